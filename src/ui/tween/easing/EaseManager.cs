/*
 * Turns a progress into a number on the way from start to end, along a chosen curve.
 * EasingFromType picks the method by its EaseType. The ease methods hand a shape, taken from
 * EaseShapes or Easing, to In, Out or InOut, and these place the result with Between. In uses the
 * shape as it is, Out mirrors it, and InOut joins a half-size copy of each. No state is kept, so
 * calls may come in any order.
 */
using static RIdezuv.UI.EaseShapes;

namespace RIdezuv.UI;

/// <summary>The easings of the tween components. Only linear and spring clamp the progress.</summary>
public static class EaseManager
{
    public delegate float EaseDelegate(float start, float end, float t);

    /// <summary>
    /// EaseType.linear has no arm of its own: it falls to the last one, as does a value that is not
    /// listed, so a new type without an arm plays as linear.
    /// </summary>
    public static float EasingFromType(float start, float end, float t, EaseType type) =>
        type switch
        {
            EaseType.easeInQuad => easeInQuad(start, end, t),
            EaseType.easeOutQuad => easeOutQuad(start, end, t),
            EaseType.easeInOutQuad => easeInOutQuad(start, end, t),
            EaseType.easeInCubic => easeInCubic(start, end, t),
            EaseType.easeOutCubic => easeOutCubic(start, end, t),
            EaseType.easeInOutCubic => easeInOutCubic(start, end, t),
            EaseType.easeInQuart => easeInQuart(start, end, t),
            EaseType.easeOutQuart => easeOutQuart(start, end, t),
            EaseType.easeInOutQuart => easeInOutQuart(start, end, t),
            EaseType.easeInQuint => easeInQuint(start, end, t),
            EaseType.easeOutQuint => easeOutQuint(start, end, t),
            EaseType.easeInOutQuint => easeInOutQuint(start, end, t),
            EaseType.easeInSine => easeInSine(start, end, t),
            EaseType.easeOutSine => easeOutSine(start, end, t),
            EaseType.easeInOutSine => easeInOutSine(start, end, t),
            EaseType.easeInExpo => easeInExpo(start, end, t),
            EaseType.easeOutExpo => easeOutExpo(start, end, t),
            EaseType.easeInOutExpo => easeInOutExpo(start, end, t),
            EaseType.easeInCirc => easeInCirc(start, end, t),
            EaseType.easeOutCirc => easeOutCirc(start, end, t),
            EaseType.easeInOutCirc => easeInOutCirc(start, end, t),
            EaseType.spring => spring(start, end, t),
            EaseType.easeInBounce => easeInBounce(start, end, t),
            EaseType.easeOutBounce => easeOutBounce(start, end, t),
            EaseType.easeInOutBounce => easeInOutBounce(start, end, t),
            EaseType.easeInBack => easeInBack(start, end, t),
            EaseType.easeOutBack => easeOutBack(start, end, t),
            EaseType.easeInOutBack => easeInOutBack(start, end, t),
            EaseType.easeInElastic => easeInElastic(start, end, t),
            EaseType.easeOutElastic => easeOutElastic(start, end, t),
            EaseType.easeInOutElastic => easeInOutElastic(start, end, t),
            _ => linear(start, end, t),
        };

    public static float linear(float start, float end, float value) =>
        Between(start, end, Math.Clamp(value, 0, 1));

    /// <summary>
    /// The clamp limits the progress, not the result, which can pass the end: from 0 to 100,
    /// progress 0.5 gives about 105. At 0 and 1 the result is exactly start and end.
    /// </summary>
    public static float spring(float start, float end, float value) =>
        Between(start, end, Spring(Math.Clamp(value, 0, 1)));

    public static float easeInQuad(float start, float end, float value) =>
        In(Easing.SpeedUp, start, end, value);

    public static float easeOutQuad(float start, float end, float value) =>
        Out(Easing.SpeedUp, start, end, value);

    public static float easeInOutQuad(float start, float end, float value) =>
        InOut(Easing.SpeedUp, start, end, value);

    /// <summary>
    /// From 0 to 100, progress 0.5 gives 12.5 here, 87.5 in easeOutCubic and 50 in easeInOutCubic.
    /// </summary>
    public static float easeInCubic(float start, float end, float value) => In(Cubic, start, end, value);

    public static float easeOutCubic(float start, float end, float value) => Out(Cubic, start, end, value);

    public static float easeInOutCubic(float start, float end, float value) =>
        InOut(Cubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => In(Quart, start, end, value);

    public static float easeOutQuart(float start, float end, float value) => Out(Quart, start, end, value);

    public static float easeInOutQuart(float start, float end, float value) =>
        InOut(Quart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => In(Quint, start, end, value);

    public static float easeOutQuint(float start, float end, float value) => Out(Quint, start, end, value);

    public static float easeInOutQuint(float start, float end, float value) =>
        InOut(Quint, start, end, value);

    /// <summary>
    /// The shape is a quarter of a cosine wave: from 0 to 100, progress 0.5 gives about 29.3.
    /// </summary>
    public static float easeInSine(float start, float end, float value) => In(Sine, start, end, value);

    public static float easeOutSine(float start, float end, float value) => Out(Sine, start, end, value);

    public static float easeInOutSine(float start, float end, float value) => InOut(Sine, start, end, value);

    /// <summary>
    /// The shape is 2 to the power of 10 * (t - 1), which is about 0.001 at 0. From 0 to 100 it
    /// therefore sets off at about 0.1, and reaches 100 exactly.
    /// </summary>
    public static float easeInExpo(float start, float end, float value) => In(Expo, start, end, value);

    /// <summary>
    /// Mirrored, the gap lies at the far end: from 0 to 100, progress 1 gives about 99.9, so a
    /// caller that needs the exact end has to set it.
    /// </summary>
    public static float easeOutExpo(float start, float end, float value) => Out(Expo, start, end, value);

    public static float easeInOutExpo(float start, float end, float value) => InOut(Expo, start, end, value);

    /// <summary>
    /// Keep the progress within 0 to 1 for this family: above 1 the square root gets a negative
    /// number here, and the result is NaN.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => In(Circ, start, end, value);

    public static float easeOutCirc(float start, float end, float value) => Out(Circ, start, end, value);

    public static float easeInOutCirc(float start, float end, float value) => InOut(Circ, start, end, value);

    public static float easeInBounce(float start, float end, float value) => In(Bounce, start, end, value);

    /// <summary>
    /// The shape is itself a mirrored landing, so mirroring it again gives the landing as it is.
    /// The end is first touched at progress 1 / 2.75, about 0.36, and the first hop falls back to
    /// 0.75 of the way at about 0.55.
    /// </summary>
    public static float easeOutBounce(float start, float end, float value) => Out(Bounce, start, end, value);

    public static float easeInOutBounce(float start, float end, float value) =>
        InOut(Bounce, start, end, value);

    public static float easeInBack(float start, float end, float value) => In(Back, start, end, value);

    public static float easeOutBack(float start, float end, float value) => Out(Back, start, end, value);

    /// <summary>
    /// Uses WideBack because InOut halves the shape, and the pull back with it. From 0 to 100,
    /// progress 0.25 takes the shape at 0.5, about -0.199, and gives about -10.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) =>
        InOut(WideBack, start, end, value);

    public static float easeInElastic(float start, float end, float value) => In(Elastic, start, end, value);

    /// <summary>
    /// Swings past the end before it settles: from 0 to 100, progress 0.15 gives about 135. The
    /// shape returns 0 and 1 unchanged, so both ends are exact.
    /// </summary>
    public static float easeOutElastic(float start, float end, float value) =>
        Out(Elastic, start, end, value);

    public static float easeInOutElastic(float start, float end, float value) =>
        InOut(Elastic, start, end, value);

    /// <summary>A swing about 0 that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1
            ? 0
            : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / SwingPeriod);

    /// <summary>Between two angles in degrees, the shorter way round.</summary>
    public static float clerp(float start, float end, float value) =>
        (end - start) switch
        {
            < -180 => Between(start, end + 360, value),
            > 180 => Between(start, end - 360, value),
            _ => Between(start, end, value),
        };

    private static float In(Func<float, float> shape, float start, float end, float value) =>
        Between(start, end, shape(value));

    /// <summary>
    /// Runs the shape backwards and upside down, so that a slow start becomes a slow arrival.
    /// </summary>
    private static float Out(Func<float, float> shape, float start, float end, float value) =>
        Between(start, end, 1 - shape(1 - value));

    /// <summary>
    /// Each half of the progress is stretched to a full run of the shape and then halved in size.
    /// With Cubic, 0.25 gives 0.125 / 2 = 0.0625 and 0.75 gives 1 - 0.0625 = 0.9375. The halves
    /// meet at 0.5 as long as the shape is 1 at 1.
    /// </summary>
    private static float InOut(Func<float, float> shape, float start, float end, float value) =>
        Between(start, end, value < 0.5f ? shape(2 * value) / 2 : 1 - shape(2 - 2 * value) / 2);

    /// <summary>
    /// The share is not clamped, which lets the back and elastic curves leave the range; start may
    /// also be greater than end.
    /// </summary>
    private static float Between(float start, float end, float share) => start + (end - start) * share;
}

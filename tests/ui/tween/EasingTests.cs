/*
 * Checks EaseManager's curves against three yardsticks: fixed values at the quarters, formulas
 * written out in a table, and the extremes of the kinds that overshoot. The table's functions take
 * a start, a distance and a progress, while EaseManager takes a start, an end and a progress, so
 * the comparison hands the table the end minus the start. Cube, Fourth, Fifth and Bounce serve
 * that table. The tests change no shared state and need no world.
 */
using RIdezuv.UI;
using static RIdezuv.UI.EaseType;

namespace Cubefall.UI.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// The expected numbers are shares of the way at progress 0.25, 0.5 and 0.75. The last two rows
    /// show that punch, and a value outside the enum, run straight from start to end.
    /// </summary>
    [Theory]
    [InlineData(easeInQuad, 0.0625, 0.25, 0.5625)]
    [InlineData(easeOutCubic, 0.578125, 0.875, 0.984375)]
    [InlineData(easeInOutQuart, 0.03125, 0.5, 0.96875)]
    [InlineData(easeInQuint, 0.00097656, 0.03125, 0.2373047)]
    [InlineData(easeOutSine, 0.3826834, 0.7071068, 0.9238795)]
    [InlineData(easeInOutExpo, 0.015625, 0.5, 0.984375)]
    [InlineData(easeOutCirc, 0.6614378, 0.8660254, 0.9682458)]
    [InlineData(spring, 0.6633367, 1.051016, 0.9863451)]
    [InlineData(easeOutBounce, 0.4726562, 0.765625, 0.9726562)]
    [InlineData(easeInBack, -0.0641366, -0.0876975, 0.1825903)]
    [InlineData(easeInOutBack, -0.09968184, 0.5, 1.099682)]
    [InlineData(easeOutElastic, 0.9116116, 1.015625, 1.005524)]
    [InlineData(punch, 0.25, 0.5, 0.75)]
    [InlineData((EaseType)(-1), 0.25, 0.5, 0.75)]
    public void The_quarters_have_their_known_values(EaseType type, params double[] expected)
    {
        // A start of 2 and an end of 5 show that the share is scaled and shifted: easeInQuad at
        // 0.25 has the share 0.0625, which makes 2 + 3 * 0.0625 = 2.1875.
        foreach (var (i, share) in expected.Index())
            Assert.Equal(
                2 + 3 * share,
                EaseManager.EasingFromType(2, 5, (i + 1) / 4f, type),
                tolerance: 1e-5
            );
    }

    [Fact]
    public void Only_the_exponential_kinds_miss_their_ends() =>
        Assert.All(
            Enum.GetValues<EaseType>(),
            type =>
            {
                // An exponential never reaches zero, so 2^-10 = 0.0009765625 is left over at one
                // end. The in-out kind squeezes each curve into half the height, which leaves
                // 2^-11 = 0.00048828125 at both ends.
                var (start, end) = type switch
                {
                    easeInExpo => (0.0009765625, 1),
                    easeOutExpo => (0, 0.9990234375),
                    easeInOutExpo => (0.00048828125, 0.99951171875),
                    _ => (0.0, 1.0),
                };
                Assert.Equal(start, EaseManager.EasingFromType(0, 1, 0, type), tolerance: 1e-6);
                Assert.Equal(end, EaseManager.EasingFromType(0, 1, 1, type), tolerance: 1e-6);
            }
        );

    /// <summary>
    /// A gap of more than 180 degrees is crossed through the full turn, and the result is not
    /// wrapped: 350 to 10 passes 360, not 0, while 10 to 350 passes 0. A gap of 100 is mixed
    /// plainly, to 50.
    /// </summary>
    [Fact]
    public void Angles_mix_the_shorter_way() =>
        Assert.Equal(
            (360, 0, 50),
            (
                EaseManager.clerp(350, 10, 0.5f),
                EaseManager.clerp(10, 350, 0.5f),
                EaseManager.clerp(0, 100, 0.5f)
            )
        );

    /// <summary>Each kind written out from its formula, with its own start and end.</summary>
    private static readonly Dictionary<EaseType, Func<float, float, float, float>> written = new()
    {
        [easeInQuad] = (s, d, v) => d * v * v + s,
        [easeOutQuad] = (s, d, v) => -d * v * (v - 2) + s,
        [easeInOutQuad] = (s, d, v) =>
            2 * v < 1 ? d / 2 * (2 * v) * (2 * v) + s : -d / 2 * ((2 * v - 1) * (2 * v - 3) - 1) + s,
        [easeInCubic] = (s, d, v) => d * v * v * v + s,
        [easeOutCubic] = (s, d, v) => d * (Cube(v - 1) + 1) + s,
        [easeInOutCubic] = (s, d, v) =>
            2 * v < 1 ? d / 2 * Cube(2 * v) + s : d / 2 * (Cube(2 * v - 2) + 2) + s,
        [easeInQuart] = (s, d, v) => d * Fourth(v) + s,
        [easeOutQuart] = (s, d, v) => -d * (Fourth(v - 1) - 1) + s,
        [easeInOutQuart] = (s, d, v) =>
            2 * v < 1 ? d / 2 * Fourth(2 * v) + s : -d / 2 * (Fourth(2 * v - 2) - 2) + s,
        [easeInQuint] = (s, d, v) => d * Fifth(v) + s,
        [easeOutQuint] = (s, d, v) => d * (Fifth(v - 1) + 1) + s,
        [easeInOutQuint] = (s, d, v) =>
            2 * v < 1 ? d / 2 * Fifth(2 * v) + s : d / 2 * (Fifth(2 * v - 2) + 2) + s,
        [easeInSine] = (s, d, v) => -d * MathF.Cos(v * (MathF.PI / 2)) + d + s,
        [easeOutSine] = (s, d, v) => d * MathF.Sin(v * (MathF.PI / 2)) + s,
        [easeInOutSine] = (s, d, v) => -d / 2 * (MathF.Cos(MathF.PI * v) - 1) + s,
        [easeInExpo] = (s, d, v) => d * MathF.Pow(2, 10 * (v - 1)) + s,
        [easeOutExpo] = (s, d, v) => d * (-MathF.Pow(2, -10 * v) + 1) + s,
        [easeInOutExpo] = (s, d, v) =>
            2 * v < 1
                ? d / 2 * MathF.Pow(2, 10 * (2 * v - 1)) + s
                : d / 2 * (-MathF.Pow(2, -10 * (2 * v - 1)) + 2) + s,
        [easeInCirc] = (s, d, v) => -d * (MathF.Sqrt(1 - v * v) - 1) + s,
        [easeOutCirc] = (s, d, v) => d * MathF.Sqrt(1 - (v - 1) * (v - 1)) + s,
        [easeInOutCirc] = (s, d, v) =>
            2 * v < 1
                ? -d / 2 * (MathF.Sqrt(1 - 4 * v * v) - 1) + s
                : d / 2 * (MathF.Sqrt(1 - (2 * v - 2) * (2 * v - 2)) + 1) + s,
        [linear] = (s, d, v) => s + d * Math.Clamp(v, 0, 1),
        [spring] = (s, d, v) =>
        {
            // Without the clamp, a progress above 1 would raise a negative number to the power
            // 2.2, which gives NaN. Clamped, the spring rests at its start before 0 and at its end
            // after 1.
            var u = Math.Clamp(v, 0, 1);
            // At u = 1 the swing is multiplied by zero and the last factor is 1, so the curve ends
            // exactly at s + d.
            return s
                + d
                    * (MathF.Sin(u * MathF.PI * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1 - u, 2.2f) + u)
                    * (1 + 1.2f * (1 - u));
        },
        [easeInBounce] = (s, d, v) => d - Bounce(0, d, 1 - v) + s,
        [easeOutBounce] = Bounce,
        [easeInOutBounce] = (s, d, v) =>
            v < 0.5f
                ? (d - Bounce(0, d, 1 - 2 * v)) * 0.5f + s
                : Bounce(0, d, 2 * v - 1) * 0.5f + d * 0.5f + s,
        [easeInBack] = (s, d, v) => d * v * v * (2.70158f * v - 1.70158f) + s,
        [easeOutBack] = (s, d, v) => d * ((v - 1) * (v - 1) * (2.70158f * (v - 1) + 1.70158f) + 1) + s,
        [easeInOutBack] = (s, d, v) =>
            2 * v < 1
                ? d / 2 * (4 * v * v * (3.5949094f * 2 * v - 2.5949094f)) + s
                : d / 2 * ((2 * v - 2) * (2 * v - 2) * (3.5949094f * (2 * v - 2) + 2.5949094f) + 2) + s,
        [easeInElastic] = (s, d, v) =>
            v == 0 ? s
            : v == 1 ? d + s
            : -(d * MathF.Pow(2, 10 * (v - 1)) * MathF.Sin((v - 1 - 0.075f) * (2 * MathF.PI) / 0.3f)) + s,
        [easeOutElastic] = (s, d, v) =>
            v == 0 ? s
            : v == 1 ? d + s
            : d * MathF.Pow(2, -10 * v) * MathF.Sin((v - 0.075f) * (2 * MathF.PI) / 0.3f) + d + s,
        [easeInOutElastic] = (s, d, v) =>
        {
            // Both ends are answered apart, because the swing below has not quite died down there
            // and would miss them by a little.
            if (v == 0)
                return s;
            if (2 * v == 2)
                return d + s;
            // Runs from -1 to 1 over the whole progress, with 0 in the middle, where the growing
            // swing passes into the fading one.
            var x = 2 * v - 1;
            var a = (x - 0.075f) * (2 * MathF.PI) / 0.3f;
            // The halves meet without a jump: at x = 0 the sine is -1, so the first gives 0.5 * d
            // + s and the second -0.5 * d + d + s, which is the same.
            return 2 * v < 1
                ? -0.5f * (d * MathF.Pow(2, 10 * x) * MathF.Sin(a)) + s
                : d * MathF.Pow(2, -10 * x) * MathF.Sin(a) * 0.5f + d + s;
        },
    };

    [Fact]
    public void Every_kind_follows_its_formula_also_beyond_the_ends()
    {
        // Steps of 0.05 from -0.2 to 1.2, then the first seam of the bounce and the middle, where
        // the in-out kinds change halves. A wrong comparison at a seam would show there.
        var progress = Enumerable.Range(-4, 29).Select(i => i / 20f).Append(1 / 2.75f).Append(0.5f);
        // The second range runs downwards, so its distance is -6. It catches a kind that takes the
        // end for the distance, which the range from 0 to 1 cannot.
        foreach (var (type, equation) in written)
        foreach (var (start, end) in (ReadOnlySpan<(float, float)>)[(0, 1), (2, -4)])
        foreach (var t in progress)
        {
            var (expected, actual) = (
                equation(start, end - start, t),
                EaseManager.EasingFromType(start, end, t, type)
            );
            // Beyond its ends a circle has no value, either way.
            Assert.True(
                float.IsNaN(expected) ? float.IsNaN(actual) : Math.Abs(expected - actual) < 2e-5,
                $"{type} at {t} from {start} to {end}: {actual} for {expected}"
            );
        }
        // An indexer in an initializer overwrites a repeated key silently, so the count shows when
        // one entry has displaced another. Punch has no entry here and is covered by the quarters.
        Assert.Equal(32, written.Count);
    }

    /// <summary>
    /// Mirrored kinds miss by the same amount: easeInBack dips to -0.1 as easeOutBack rises to 1.1.
    /// The in-out elastic halves the swing, from 0.373 to 0.187.
    /// </summary>
    [Theory]
    [InlineData(spring, 0, 1.084)]
    [InlineData(easeInBack, -0.100, 1)]
    [InlineData(easeOutBack, 0, 1.100)]
    [InlineData(easeInOutBack, -0.100, 1.100)]
    [InlineData(easeInElastic, -0.373, 1)]
    [InlineData(easeOutElastic, 0, 1.373)]
    [InlineData(easeInOutElastic, -0.187, 1.187)]
    public void Overshooting_kinds_reach_their_known_extremes(EaseType type, double lowest, double highest)
    {
        // Near an extreme a curve is almost flat, so 10001 samples come close enough to it for
        // three decimals.
        var values = Enumerable
            .Range(0, 10001)
            .Select(i => EaseManager.EasingFromType(0, 1, i / 10000f, type))
            .ToList();
        Assert.Equal((lowest, highest), (Math.Round(values.Min(), 3), Math.Round(values.Max(), 3)));
    }

    /// <summary>
    /// An odd power keeps the sign of v - 1 and an even one loses it, which is why the cubic and
    /// quint formulas add where the quart ones subtract.
    /// </summary>
    private static float Cube(float x) => x * x * x;

    private static float Fourth(float x) => x * x * x * x;

    private static float Fifth(float x) => x * x * x * x * x;

    /// <summary>
    /// Four parabolas of one width, since 7.5625 is 2.75 squared, each reaching s + d at its seams.
    /// At v = 0.5 the second applies: 7.5625 * (0.5 - 1.5 / 2.75)^2 + 0.75 = 0.765625. The outer
    /// two simply go on below 0 and above 1.
    /// </summary>
    private static float Bounce(float s, float d, float v) =>
        v < 1 / 2.75f ? d * (7.5625f * v * v) + s
        : v < 2 / 2.75f ? d * (7.5625f * (v - 1.5f / 2.75f) * (v - 1.5f / 2.75f) + 0.75f) + s
        : v < 2.5f / 2.75f ? d * (7.5625f * (v - 2.25f / 2.75f) * (v - 2.25f / 2.75f) + 0.9375f) + s
        : d * (7.5625f * (v - 2.625f / 2.75f) * (v - 2.625f / 2.75f) + 0.984375f) + s;
}

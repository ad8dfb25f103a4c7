/*
 * Blends from one colour to another and writes each step to what Cache has found. The search runs
 * once, at the first read or write of value, so Cache must be called again after a graphic, figure
 * or light is added or replaced.
 */
namespace RIdezuv.UI;

/// <summary>Colours its object's graphic, material and light; with none of them, the first graphic below.</summary>
public sealed class TweenColor() : ValueTween<Color>(Color.White)
{
    private const float DimmestLight = 0.01f;

    private bool mCached;
    private Graphic? graphic;
    private Material? material;
    private Light? light;

    public override Color value
    {
        get
        {
            if (!mCached)
                Cache();
            // The first one present decides, and the others may differ from it until the next
            // write.
            return graphic?.Color ?? light?.Color ?? material?.Color ?? Color.Black;
        }
        set
        {
            if (!mCached)
                Cache();
            graphic?.Color = value;
            material?.Color = value;
            light?.Color = value;
            // Alpha does not count: channels of 0.003 each add up to 0.009, and the light goes
            // off.
            light?.Enabled = value.R + value.G + value.B > DimmestLight;
        }
    }

    public static TweenColor Begin(SceneObject target, float duration, Color color) =>
        BeginTowards<TweenColor>(target, duration, color);

    public void Cache()
    {
        mCached = true;
        (graphic, material, light) = (Find<Graphic>(), Find<Figure>()?.Material, Find<Light>());
        if (material is null && light is null)
            graphic ??= Object.FindBelow<Graphic>();
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = Color.Lerp(from, to, Math.Clamp(factor, 0, 1));
}

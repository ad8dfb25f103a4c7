namespace RIdezuv.UI;

/// <summary>Fades the first graphic on or below its object.</summary>
public sealed class TweenAlpha() : ValueTween<float>(1)
{
    /// <summary>The graphic is disabled while it cannot be seen.</summary>
    public bool AutoDisableByAlpha = true;

    public override float value
    {
        get => Graphic.Color.A;
        set
        {
            Graphic.Color = Graphic.Color with { A = value };
            if (AutoDisableByAlpha)
                Graphic.Enabled = value > 0;
        }
    }

    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    private Graphic Graphic => field ??= Object.FindBelow<Graphic>() ?? Get<Graphic>();

    public static TweenAlpha Begin(SceneObject target, float duration, float alpha) =>
        BeginTowards<TweenAlpha>(target, duration, alpha);

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = EaseManager.linear(from, to, factor);
}

namespace RIdezuv.UI;

/// <summary>Fades the first opacity group on or below its object, and adds one if there is none.</summary>
public sealed class TweenGroupAlpha() : ValueTween<float>(1)
{
    public override float value
    {
        get => Group.Opacity;
        set => Group.Opacity = value;
    }

    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    private OpacityGroup Group =>
        field ??= Object.FindBelow<OpacityGroup>() ?? Object.Add(new OpacityGroup());

    public static TweenGroupAlpha Begin(SceneObject target, float duration, float alpha) =>
        BeginTowards<TweenGroupAlpha>(target, duration, alpha);

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = EaseManager.linear(from, to, factor);
}

namespace QovUtility;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    public float delay = 5;
    public bool ignoreTimeScale;

    protected override void OnFirstFrame() => this.Run(DestroyLater());

    private IEnumerator<Wait> DestroyLater()
    {
        yield return ignoreTimeScale ? Wait.UnscaledSeconds(delay) : Wait.Seconds(delay);
        Object.Destroy();
    }
}

namespace GameClient;

/// <summary>Scrolls the picture of its object's figure, in step with the game's time.</summary>
public sealed class MaterialMover : Component, IFrameStep
{
    /// <summary>In whole pictures a second.</summary>
    public float scrollSpeed = 0.5f;

    private Figure rend = null!;

    public void OnFrame() => rend.Material.Offset = new(0, (float)(Clock.Time * scrollSpeed));

    protected override void OnFirstFrame() => rend = Get<Figure>();
}

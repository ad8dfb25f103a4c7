namespace GameClient;

/// <summary>Brings the spawn line a little nearer on a tall screen.</summary>
public sealed class SpawnLinePosFit : Component, IScreenSizeStep
{
    private Vector3 home;

    public void OnScreenResized()
    {
        var excess = CameraPosFit.Tallness;
        Transform.LocalPosition = excess > 0 ? new(0, 5, 138 - 15 * excess) : home;
    }

    protected override void OnCreate()
    {
        home = Transform.LocalPosition;
        OnScreenResized();
    }
}

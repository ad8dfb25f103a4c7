namespace GameClient;

/// <summary>
/// The points of the field that lie behind the coin counter and the bank's, for coins to fly to. They are not kept:
/// the window can be resized at any moment, even while the camera is away at the boss.
/// </summary>
public sealed class CoinPos : Singleton<CoinPos>
{
    public required Transform trsCoin { get; init; }
    public required Transform trsBank { get; init; }

    public Vector3 posCoin => Behind(trsCoin);
    public Vector3 posBank => Behind(trsBank);

    private static Vector3 Behind(Transform counter) =>
        Camera.Main!.FromScreen(GameManager.Ins.UICamera.ToScreen(counter.Position));
}

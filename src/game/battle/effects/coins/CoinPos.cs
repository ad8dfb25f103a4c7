namespace GameClient;

/// <summary>The points of the field that lie behind the coin counter and the bank's, for coins to fly to.</summary>
public sealed class CoinPos : Singleton<CoinPos>, IScreenSizeStep
{
    public required Transform trsCoin { get; init; }
    public required Transform trsBank { get; init; }

    public Vector3 posCoin { get; private set; }
    public Vector3 posBank { get; private set; }

    public void OnScreenResized() => this.Run(Fit());

    // Not only the first time: the window may have been resized while the board was hidden.
    protected override void OnEnable() => this.Run(Fit());

    private IEnumerator<Wait> Fit()
    {
        // By then the canvas has been laid out and the field's camera fitted.
        yield return Wait.EndOfFrame;
        if (Camera.Main is not { } fieldCamera)
            yield break;
        var boardCamera = GameManager.Ins.UICamera;
        posCoin = fieldCamera.FromScreen(boardCamera.ToScreen(trsCoin.Position));
        posBank = fieldCamera.FromScreen(boardCamera.ToScreen(trsBank.Position));
    }
}

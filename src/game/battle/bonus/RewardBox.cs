namespace GameClient;

/// <summary>Free cannons that wait on a bench slot: one in a little box, several in a big one.</summary>
public sealed class RewardBox : Component, IReusableObject, IPressStep
{
    // What stands for each kind in the saved bench.
    public const int SavedLittle = -1;
    public const int SavedBig = -2;

    private const float SelfOpenSeconds = 10;
    private const int CannonsInBigBox = 4;

    public bool isCanOpen { get; private set; }
    public BoxType boxType { get; set; }

    /// <summary>The row of the cannons inside.</summary>
    public CannonData Data { get; private set; } = null!;

    public int SavedAs => boxType == BoxType.BigRewardBox ? SavedBig : SavedLittle;

    public void InitData(CannonData _data)
    {
        Data = _data;
        if (boxType == BoxType.LittleRewardBox)
            this.Run(CanLittleOpen());
        else if (boxType == BoxType.BigRewardBox)
            this.Run(CanBigOpen());
    }

    public void OpenLittle()
    {
        Transform.Parent!.Get<CannonBase>().Place(Data);
        GameManager.Ins.Pool.Unspawn(Object);
    }

    /// <summary>The answer to the big box's offer: paid with diamonds, or else with a video.</summary>
    public void OpenBig(bool isCost)
    {
        if (isCost)
        {
            var price = Client.Ins.Cannon.UnlockMaxCannonData.BonusCost;
            if (!DiamondPrice.CheckWithoutOffer(price))
                return;
            Client.Ins.Player.UseDiamond(price);
        }
        for (var i = 0; i < CannonsInBigBox; i++)
            RestingBaseManager.Ins.SpawnFreeCannon(Data.Level);
    }

    public void OnSpawn()
    {
        Arrival.Grow(Transform);
        isCanOpen = false;
    }

    public void OnUnSpawn()
    {
        Transform.MoveUnder(PoolSpawnPos.Ins.trsRewardBox);
        Board.Changed();
    }

    void IPressStep.OnPress()
    {
        if (!isCanOpen || CommonUtility.IsPointerOverUI(Input.Pointer))
            return;
        if (boxType == BoxType.LittleRewardBox)
        {
            OpenLittle();
            return;
        }
        GameManager.Ins.Pool.Unspawn(Object);
        BigRewardBoxDialog.Show(OpenBig);
    }

    private IEnumerator<Wait> CanLittleOpen()
    {
        yield return Wait.Seconds(Arrival.Seconds);
        isCanOpen = true;
        yield return Wait.Seconds(SelfOpenSeconds);
        OpenLittle();
    }

    private IEnumerator<Wait> CanBigOpen()
    {
        yield return Wait.Seconds(Arrival.Seconds);
        isCanOpen = true;
    }
}

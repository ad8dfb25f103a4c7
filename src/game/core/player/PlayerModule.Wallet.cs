namespace GameClient;

// Coins change many times a second and wait for the next save; diamonds are precious and saved at once.
// Nothing here refuses a payment: whoever spends has looked at the total first.
public sealed partial class PlayerModule
{
    public static readonly ClientEvent EventOnCoinChange = new();

    public double Coin
    {
        get;
        set
        {
            field = value;
            EventOnCoinChange.Trigger();
        }
    }

    public int Diamond { get; private set; }

    /// <summary>A full wallet stays full, so that every sum it holds is one that a save can hold and show.</summary>
    public void GetCoin(double coin) => Coin = Math.Min(Coin + coin, MostCoin);

    public void UseCoin(double coin) => Coin -= coin;

    public void GetDiamond(int dianmond)
    {
        // Grants from a server can be large: a full wallet stays full rather than wrap round into debt.
        Diamond = int.CreateSaturating((long)Diamond + dianmond);
        Client.Ins.Save();
    }

    /// <summary>For diamonds won on the field, where no dialog tells of them.</summary>
    public void GetDiamondWithTip(int diamonds)
    {
        GetDiamond(diamonds);
        CommonTip.Show(LString.UI_DAILYSIGNDIALOG_SIGNCLICK.ToLocalized(diamonds));
    }

    public void UseDiamond(int dianmond) => GetDiamond(-dianmond);

    /// <summary>Pays for a kill on the main field, and counts it towards the next rank.</summary>
    public void DestroyEnemy(IBounty enemy)
    {
        // A count as large as a save can hold stays there rather than wrap round.
        DestroyEnemyNum = int.CreateSaturating(DestroyEnemyNum + 1L);
        if (enemy.Type == RewardType.Coin)
            GetCoin((long)(enemy.GetCoin * Client.Ins.Game.FiveCoin));
        else
            GetDiamondWithTip(enemy.data.GetRandomDiamond());

        if (IsUpgradeRank(isUpOrDown: true))
            EventOnCanUpgradeRank.Trigger();
        CheckNotify();
    }
}

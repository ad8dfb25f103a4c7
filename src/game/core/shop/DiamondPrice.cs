namespace GameClient;

/// <summary>What every button that costs diamonds does first.</summary>
public static class DiamondPrice
{
    private const string UsualTip = LString.UI_LUCKYTURNUPGRADEDIALOG_BTNOK;

    /// <summary>Whether the player has that many diamonds. One who has not is told so, and offered free ones.</summary>
    /// <param name="tip">The key of what the player is told.</param>
    public static bool Check(int cost, string tip = UsualTip)
    {
        if (CheckWithoutOffer(cost, tip))
            return true;
        AdsDiamondDialog.Show();
        return false;
    }

    /// <summary>Whether the player has that many diamonds. One who has not is only told so.</summary>
    public static bool CheckWithoutOffer(int cost, string tip = UsualTip)
    {
        if (Client.Ins.Player.Diamond >= cost)
            return true;
        CommonTip.Show(tip.ToLocalized());
        return false;
    }

    /// <summary>As <see cref="Check"/>, and where there is a store it opens over the free ones.</summary>
    public static bool CheckOrSell(int cost)
    {
        if (Check(cost, LString.UI_AUTOCOMPOSEDIALOG_BTNPAYDIAMOND))
            return true;
        if (Client.Ins.Config.SupportIAP)
            IAPDialog.Show();
        return false;
    }
}

namespace GameClient;

/// <summary>What every button that costs diamonds does first.</summary>
public static class DiamondPrice
{
    /// <summary>Whether the player has that many diamonds. One who has not is told so, and offered free ones.</summary>
    /// <param name="tip">The key of what the player is told.</param>
    public static bool Check(int cost, string tip = LString.UI_LUCKYTURNUPGRADEDIALOG_BTNOK)
    {
        if (Client.Ins.Player.Diamond >= cost)
            return true;
        CommonTip.Show(tip.ToLocalized());
        AdsDiamondDialog.Show();
        return false;
    }
}

namespace GameClient;

/// <summary>What every button that costs coins does first.</summary>
public static class CoinPrice
{
    /// <summary>Whether the player has that many coins. One who has not is told so, and shown where to get more.</summary>
    public static bool Check(double cost)
    {
        var client = Client.Ins;
        if (client.Player.Coin >= cost)
            return true;
        CommonTip.Show(LString.BUFFITEM_BTNBUY_1.ToLocalized());
        if (client.Config.SupportIAP && client.Bank.IsBankFull)
            BankDialog.Show();
        else
            AdsCoinDialog.Show();
        return false;
    }
}

namespace UI;

/// <summary>Has the game service check a gift code, and pays what it is worth.</summary>
public sealed class RedeemCodeDialog : UIBehaviour
{
    // The kinds of reward that a code can hold, as the service names them.
    private const string Diamond = "diamond";
    private const string Coin = "coin";

    public required InputField inputField;

    private bool isAsking;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/RedeemCodeDialog"]);

    public void BtnOK()
    {
        if (inputField.Value == "")
            CommonTip.Show(LString.UI_REDEEMCODEDIALOG_BTNOK.ToLocalized());
        else
            GetRedeemReward(inputField.Value);
    }

    /// <summary>Does nothing while an earlier code waits for its answer.</summary>
    public void GetRedeemReward(string code)
    {
        if (isAsking)
            return;
        // Nothing is sent, so nothing can have failed on the way.
        if (!ZelkCenter.HasServer)
        {
            CommonTip.Show(LString.UI_REDEEMCODEDIALOG_OFFLINE.ToLocalized());
            return;
        }
        isAsking = true;
        var request = new JObject
        {
            ["appId"] = ZelkCenter.AppConfig?.AppID,
            ["pkgType"] = ZelkCenter.AppConfig?.PkgType,
            ["uid"] = ZelkCenter.CurUid,
            ["code"] = code,
            ["lang"] = Localization.LanguageStr,
        };
        ZelkCenter.RequestAPI("Client.UseRedeemCode", request, OnAnswer);
    }

    // A whole number that the wallet can take: diamonds are counted in an int, coins in a long. A gift never takes.
    private static bool IsReward(JToken entry) =>
        entry is JArray and [JString kind, var amount, ..]
        && (amount is JInt || (amount is JLong && kind.AsString() != Diamond))
        && amount.AsLong() >= 0;

    private static void TellOf(long diamonds, long coins)
    {
        if (diamonds > 0 && coins > 0)
            CommonTip.Show(LString.UI_REDEEMCODEDIALOG_GETREDEEMREWARD.ToLocalized(diamonds, coins));
        else if (diamonds > 0)
            CommonTip.Show(LString.UI_DAILYSIGNDIALOG_SIGNCLICK.ToLocalized(diamonds));
        else if (coins > 0)
            CommonTip.Show(LString.UI_LUCKYTURNDIALOG_4.ToLocalized(coins));
    }

    private void OnAnswer(string? netErr, string? err, JToken? ret)
    {
        isAsking = false;
        if (ret is null)
        {
            CommonTip.Show(err ?? LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK_1.ToLocalized());
        }
        else if (ret is not JArray rewards || !rewards.All(IsReward))
        {
            Log.Error($"[Redeem] The result is not a list of rewards: {ret}");
            CommonTip.Show(LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK.ToLocalized());
        }
        else if (rewards.Count > 0)
        {
            Payout.WhenSaveable(() => Pay(rewards));
        }
    }

    // The code is spent, so it pays even when the dialog has been closed meanwhile.
    private void Pay(JArray rewards)
    {
        var player = Client.Ins.Player;
        var (diamonds, coins) = (0L, 0L);
        foreach (var reward in rewards)
        {
            switch (reward[0].AsString())
            {
                case Diamond:
                    diamonds += reward[1].AsInt();
                    player.GetDiamond(reward[1].AsInt());
                    break;
                case Coin:
                    coins += reward[1].AsLong();
                    player.GetCoin(reward[1].AsLong());
                    break;
            }
        }
        TellOf(diamonds, coins);
        Client.Ins.Save();
        if (this.Exists())
            CloseScreen();
    }
}

/*
 * Holds a sector's prize and its chance, and pays the prize out. Pay scales a plain amount by the
 * multiplier: Announce shows the tip and returns the amount to grant, while PayIncome takes
 * seconds of income and shows the coins.
 */
namespace UI;

/// <summary>One sector of the wheel.</summary>
public sealed class LuckyTurnItem
{
    private const int SecondsPerHour = 3600;

    public required LuckyTurnItemType type;

    /// <summary>In percent.</summary>
    public required int probability;

    /// <summary>Pays the prize, and tells the player.</summary>
    public void Pay(float multiplier)
    {
        var game = Client.Ins.Game;
        switch (type)
        {
            case LuckyTurnItemType.SpeedUpX300S:
                // The plain amount is 90, whatever the name says; a multiplier of 1.5 grants 135.
                game.DoubleSpeedTime += Announce(90, LString.UI_LUCKYTURNITEM_GETREWARD);
                break;
            case LuckyTurnItemType.GoldX24H:
                PayIncome((int)(multiplier * 24 * SecondsPerHour));
                break;
            case LuckyTurnItemType.CannonX4:
                // Announce runs once, as the loop starts, so a single tip covers all the boxes.
                for (var left = Announce(4, LString.UI_LUCKYTURNITEM_GETREWARD_2); left > 0; left--)
                    Client.Ins.Cannon.SpawnLittleRewardBox(RewardBox.SavedLittle);
                break;
            case LuckyTurnItemType.DiamondX20:
                Client.Ins.Player.GetDiamond(Announce(20, LString.UI_LUCKYTURNITEM_GETREWARD_3));
                break;
            case LuckyTurnItemType.GoldX4H:
                PayIncome((int)(multiplier * 4 * SecondsPerHour));
                break;
            case LuckyTurnItemType.Gold5TimesX1Min:
                game.FiveCoinTime += Announce(60, LString.UI_LUCKYTURNITEM_GETREWARD_4);
                break;
        }

        int Announce(int plainAmount, string tip)
        {
            // The cast drops the fraction, so 4 at 1.3 is 5; the tip and the grant share this
            // number.
            var amount = (int)(multiplier * plainAmount);
            CommonTip.Show(tip.ToLocalized(amount));
            return amount;
        }
    }

    private static void PayIncome(int seconds)
    {
        var player = Client.Ins.Player;
        // With no enemy data for the player's rank the reward is not asked for, and the tip shows
        // 0 coins.
        var coins = Client.Ins.Enemy.GetEnemyData(player.CurrentRank.Rank) is null
            ? 0
            : player.GetOfflineReward(seconds, onDone: null, isLimit: false);
        CommonTip.ShowCoins(coins, decimals: 0);
    }
}

namespace GameClient;

public sealed partial class GameModule
{
    /// <summary>Seconds of double speed that one purchase adds.</summary>
    public const float DOUBLESPEED_TIME = 90;

    /// <summary>The most seconds of a boost that can be stored up.</summary>
    public const float TimeLimit = 1800;

    private float doubleSpeedTime;
    private float fiveCoinTime;

    /// <summary>The cannons' rate of fire is multiplied by this.</summary>
    public float DoubleSpeed { get; private set; } = 1;

    /// <summary>The coins for a kill are multiplied by this.</summary>
    public float FiveCoin { get; private set; } = 1;

    public float DoubleSpeedTime
    {
        get => doubleSpeedTime;
        set => doubleSpeedTime = Math.Min(value, TimeLimit);
    }

    public float FiveCoinTime
    {
        get => fiveCoinTime;
        set => fiveCoinTime = Math.Min(value, TimeLimit);
    }

    /// <summary>Extra damage, as a fraction: that of the best rank plus that bought in the shop.</summary>
    public float ATKBuff => Client.Ins.Player.OnceMaxRank.ATKBuff + Client.Ins.Shop.BoughtATKBuff;

    /// <summary>Discount on cannons, as a fraction: that of the best rank plus that bought in the shop.</summary>
    public float BuyBuff => Client.Ins.Player.OnceMaxRank.BuyBuff + Client.Ins.Shop.BoughtBuyBuff;

    /// <param name="isDiamondAdd">Paid with diamonds, which the caller has counted, and not with a video.</param>
    public void AddDoubleSpeedTime(bool isDiamondAdd)
    {
        DoubleSpeedTime += DOUBLESPEED_TIME;
        if (isDiamondAdd)
            Client.Ins.Player.UseDiamond(Client.Ins.Cannon.UnlockMaxCannonData.BonusCost);
        Client.Ins.Save();
    }

    public void Update()
    {
        var isDoubled = CountDown(ref doubleSpeedTime);
        DoubleSpeed = isDoubled ? 2 : 1;
        FiveCoin = CountDown(ref fiveCoinTime) ? 5 : 1;

        if (isDoubled && AudioManager.Ins is { } audio)
            audio.PlayBgmAudio(doubleSpeedTime > 0 ? audio.DoubleBgm : audio.NormalBgm);
    }

    /// <summary>Whether the boost holds in this frame, as it still does in the one in which it runs out.</summary>
    private static bool CountDown(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds = Math.Max(0, seconds - Clock.Delta);
        return true;
    }
}

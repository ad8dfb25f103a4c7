namespace GameClient;

/// <summary>A row of the table "Cannon": one level.</summary>
public sealed class CannonData(JArray row)
{
    public int ID { get; } = row[0].AsInt();
    public int Level { get; } = row[1].AsInt();

    /// <summary>Of one bullet, before the attack buff.</summary>
    public long AttackDamage { get; } = row[2].AsLong();

    /// <summary>Seconds between two shots.</summary>
    public float AttackRate { get; } = row[3].AsFloat();

    public string ModelName { get; } = row[4].AsString();

    /// <summary>What one such cannon adds to the attack that the player is shown.</summary>
    public long ATK { get; } = row[5].AsLong();

    /// <summary>The level that the buy button sells while this is the top unlocked one.</summary>
    public int BuyCannonLv { get; } = row[6].AsInt();

    /// <summary>The level inside reward boxes while this is the top unlocked one.</summary>
    public int FreeBoxCannonLv { get; } = row[7].AsInt();

    /// <summary>The price in coins of the first one bought, and what selling one brings.</summary>
    public double PriceFactor { get; } = row[8].AsDouble();

    /// <summary>Diamonds for first reaching this level.</summary>
    public int UnLockReward { get; } = row[9].AsInt();

    /// <summary>The price in diamonds.</summary>
    public int ShopCost { get; } = row[10].AsInt();

    /// <summary>The diamonds that a boost or a big box costs while this is the top unlocked level.</summary>
    public int BonusCost { get; } = row[11].AsInt();
}

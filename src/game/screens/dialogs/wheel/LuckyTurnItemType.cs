namespace UI;

/// <summary>The wheel's prizes. <see cref="LuckyTurnItem"/> has their amounts, which not every name tells.</summary>
public enum LuckyTurnItemType
{
    SpeedUpX300S = 1,
    GoldX24H = 2,
    CannonX4 = 3,
    DiamondX20 = 4,
    GoldX4H = 5,
    Gold5TimesX1Min = 6,
}

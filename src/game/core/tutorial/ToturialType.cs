namespace GameClient;

/// <summary>The tutorial's panels, in the order of their template.</summary>
public enum ToturialType
{
    BuyCannon,
    ComposeCannon,
    CannonFight,
    ManualAim,
    UpgradeLevel,
    UpgradeLevelInCareer,
    UpgradeLevelInChangeRank,
    OpenSecret,
    OpenShop,
    OpenBuff,
    BuyBuff,
}

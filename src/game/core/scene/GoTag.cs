namespace GameClient;

/// <summary>The tags by which field objects know what they have touched.</summary>
public static class GoTag
{
    public const string Cannon = "Cannon";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";
    public const string Bullet = "Bullet";
    public const string WeaponBase = "WeaponBase";
    public const string RestingBase = "RestingBase";
    public const string RewardBox = "RewardBox";
    public const string Trash = "Trash";
    public const string Floor = "Floor";
    public const string UnSpawnEnemyLine = "UnSpawnEnemyLine";
}

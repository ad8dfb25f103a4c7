/*
 * Holds fixed strings that identify field objects by template, so a value changed here must change
 * in the template of that name too.
 */
namespace GameClient;

/// <summary>The names of the field's templates, which are also their names in the pool.</summary>
public static class GoName
{
    /// <summary>
    /// GoTag spells Cannon, Boss, Enemy and Bullet the same way, but as separate constants:
    /// changing one here leaves its tag as it was.
    /// </summary>
    public const string Cannon = "Cannon";
    public const string Boss = "Boss";
    public const string Enemy = "Enemy";
    public const string DiamondEnemy = "DiamondEnemy";
    public const string SecretEnemy = "SecretEnemy";
    public const string HitEffect = "HitEffect";
    public const string DeadEffect = "DeadEffect";
    public const string BossDeadEff1 = "BossDeadEff1";
    public const string DeadEffect1 = "DeadEffect1";
    public const string NormalDeadEffect = "NormalDeadEffect";
    public const string FireEffect = "FireEffect";
    public const string Bullet = "Bullet";
    public const string LittleRewardBox = "LittleRewardBox";
    public const string BigRewardBox = "BigRewardBox";
    public const string CoinEffect = "CoinEffect";
    public const string DollorEffect = "DollorEffect";

    /// <summary>
    /// A list can't be const, so its entries can't serve as case labels; index 0 gives "UFO_1".
    /// </summary>
    public static readonly IReadOnlyList<string> UFO = ["UFO_1"];
}

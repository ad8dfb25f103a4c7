namespace GameClient;

/// <summary>Lends the player the one cannon of a challenge stage, which has the stage's level.</summary>
public sealed class SecretWeaponBaseManager : Component
{
    /// <summary>Only the first is used.</summary>
    public required IReadOnlyList<WeaponBase> WeaponList { get; init; }

    public void InitCannon() =>
        WeaponList[0].Place(Client.Ins.Cannon.GetCannonData(Client.Ins.Secret.CurrentPointLv)!);

    protected override void OnCreate() => InitCannon();
}

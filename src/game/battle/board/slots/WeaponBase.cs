namespace GameClient;

/// <summary>A slot from which a cannon fires.</summary>
public sealed class WeaponBase : CannonBase;

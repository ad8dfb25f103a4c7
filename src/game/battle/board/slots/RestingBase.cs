namespace GameClient;

/// <summary>A slot of the bench, where cannons wait and reward boxes arrive.</summary>
public sealed class RestingBase : CannonBase;

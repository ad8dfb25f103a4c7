namespace GameClient;

/// <summary>Marks the object of the <see cref="GameManager"/>.</summary>
public sealed class GameInfo : Component;

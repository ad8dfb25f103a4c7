namespace GameClient;

/// <summary>Marks the cell on which a cannon is sold.</summary>
public sealed class TrashBase : Component;

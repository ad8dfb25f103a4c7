namespace GameClient;

/// <summary>Marks an effect that may be scaled. It does nothing in play.</summary>
public sealed class EffectScaler : Component;

namespace QovUtility;

/// <summary>Marks a round place in a scene, for whoever lays it out. It does nothing in play.</summary>
public sealed class SphereGizmos : Component;

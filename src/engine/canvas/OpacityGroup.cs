namespace Cubefall.Engine;

/// <summary>Fades, and can switch off the pointer for, its object and all below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    internal static float OpacityOf(Transform? place) =>
        place is null ? 1 : (place.Object.Running<OpacityGroup>()?.Opacity ?? 1) * OpacityOf(place.Parent);

    /// <summary>Whether every group on and above an object agrees.</summary>
    internal static bool AllAllow(Transform? place, Func<OpacityGroup, bool> allows) =>
        place is null
        || (place.Object.Running<OpacityGroup>() is not { } group || allows(group))
            && AllAllow(place.Parent, allows);
}

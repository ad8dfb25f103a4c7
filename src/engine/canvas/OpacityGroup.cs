namespace Cubefall.Engine;

/// <summary>Fades, and can switch off the pointer for, its object and all below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static float OpacityOf(Transform? place) =>
        place is null ? 1 : (place.Object.Running<OpacityGroup>()?.Opacity ?? 1) * OpacityOf(place.Parent);

    /// <summary>Whether a group on or above an object lets the pointer through.</summary>
    internal static bool LetsPointerThrough(Transform? place) =>
        place is not null
        && (
            place.Object.Running<OpacityGroup>() is { BlocksPointer: false }
            || LetsPointerThrough(place.Parent)
        );
}

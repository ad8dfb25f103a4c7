namespace Cubefall.Engine;

/// <summary>A volume as it was at the start of a step.</summary>
internal readonly record struct Sighting(
    VolumeLife Life,
    Shape Shape,
    Body? Body,
    bool IsTrigger,
    bool HasTriggerStep
)
{
    /// <summary>Where it meets the other as both go their ways.</summary>
    public Touch? Meet(in Sighting other) => Sweep.FirstTouch(Shape, Travel - other.Travel, other.Shape);

    public Vector3 Travel => Body?.Travel ?? Vector3.Zero;
}

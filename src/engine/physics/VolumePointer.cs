namespace Cubefall.Engine;

/// <summary>Gives the press, drag and release steps to the volume under the pointer, as the main camera sees it.</summary>
internal static class VolumePointer
{
    private static readonly WorldLocal<(VolumeLife Volume, Vector2 Pointer)?> held = new();

    public static void Route()
    {
        if (Input.WasPointerPressed)
            Press();
        if (held.Value is not var (volume, lastPointer) || volume.HasEnded)
            return;

        if (Input.Pointer != lastPointer)
        {
            held.Value = (volume, Input.Pointer);
            volume.Tell<IDragStep>(static step => step.OnDrag());
        }
        if (Input.WasPointerReleased)
        {
            held.Value = null;
            // A drop depends on what lies under it, and no fixed step may have seen the last move.
            Physics.UpdateTriggers();
            volume.Tell<IReleaseStep>(static step => step.OnRelease());
        }
    }

    private static void Press()
    {
        // Volumes that take no press are no obstacle either: a cannon stands inside the volume of its slot.
        if (
            Camera.Main?.RayThrough(Input.Pointer) is not { } ray
            || Physics.Cast(
                ray,
                LayerSet.All,
                static volume => volume.Object.Running<IPressStep>() is not null
            )
                is not { } hit
        )
            return;
        held.Value = (hit.Volume.Life, Input.Pointer);
        hit.Volume.Life.Tell<IPressStep>(static step => step.OnPress());
    }
}

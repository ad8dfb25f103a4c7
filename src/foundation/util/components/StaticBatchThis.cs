/*
 * Groups the running mesh views below it by layer, order and material on its first frame, and
 * bakes each group into a new child object. The source views are then disabled, so moving one of
 * them no longer shows. If its own matrix has no inverse, as with a scale of zero, nothing is
 * baked.
 */
namespace QovUtility;

/// <summary>Bakes the meshes below it that look alike into one. From then on they move only together.</summary>
public sealed class StaticBatchThis : Component
{
    protected override void OnFirstFrame()
    {
        if (!Matrix4x4.Invert(Transform.ToWorld, out var fromWorld))
            return;
        // ToLookup finishes the whole query here, so disabling views and adding objects in the
        // loop cannot change the groups.
        var batches = Object
            .AllBelow<MeshView>()
            .Where(view => view.IsRunning && view.Shown is not null && view.Material.SwaysWith is null)
            .ToLookup(view =>
                (view.Object.Layer, view.Order, Material: view.Material with { Shading = view.Shading })
            );

        foreach (var batch in batches)
        {
            var mesh = new Mesh();
            foreach (var view in batch)
            {
                // Goes from the view's space to the world and then into this object's space, where
                // the new child lies.
                mesh.Add(view.Shown!, view.Transform.ToWorld * fromWorld, Color.White);
                view.Enabled = false;
            }
            var (layer, order, material) = batch.Key;
            new SceneObject("Batch", Transform) { Layer = layer }.Add(
                new MeshView
                {
                    Mesh = mesh,
                    Order = order,
                    Material = material,
                }
            );
        }
    }
}

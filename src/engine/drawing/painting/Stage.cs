/*
 * Draws the cameras in order of depth. For each one it gathers the drawables that camera sees,
 * sorts them into painting order and lets them draw themselves through the painter. The queue is
 * shared and holds one camera's view at a time, so a view must be finished before the next is
 * gathered.
 */
namespace Cubefall.Engine;

/// <summary>Describes the world to a renderer, camera by camera.</summary>
public sealed class Stage
{
    private readonly List<(float Depth, int Arrival, Camera Camera)> cameras = [];
    private readonly List<Entry> queue = [];

    public void Draw(IPainter painter)
    {
        cameras.Clear();
        foreach (var camera in Live<Camera>.All)
            cameras.Add((camera.Depth, cameras.Count, camera));
        // List.Sort may swap equal items, so the arrival number settles ties and keeps the order
        // steady from frame to frame.
        cameras.Sort(static (a, b) => (a.Depth, a.Arrival).CompareTo((b.Depth, b.Arrival)));

        foreach (var (_, _, camera) in cameras)
            Steps.Call(
                camera,
                (stage: this, painter),
                static (camera, with) => with.stage.DrawView(camera, with.painter)
            );
    }

    private void DrawView(Camera camera, IPainter painter)
    {
        Gather(camera);
        painter.BeginView(camera);
        foreach (var entry in queue)
            Steps.Call(
                entry.Drawable,
                (painter, camera),
                static (drawable, view) => drawable.Draw(view.painter, view.camera)
            );
    }

    private void Gather(Camera camera)
    {
        queue.Clear();
        foreach (var drawable in Live<Drawable>.All)
        {
            if (!camera.Sees(drawable))
                continue;
            // Solids share the lowest value, so they come first, in order of arrival. For the rest
            // the distance is negated: one 10 away gets -10 and is drawn before one 2 away.
            var nearness = drawable.IsSolid ? float.MinValue : -drawable.DistanceFrom(camera);
            queue.Add(new(drawable, drawable.Order, nearness, queue.Count));
        }
        queue.Sort(
            static (a, b) => (a.Order, a.Nearness, a.Arrival).CompareTo((b.Order, b.Nearness, b.Arrival))
        );
    }

    private readonly record struct Entry(Drawable Drawable, int Order, float Nearness, int Arrival);
}

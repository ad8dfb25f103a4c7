/*
 * Drives each fixed step: free bodies fall and advance, one survey records their ways, and
 * contacts and then overlaps are worked out from it. Ray casts go straight to the live volumes
 * instead, without the survey. The three helpers are kept per world, and contacts and overlaps
 * remember the previous step.
 */
namespace Cubefall.Engine;

/// <summary>Moves the bodies, and tells objects what their volumes meet.</summary>
public static class Physics
{
    private static readonly WorldLocal<Survey> survey = new(() => new());
    private static readonly WorldLocal<Contacts> contacts = new(() => new());
    private static readonly WorldLocal<Overlaps> overlaps = new(() => new());

    /// <summary>The first solid volume on a ray, on any layer unless some are given.</summary>
    public static RayHit? Cast(Ray ray, LayerSet? layers = null) =>
        Cast(ray, layers ?? LayerSet.All, static volume => !volume.Trigger);

    internal static RayHit? Cast(Ray ray, LayerSet layers, Func<Volume, bool> counts)
    {
        const float Reach = 10_000;
        var point = Shape.Ball(ray.Origin, radius: 0);
        RayHit? first = null;
        foreach (var volume in Live<Volume>.All)
        {
            if (!layers.Contains(volume.Object.Layer) || !counts(volume))
                continue;
            // A hit shortens the ray, so later volumes count only up to there: after one at 40,
            // share 0.5 means 20.
            var reach = first?.Distance ?? Reach;
            var shape = volume.ShapeAt(volume.Transform.Position, volume.Transform.Rotation);
            if (Sweep.FirstTouch(point, ray.Direction * reach, shape) is { } touch)
                first = new(volume, ray.At(reach * touch.Share), reach * touch.Share);
        }
        return first;
    }

    internal static void Step()
    {
        foreach (var body in Live<Body>.All)
            if (body.IsFree)
                body.Fall();
        // Works from the previous step's contacts, so it sits between the fall and the advance.
        contacts.Value.Support();
        foreach (var body in Live<Body>.All)
            if (body.IsFree)
                body.Advance();

        survey.Value.Take(sweeping: true);
        // Contacts go first: sightings read each body's Travel live, so overlaps see it as halting
        // left it.
        contacts.Value.Resolve(survey.Value);
        overlaps.Value.Update(survey.Value);
    }

    /// <summary>Brings the triggers up to date between steps; nothing moves.</summary>
    internal static void UpdateTriggers()
    {
        // Without sweeping, sightings hold no body, so their travel is zero.
        survey.Value.Take(sweeping: false);
        overlaps.Value.Update(survey.Value);
    }

    internal static void ShowBodies()
    {
        var share = Clock.SinceFixedStep / Clock.FixedStep;
        foreach (var body in Live<Body>.All)
            if (body.IsFree)
                body.Show(share);
    }
}

/*
 * Draws particles without storing them: each frame it works out which bursts can still be alive
 * and rebuilds every particle from its number and age. Luck yields the same numbers for the same
 * particle, so its path is continuous although it is computed afresh. Draw gathers the particles
 * in one mesh, AddParticle decides how each looks, and Fly tells where it is.
 */
namespace Cubefall.Engine;

public sealed partial class Particles
{
    private readonly Trail trail = new();

    public override void Draw(IPainter painter, Camera camera)
    {
        Draw(painter, camera, Material);
        foreach (var coat in Coats)
            Draw(painter, camera, coat);
    }

    private void Draw(IPainter painter, Camera camera, Material material)
    {
        // Below zero until the delay is over; LivingBursts then returns a last burst of -1 and the
        // loop is skipped.
        var time = Played - Delay;
        var (first, last) = LivingBursts(time);
        if (Trails)
            trail.Follow(Transform.Position, first, last);

        var mesh = BeginSketch();
        var view = new View(camera, Pose.Axes(Transform, camera), Transform.ToWorld.Y.AsVector3().Length());
        for (var burst = first; burst <= last; burst++)
        {
            var age = (float)(Rate > 0 ? time - burst / (double)Rate : time);
            // The mesh is moved to the object's present position at the end, so a trail's origin
            // has that position taken off first.
            var origin = Trails ? trail.OriginOf(burst) - Transform.Position : Vector3.Zero;
            for (var i = 0; i < Count; i++)
                AddParticle(mesh, view, new(seed, burst * Count + i), origin, age);
        }

        // Only a translation, since turn and scale are already in the vertices; using ToWorld here
        // would apply them twice.
        var toWorld = Matrix4x4.CreateTranslation(Transform.Position);
        Paint(
            painter,
            mesh,
            toWorld,
            new(Size.Largest * view.Unit),
            Model is null ? Shading.Flat : Shading.Lit,
            material
        );
    }

    /// <summary>The numbers of the oldest and the youngest burst that can still be seen.</summary>
    private (long First, long Last) LivingBursts(double time)
    {
        if (Rate <= 0)
            return (0, time >= 0 && time < Life.Largest ? 0 : -1);
        // Once the duration is over no new bursts begin, but the old ones live on.
        var latest = Math.Min(time, Duration ?? double.MaxValue);
        var last = (long)Math.Clamp(Math.Floor(latest * Rate), -1, 1L << 48);
        var oldest = (long)Math.Max(0, Math.Ceiling((time - Life.Largest) * Rate));
        // With Rate 10, a longest life of 2 and time 5, bursts 30 to 50 may live. If the limit
        // were 100 particles at 10 a burst, only the youngest ten, 41 to 50, would remain.
        return (Math.Max(oldest, last + 1 - MostAtOnce / Math.Max(Count, 1)), last);
    }

    private void AddParticle(Mesh mesh, in View view, Luck luck, Vector3 origin, float age)
    {
        // The numbers are drawn in a fixed order, so a draw added or moved here changes all that
        // follow it.
        var progress = age / Life.At(luck.Next());
        // Written as a negation so that NaN, from an age and a life that are both 0, is turned
        // away too.
        if (!(progress < 1))
            return;

        // Luck goes by reference, or the draws below would repeat those made in Fly.
        var (place, velocity) = Fly(ref luck, age, view.Unit);
        place += origin;
        var size = Size.At(luck.Next()) * (Growth?.At(progress) ?? 1);
        var angle = float.DegreesToRadians(Angle.At(luck.Next()) + Spin.At(luck.Next()) * age);
        // Next stays below 1, so the index stays below the length: 0.6 of four colours gives 2.
        var color = Colors is [] ? Color.White : Colors[(int)(luck.Next() * Colors.Length)];
        color *= Fade?.At(progress) ?? Color.White;

        if (Model is not null)
        {
            var pose =
                Matrix4x4.CreateFromAxisAngle(luck.Direction(new(0, 180)), angle)
                * Matrix4x4.CreateScale(size * view.Unit);
            mesh.Add(Model.Mesh, pose with { Translation = place }, color);
        }
        else if (Stretch > 0 && velocity != Vector3.Zero)
        {
            var width = size * view.Unit;
            var right = view.Camera.Across(velocity, Transform.Position + place) * width;
            // The picture is lengthened by the way covered in Stretch seconds: width 0.2, speed 3
            // and Stretch 0.1 make it 0.5 long.
            AddPicture(mesh, place, right, Vector3.Normalize(velocity) * width + velocity * Stretch, color);
        }
        else
        {
            var (sin, cos) = MathF.SinCos(angle);
            var (right, up) = (view.Axes.Right * size, view.Axes.Up * size);
            AddPicture(mesh, place, right * cos + up * sin, up * cos - right * sin, color);
        }
    }

    /// <summary>Where a particle is, seen from its origin along the world's axes, and how it moves.</summary>
    private (Vector3 Place, Vector3 Velocity) Fly(ref Luck luck, float age, float unit)
    {
        // The one heading serves both start and launch, so particles set out from the radius in
        // the direction they fly.
        var heading = luck.Direction(Spread);
        var start = Area * (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f));
        start = Vector3.TransformNormal(start + heading * Radius.At(luck.Next()), Transform.ToWorld);
        var launch = Vector3.TransformNormal(heading * Speed.At(luck.Next()), Transform.ToWorld);
        var pull = -Vector3.UnitY * Gravity * unit;

        // Solves the motion under drag exactly, so any age can be asked for without stepping
        // through earlier frames. Coasted is the sum of kept over time, and fallen the sum of
        // coasted. At age 2, no drag gives 2 and 2; a drag of 1 gives about 0.86 and 1.14. Zero
        // drag has its own case, as it would divide by zero.
        var kept = MathF.Exp(-Drag * age);
        var coasted = Drag > 0 ? (1 - kept) / Drag : age;
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        return (start + launch * coasted + pull * fallen, launch * kept + pull * coasted);
    }

    /// <summary>
    /// Right and up are whole sides, not halves, so half their sum leads from the centre back to
    /// the first corner.
    /// </summary>
    private static void AddPicture(Mesh mesh, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var corner = centre - (right + up) / 2;
        mesh.AddQuad(
            new(corner, color, Vector2.Zero),
            new(corner + up, color, Vector2.UnitY),
            new(corner + up + right, color, Vector2.One),
            new(corner + right, color, Vector2.UnitX)
        );
    }

    /// <param name="Unit">The length of one of the object's units in the world.</param>
    private readonly record struct View(Camera Camera, (Vector3 Right, Vector3 Up) Axes, float Unit);
}

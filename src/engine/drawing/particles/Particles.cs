using System.Runtime.CompilerServices;

namespace Cubefall.Engine;

/// <summary>
/// Throws out pictures or small models in bursts, starting afresh whenever it is enabled. Lengths are in its
/// object's units, and its material's colour is the one that particles start with.
/// </summary>
/// <remarks>It has no per-frame step: a particle is worked out from its number and age, and only to be drawn.</remarks>
public sealed partial class Particles : Figure
{
    // However many the settings ask for, a frame must end.
    private const int MostAtOnce = 4096;

    private static readonly WorldLocal<StrongBox<uint>> lastSeed = new(() => new());

    private uint seed;
    private double playedBefore;
    private double playingSince;

    /// <summary>Particles in each burst.</summary>
    public int Count
    {
        get;
        set => field = Math.Clamp(value, 0, MostAtOnce);
    } = 1;

    /// <summary>Bursts a second; with none, there is only the first.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds before the first burst. Below zero, it looks as if it had been running that long.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which bursts keep coming; with none, for ever.</summary>
    public float? Duration { get; set; }

    /// <summary>In seconds.</summary>
    public Interval Life { get; set; } = new(1, 1);

    /// <summary>The size of the box in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees between a particle's heading and the object's y axis: 0..180 is a ball, 90 a ring.</summary>
    public Interval Spread { get; set; } = new(0, 180);

    /// <summary>How far along its heading a particle starts.</summary>
    public Interval Radius { get; set; }

    public Interval Speed { get; set; }

    /// <summary>Pulls down the world's y axis.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses, per second.</summary>
    public float Drag { get; set; }

    public Interval Size { get; set; } = new(1, 1);

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? Growth { get; set; }

    /// <summary>Degrees at birth.</summary>
    public Interval Angle { get; set; }

    /// <summary>Degrees a second. Models tumble, each about an axis of its own.</summary>
    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Multiplies the colour, from birth to death.</summary>
    public ColorGradient? Fade { get; set; }

    public Pose Pose { get; set; }

    /// <summary>Above zero, a picture's top points the way it moves, and it is longer by this many seconds of travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Thrown in place of the material's picture.</summary>
    public Model? Model { get; set; }

    /// <summary>The particles are drawn once more with each of these.</summary>
    public Material[] Coats { get; set; } = [];

    /// <summary>Particles stay behind when the object moves on, instead of moving with it.</summary>
    public bool Trails { get; set; }

    /// <summary>It goes on while the game's time stands still.</summary>
    public bool Unscaled
    {
        get;
        set
        {
            playedBefore = Played;
            field = value;
            playingSince = Now;
        }
    }

    /// <summary>How fast it all plays.</summary>
    public float Pace
    {
        get;
        set
        {
            (playedBefore, playingSince) = (Played, Now);
            field = Math.Max(0, value);
        }
    } = 1;

    public override bool IsSolid => Model is not null && Fade is null && Material.IsOpaque;

    private double Now => Unscaled ? Clock.UnscaledTime : Clock.Time;

    private double Played => playedBefore + (Now - playingSince) * Pace;

    protected override void OnEnable()
    {
        // Not from the dice: how an effect looks must never change how a game goes.
        seed = ++lastSeed.Value.Value;
        (playedBefore, playingSince) = (0, Now);
        trail.Forget();
    }
}

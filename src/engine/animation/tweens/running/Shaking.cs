namespace Cubefall.Engine;

/// <summary>The motion behind <see cref="Tween.Shake"/>.</summary>
internal sealed class Shaking : Motion
{
    private readonly Transform shaken;
    private readonly Vector3[] offsets;
    private Vector3 rest;

    public Shaking(Transform shaken, int jolts, float strength, float scatter)
    {
        this.shaken = shaken;
        jolts = Math.Max(1, jolts);
        // The first and the last stay zero.
        offsets = new Vector3[jolts + 2];
        var degrees = Dice.Float(0, 360);
        for (var i = 0; i < jolts; i++)
        {
            degrees += 180 + Dice.Float(-scatter, scatter);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            offsets[i + 1] = new Vector3(cos, sin, 0) * strength * (jolts - i) / jolts;
        }
    }

    protected override void Begin() => rest = shaken.LocalPosition;

    protected override void Show(int round, float shareOfTime)
    {
        var place = ShareOfWay(round, shareOfTime) * (offsets.Length - 1);
        var from = Math.Clamp((int)place, 0, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[from], offsets[from + 1], Engine.Easing.Gentle(place - from));
        shaken.LocalPosition = rest + Vector3.Transform(offset, shaken.LocalRotation);
    }

    // Also when it is cut short, or a camera would creep away a little with every shake.
    protected override void End() => shaken.LocalPosition = rest;
}

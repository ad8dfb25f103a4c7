namespace GameClient;

/// <summary>A beam: its object's line, drawn to a target, with a picture that scrolls and changes frames.</summary>
public sealed class LineRenderContrl : Component, IFrameStep
{
    private WorldLine lineRer = null!;
    private Transform lineRerTarget = null!;
    private Vector2 texOffset;
    private float timerMover;
    private float timerSheet;
    private int sheetIndex;
    private int texAutoDistDiv = 1;

    public Transform? Target { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Seconds in which the picture scrolls by its width.</summary>
    public float TexMoverTotalTime { get; init; } = 1;

    /// <summary>Seconds for one pass through all frames.</summary>
    public float TexSheetTotalTime { get; init; } = 1;

    /// <summary>How many frames the picture holds, one above the other.</summary>
    public int TexSheetCount { get; init; } = 1;

    /// <summary>How often the picture repeats along the line; its sign is the direction of the scrolling.</summary>
    public int TexTilingVector { get; init; } = -1;

    public bool TexSheetRandom { get; init; }

    /// <summary>The picture repeats anew for each <see cref="TexDistanceDivValue"/> of the line's length.</summary>
    public bool TexAutoDistanceDiv { get; init; }
    public float TexDistanceDivValue { get; init; } = 4;

    public void OnFrame()
    {
        if (Target.Exists())
            Follow(Target);
        Scroll();
        TurnSheet();
        lineRer.Material.Offset = texOffset;
    }

    protected override void OnCreate()
    {
        lineRer = Get<WorldLine>();
        lineRer.Points = [Vector3.Zero, lineRer.Points.ElementAtOrDefault(1)];
        lineRerTarget = new SceneObject("lineRerTarget", Transform).Transform;
        Tile();
    }

    private void Follow(Transform target)
    {
        lineRerTarget.Position = target.Position;
        lineRer.Points[1] = lineRerTarget.LocalPosition + TargetOffset;
        if (TexAutoDistanceDiv)
            texAutoDistDiv = Math.Max(
                1,
                (int)(Vector3.Distance(target.Position, Transform.Position) / TexDistanceDivValue)
            );
    }

    private void Scroll()
    {
        timerMover = timerMover >= TexMoverTotalTime ? 0 : timerMover + Clock.Delta;
        texOffset.X = timerMover / TexMoverTotalTime;
    }

    private void TurnSheet()
    {
        if (timerSheet < TexSheetTotalTime / TexSheetCount)
        {
            timerSheet += Clock.Delta;
            return;
        }
        timerSheet = 0;
        var frame = TexSheetRandom ? Dice.Int(0, TexSheetCount) : sheetIndex;
        sheetIndex = (sheetIndex + 1) % TexSheetCount;
        texOffset.Y = (frame + 1f) / TexSheetCount;
        Tile();
    }

    private void Tile() =>
        lineRer.Material.Tiling = new(TexTilingVector * texAutoDistDiv, 1f / TexSheetCount);
}

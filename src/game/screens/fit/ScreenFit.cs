namespace UI;

/// <summary>Fits the game area into a screen of any shape, and covers what is left with two bars.</summary>
public sealed class ScreenFit : Singleton<ScreenFit>, IFrameStep, IResizeStep
{
    private Vector2 lastSize;
    private bool fited;

    public required Canvas Canvas { get; init; }

    /// <summary>The tallest shape that the game area takes, as a width and a height.</summary>
    public Vector2 Tall { get; set; } = new(1125, 2436);

    /// <summary>The widest.</summary>
    public Vector2 Wide { get; set; } = new(3, 4);

    /// <summary>Without it, the safe area reaches down to the bottom of the screen.</summary>
    public bool BottomMargin { get; set; } = true;

    /// <summary>Centred in the canvas.</summary>
    public required AnchoredRect GameArea { get; init; }

    /// <summary>Centred in the game area. It shrinks as a whole when it cannot hold the reference size.</summary>
    public AnchoredRect? SafeArea { get; init; }

    public required AnchoredRect LeftEdge { get; init; }
    public required AnchoredRect RightEdge { get; init; }
    public required AnchoredRect TopEdge { get; init; }
    public required AnchoredRect BottomEdge { get; init; }

    /// <summary>The game area's greatest height over its width.</summary>
    public float TallRate => Tall.Y / Tall.X;
    private float WideRate => Wide.Y / Wide.X;

    public static Vector2 GetMainGameViewSize() => Screen.Size;

    /// <summary>Whether a fit can be made.</summary>
    public bool Check()
    {
        if (TallRate >= WideRate)
            return !float.IsNaN(Screen.SafeArea.Width);
        Log.Error("ScreenFit: Tall rate < Wide rate!");
        return false;
    }

    public void Resize()
    {
        var screen = GetMainGameViewSize();
        if (screen == lastSize)
            return;
        lastSize = screen;
        Log.Info($"ScreenFit: {screen.X} x {screen.Y}");

        var reference = Canvas.ReferenceSize;
        var rate = screen.Y / screen.X;
        var isTall = rate > reference.Y / reference.X;
        var scale = isTall ? reference.X / screen.X : reference.Y / screen.Y;
        Vector2 canvas = isTall ? new(reference.X, screen.Y * scale) : new(screen.X * scale, reference.Y);

        var isTooTall = isTall && rate >= TallRate;
        var isTooWide = !isTall && rate < WideRate;
        GameArea.Size = new(
            isTooWide ? reference.Y / WideRate : canvas.X,
            isTooTall ? TallRate * reference.X : canvas.Y
        );

        var bar = (canvas - GameArea.Size) / 2;
        TopEdge.Size = BottomEdge.Size = new(0, MathF.Ceiling(bar.Y));
        LeftEdge.Size = RightEdge.Size = new(MathF.Ceiling(bar.X), 0);
        TopEdge.Object.Active = BottomEdge.Object.Active = isTooTall;
        LeftEdge.Object.Active = RightEdge.Object.Active = isTooWide;

        if (SafeArea is not null)
            FitSafeArea(SafeArea, GetSafeAreaRect(scale, GameArea.Area));
        foreach (var follower in Live<FullScreen>.All)
            follower.Fit();
    }

    /// <summary>The part of the game area that no notch or corner hides, in the game area's own space.</summary>
    public Rect GetSafeAreaRect(float scale, Rect gameRect)
    {
        var safe = Screen.SafeArea;
        Log.Info($"SafeArea: {safe.Min} to {safe.Max}");
        if (!BottomMargin && safe.Y > 0)
            safe = Rect.Between(new(safe.X, 0), safe.Max);
        return new Rect((safe.Min - Screen.Size / 2) * scale, safe.Size * scale).Intersect(gameRect);
    }

    void IFrameStep.OnFrame()
    {
        if (fited || !Check())
            return;
        Resize();
        fited = true;
    }

    void IResizeStep.OnResized()
    {
        if (fited)
            Resize();
    }

    private void FitSafeArea(AnchoredRect area, Rect safe)
    {
        // With no safe place at all, hidden corners are better than no screens.
        if (safe == default)
            safe = GameArea.Area;
        var room = safe.Size / Canvas.ReferenceSize;
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        area.Offset = safe.Center;
        area.LocalScale = new(shrink, shrink, 1);
        area.Size = safe.Size / shrink;
    }
}

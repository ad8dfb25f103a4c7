namespace Cubefall.Driver;

public sealed class FakeScreen : IScreen
{
    public Vector2 Size { get; set; }

    /// <summary>The pixels that notches take from each side.</summary>
    public Sides Notches { get; set; }

    public Rect SafeArea =>
        Rect.Between(new(Notches.Left, Notches.Bottom), Size - new Vector2(Notches.Right, Notches.Top));
}

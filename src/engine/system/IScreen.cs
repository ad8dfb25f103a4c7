namespace Cubefall.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its bottom-left corner.</summary>
public interface IScreen
{
    Vector2 Size { get; }

    /// <summary>What no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }
}

using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>The bot's pointer. Whatever it does, it then rests for as long as a person would.</summary>
/// <param name="frame">The length of the frames in which it rests.</param>
internal sealed class Hand(GameDriver game, float frame)
{
    private const double SecondsBetweenActions = 0.6;
    private const int DragFrames = 3;

    public void Click(SceneObject target)
    {
        game.Click(target);
        Rest();
    }

    /// <summary>Presses whatever is at that pixel.</summary>
    public void Tap(Vector2 point)
    {
        game.Click(point);
        Rest();
    }

    public void Hold(Vector2 point)
    {
        game.Press(point);
        Rest();
        game.Release();
        Rest();
    }

    public void Drag(Component from, Component to)
    {
        game.Drag(from.ScreenPoint(), to.ScreenPoint(), DragFrames);
        Rest();
    }

    public void Rest(double seconds = SecondsBetweenActions)
    {
        for (var frames = Math.Round(seconds / frame); frames > 0; frames--)
            game.Step(frame);
    }
}

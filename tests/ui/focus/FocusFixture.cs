/*
 * Gives focus tests a world, a manager that is switched on, and short ways to press keys and look
 * things up by name. The world is a field initialiser, so it exists before the constructor enables
 * the manager and before a derived constructor runs.
 */
using RIdezuv.Focus;

namespace Cubefall.UI.Tests;

/// <summary>A world with focus navigation switched on.</summary>
public abstract class FocusFixture : IDisposable
{
    protected readonly WorldDriver world = new();

    protected FocusFixture() => Manager.Enable = true;

    protected static FocusManager Manager => FocusManager.Ins;
    protected static string? Focused => Manager.CurrentFocusItem?.Object.Name;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        world.Dispose();
    }

    /// <summary>
    /// Inactive objects are found too. The first match in tree order wins, and a missing name
    /// throws.
    /// </summary>
    protected static SceneObject Named(string name) =>
        Scenes
            .Roots.SelectMany(root => root.Object.Tree(includeInactive: true))
            .First(found => found.Name == name);

    protected static FocusItem Item(string name) => Named(name).Get<FocusItem>();

    /// <summary>Taps keys at a person's pace.</summary>
    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            world.Tap(key);
            world.Wait(seconds: 0.4);
        }
    }

    /// <summary>
    /// The release is posted after the wait, and the last step lets the world take it in.
    /// </summary>
    protected void Hold(Key key, double seconds)
    {
        Input.Post(new InputEvent.KeyChanged(key, IsDown: true));
        world.Wait(seconds);
        Input.Post(new InputEvent.KeyChanged(key, IsDown: false));
        world.Step();
    }
}

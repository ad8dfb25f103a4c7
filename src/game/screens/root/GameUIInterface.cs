/*
 * Gives SceneSwitch and ModMenu their scene names; SCENE_EMPTY is loaded in between when the
 * current scene is reloaded.
 */
namespace UI;

/// <summary>The names of the scenes.</summary>
public sealed class GameUIInterface : Component
{
    public const string SCENE_EMPTY = "Empty";
    public const string SCENE_INIT = "Init";
    public const string SCENE_MAIN = "Main";
    public const string SCENE_BATTLE = "Battle";
    public const string SCENE_SECRET = "Secret";
}

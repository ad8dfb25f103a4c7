namespace Cubefall.Engine;

/// <summary>
/// While one runs, no key goes down and the pointer works only the canvases. Together with a backdrop that
/// catches the pointer, it keeps the player from all that lies beneath.
/// </summary>
public sealed class InputShield : Component
{
    internal static bool IsUp => Live<InputShield>.All.MoveNext();

    /// <summary>Whether the key went down in this frame and was kept from the game, for what raised the shield to answer.</summary>
    public static bool HasKept(Key key) => Input.ShieldedKeys.Contains(key);
}

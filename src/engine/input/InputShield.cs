namespace Cubefall.Engine;

/// <summary>
/// While one runs, no key goes down and the pointer works only the canvases. Together with a backdrop that
/// catches the pointer, it keeps the player from all that lies beneath.
/// </summary>
public sealed class InputShield : Component
{
    internal static bool IsUp => Live<InputShield>.All.MoveNext();
}

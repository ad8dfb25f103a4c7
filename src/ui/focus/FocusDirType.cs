/*
 * Tells which way an arrow event asks the focus to move.
 */
namespace RIdezuv.Focus;

public enum FocusDirType
{
    Left,
    Right,
    Up,
    Down,
}

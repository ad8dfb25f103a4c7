/*
 * Skips a fact when Tool.ReasonToSkip gives a reason; null runs it.
 */
namespace Cubefall.Desktop.Tests;

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Tool.ReasonToSkip;
}

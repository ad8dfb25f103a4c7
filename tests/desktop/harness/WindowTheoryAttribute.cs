/*
 * Skips a theory when Tool.ReasonToSkip gives a reason; null runs it.
 */
namespace Cubefall.Desktop.Tests;

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Tool.ReasonToSkip;
}

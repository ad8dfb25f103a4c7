namespace Cubefall.Tools;

/// <summary>The game has broken a promise.</summary>
internal sealed class SoakFailure(string message) : Exception(message)
{
    /// <summary>Anything else is a crash, and needs its stack.</summary>
    public static string Describe(Exception failure) =>
        failure is SoakFailure ? failure.Message : $"{failure}";

    public static void Unless(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds,
        string otherwise
    )
    {
        if (!holds)
            throw new SoakFailure(otherwise);
    }
}

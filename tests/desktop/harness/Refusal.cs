namespace Cubefall.Desktop.Tests;

public static class Refusal
{
    /// <summary>It failed with one line on standard error, which holds that text.</summary>
    public static void AssertRefusal(this GameProcess.Ending ending, string reason)
    {
        var line = Assert.Single(ending.Errors.TrimEnd().Split('\n'));
        Assert.StartsWith("error: ", line);
        Assert.Contains(reason, line);
        Assert.NotEqual(0, ending.ExitCode);
        Assert.Empty(ending.Output);
    }
}

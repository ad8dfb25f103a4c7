namespace Cubefall.Game.Tests;

internal static class Faults
{
    /// <summary>Fails with all of them in full, where an assertion on the collection would shorten them.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults.Distinct()) is not "" and var report)
            Assert.Fail(report);
    }
}

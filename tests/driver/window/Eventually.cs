using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cubefall.Driver;

/// <summary>Real processes take as long as the machine's load makes them: tests wait for what must happen.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(
        Func<bool> happened,
        [CallerArgumentExpression(nameof(happened))] string what = ""
    )
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(25))
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited {Patience.TotalSeconds} s for {what}.");
    }
}

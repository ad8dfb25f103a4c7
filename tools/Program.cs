/*
 * Parses the command line into one of four developer commands, runs it and returns its exit code.
 */
using System.CommandLine;

namespace Cubefall.Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Tools for Cubefall's developers.")
        {
            new GalleryCommand(),
            new BenchCommand(),
            new BalanceCommand(),
            new SoakCommand(),
        }
            .Parse(args)
            .Invoke();
}

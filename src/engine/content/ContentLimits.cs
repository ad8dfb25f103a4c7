namespace Cubefall.Engine;

/// <summary>
/// Each lies far beyond any real file. A file that runs away is a fault like any other, where it would otherwise
/// overflow the stack, fill the memory or never finish loading.
/// </summary>
internal static class ContentLimits
{
    /// <summary>Of elements within elements, and of files that build on or refer to files.</summary>
    public const int DeepestNesting = 100;

    /// <summary>In one file, once its loops, templates and other repeats are written out.</summary>
    public const int MostElements = 50_000;

    public const int LongestValue = 50_000;
    public const int MostSides = 256;

    /// <summary>In seconds.</summary>
    public const int LongestSound = 300;
}

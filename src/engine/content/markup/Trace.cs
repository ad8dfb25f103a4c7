namespace Cubefall.Engine;

/// <summary>
/// The places that a value was written and handed on at, outermost first. Every use of a template hands values on,
/// and few of them are ever at fault, so the places are put into words only when they are asked for.
/// </summary>
internal sealed class Trace(Trace? outer, string file, int line)
{
    /// <summary>Such as "a.xml:4 > b.xml:1".</summary>
    public override string ToString() => outer is null ? $"{file}:{line}" : $"{outer} > {file}:{line}";
}

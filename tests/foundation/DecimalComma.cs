using System.Globalization;

namespace Cubefall.Foundation.Tests;

/// <summary>Makes a culture that writes 1.234,5 the current one, until disposed.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = before;
}

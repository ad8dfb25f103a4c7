namespace Cubefall.Desktop.Tests;

public static class SampleSound
{
    /// <summary>A plain tone, well under a second long.</summary>
    public const string Recipe =
        """<Sound><Tune notes="A4"><Instrument><Oscillator envelope="0.005 0.2" /></Instrument></Tune></Sound>""";

    public static Sound Load() =>
        BuiltIn.Resources.OpenArchive(SampleContent.Pack(("Tone.xml", Recipe))).Load<Sound>("Tone");
}

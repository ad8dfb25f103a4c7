namespace Cubefall.Desktop.Tests;

public static class SampleSound
{
    /// <summary>A plain tone, well under a second long.</summary>
    public const string Recipe = """<Sound pitch="440" length="0.2" />""";

    public static Sound Load() =>
        BuiltIn.Resources.OpenArchive(SampleContent.Pack(("Tone.xml", Recipe))).Load<Sound>("Tone");
}

/*
 * Checks the samples of each file under Sounds, one test case per path, so a new sound is covered
 * without a change here. The library is static because the list of cases is static too and is
 * drawn from it.
 */
namespace Cubefall.Game.Tests;

public sealed class SoundTests
{
    private static readonly ResourceLibrary library = GameContent.Open();

    public static TheoryData<string> Sounds => [.. library.Paths.Where(path => path.StartsWith("Sounds/"))];

    [Theory]
    [MemberData(nameof(Sounds))]
    public async Task A_sound_is_audible_leaves_headroom_and_has_no_click_at_its_ends(string path)
    {
        var sound = library.Load<Sound>(path);
        var samples = Array.ConvertAll(await sound.Samples, sample => (float)sample);

        // The loudest sample must reach 0.1 to be heard and stay at or below 0.8 of full scale.
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.8f);
        // A loop must meet its own start, so its first sample is compared with its last. A sound
        // played once must start near silence and end even nearer to it.
        Assert.Equal(sound.Loops ? samples[^1] : 0, samples[0], tolerance: 0.01f);
        if (sound.Loops)
            Assert.InRange(samples.Length / Sound.SampleRate, 30, 60);
        else
            Assert.Equal(0, samples[^1], tolerance: 0.001f);
    }
}

/*
 * Checks the mixer by the samples it puts out. The tests start the same tone on the music or
 * effects source and then call Mix, which also moves playback on, so the order and length of those
 * calls decide which stretch of sound is judged.
 */
namespace Cubefall.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Mixer mixer;
    private readonly Sound tone = SampleSound.Load();
    private readonly SoundSource music = new();
    private readonly SoundSource effects = new();

    public MixerTests() => mixer = new(world.Log);

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_loop_repeats_without_a_gap_until_it_is_stopped()
    {
        var samples = await tone.Samples;
        music.Volume = 0.5f;
        mixer.Play(music, tone, loop: true);
        // Stopping a source that plays nothing must leave the other one playing.
        mixer.Stop(effects);

        // Both rounds are mixed in one call, so the seam lies inside the output. At volume 0.5 a
        // sample of 0.8 must come out as 0.4.
        Assert.Equal(
            samples.Concat(samples).Select(sample => (float)sample / 2),
            Mix(2 * samples.Length),
            (expected, heard) => Math.Abs(expected - heard) < 1e-5f
        );

        mixer.Stop(music);
        // The first 64 samples after the stop are not judged; only what follows must be silent.
        Mix(64);
        Assert.Equal(0, Peak(Mix(samples.Length)));
    }

    [Fact]
    public async Task Muting_silences_what_is_already_playing()
    {
        await tone.Samples;
        mixer.Play(music, tone, loop: true);

        music.Muted = true;
        Mix(64);
        Assert.Equal(0, Peak(Mix(Sound.SampleRate)));

        music.Muted = false;
        Assert.NotEqual(0, Peak(Mix(Sound.SampleRate)));
    }

    [Fact]
    public async Task A_volley_neither_clips_nor_costs_the_music_its_voice()
    {
        var samples = await tone.Samples;
        mixer.Play(music, tone, loop: true);
        for (var shot = 0; shot < 200; shot++)
            mixer.Play(effects, tone, loop: false);

        Assert.InRange(Peak(Mix(Sound.SampleRate)), 0.9f, 1);
        // Gives the shots time to end, so that the peak of one whole loop is the tone's own again.
        Mix(Sound.SampleRate);
        Assert.Equal((float)samples.Max(Half.Abs), Peak(Mix(samples.Length)), 1e-5f);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Mix(int length)
    {
        var output = new float[length];
        mixer.Mix(output);
        return output;
    }
}

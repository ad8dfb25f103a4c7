using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>
/// The sound device, or silence where there is none. The device asks for samples on a thread of its own, so
/// a slow frame never makes the music stutter.
/// </summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    // 23 ms: short enough to feel immediate, long enough to ride out a garbage collection.
    private const int BufferLength = 1024;

    private readonly Mixer mixer;
    private readonly Sdl.AudioCallback fill;
    private uint device;
    private bool wereFound;

    public Speakers(ILogSink log)
    {
        mixer = new(log);
        fill = (_, samples, byteCount) => mixer.Mix(new(samples, byteCount / sizeof(float)));
        SetPaused(false);
    }

    public void Prepare(Sound sound)
    {
        // Asking for the samples starts their synthesis.
        if (wereFound)
            _ = sound.Samples;
    }

    public void Play(SoundSource source, Sound sound, bool loop)
    {
        if (wereFound)
            mixer.Play(source, sound, loop);
    }

    public void Stop(SoundSource source) => mixer.Stop(source);

    /// <summary>A pause gives the device back, since feeding it silence would keep a thread busy.</summary>
    public void SetPaused(bool isPaused)
    {
        Close();
        if (isPaused)
            return;
        device = Quietly.Run(Open);
        wereFound = device != 0;
        if (wereFound)
            Sdl.PauseAudioDevice(device, isPaused: false);
    }

    public void Dispose() => Close();

    private void Close()
    {
        if (device != 0)
            Sdl.CloseAudioDevice(device);
        device = 0;
    }

    private uint Open()
    {
        var format = new Sdl.AudioFormat
        {
            SampleRate = Sound.SampleRate,
            SampleFormat = Sdl.FloatSamples,
            Channels = 1,
            BufferLength = BufferLength,
            Callback = Marshal.GetFunctionPointerForDelegate(fill),
        };
        return Sdl.InitSubSystem(Sdl.Audio) == 0
            ? Sdl.OpenAudioDevice(name: 0, isCapture: 0, format, obtained: 0, allowedChanges: 0)
            : 0;
    }
}

namespace UI;

/// <summary>Plays all of the game's sound, and keeps the player's switches for sound and vibration.</summary>
public sealed class AudioManager : GenericSingleton<AudioManager>
{
    public required SoundSource SfxSource { get; init; }
    public required SoundSource MusciSource { get; init; }

    public Sound? Attack { get; init; }
    public Sound? BtnClick { get; init; }
    public Sound? BuyCannon { get; init; }
    public Sound? DropCannon { get; init; }
    public Sound? BankCoin { get; init; }
    public Sound? Lightning { get; init; }
    public Sound? BossAppear { get; init; }
    public Sound? DoubleBgm { get; init; }
    public Sound? NormalBgm { get; init; }

    public bool IsAudioOn
    {
        get;
        set
        {
            Store(nameof(IsAudioOn), value);
            SfxSource.Muted = MusciSource.Muted = !value;
            field = value;
        }
    } = true;

    public bool IsVibrationOn
    {
        get;
        set
        {
            Store(nameof(IsVibrationOn), value);
            field = value;
        }
    } = true;

    public void PlayAudio(Sound? ac)
    {
        if (IsAudioOn && ac is not null)
            SfxSource.PlayOnce(ac);
    }

    /// <summary>Asking for the music that is playing does not restart it, so it can be asked for every frame.</summary>
    public void PlayBgmAudio(Sound? ac)
    {
        if (!IsAudioOn || ac is null || ac == MusciSource.Clip)
            return;
        MusciSource.Clip = ac;
        MusciSource.Play();
    }

    /// <summary>Silences the effects for an advert. The music plays on.</summary>
    public void VideoPlayStart() => SfxSource.Muted = true;

    public void VideoPlayCancel()
    {
        if (IsAudioOn)
            SfxSource.Muted = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsAudioOn = Stored(nameof(IsAudioOn));
        IsVibrationOn = Stored(nameof(IsVibrationOn));
        if (DoubleBgm is not null)
            SoundSource.Prepare(DoubleBgm);
    }

    private static bool Stored(string key) => Settings.GetInt(key, 1) == 1;

    private static void Store(string key, bool isOn)
    {
        Settings.Set(key, isOn ? 1 : 0);
        Settings.Save();
    }
}

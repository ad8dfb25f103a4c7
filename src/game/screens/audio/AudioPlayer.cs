/*
 * Plays a clip, given directly or loaded by path, on the SoundSource that OnCreate fetches, so Vol
 * and Play need OnCreate to have run. The volume is kept in Settings under saveKey, with
 * defalutVol when nothing is stored.
 */
namespace UI;

/// <summary>Plays clips on its own object's source, at a volume that lasts across runs.</summary>
public sealed class AudioPlayer : Component
{
    public string saveKey = "Vol";
    public float defalutVol = 1;

    private float _vol;
    private SoundSource _source = null!;

    public float Vol
    {
        get => _vol;
        set
        {
            _source.Volume = _vol = value;
            Settings.Set(saveKey, value);
        }
    }

    public void Play(Sound? clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Zero, a negative volume and NaN all fail this test, and nothing is played.
        if (_vol is not > 0)
            return;
        if (_source.Loop)
        {
            _source.Clip = clip;
            _source.Play();
        }
        else
            _source.PlayOnce(clip);
    }

    public void Play(string clipPath) => Play(UResources.Load<Sound>(clipPath));

    protected override void OnCreate()
    {
        _source = Get<SoundSource>();
        _vol = Settings.GetFloat(saveKey, defalutVol);
    }
}

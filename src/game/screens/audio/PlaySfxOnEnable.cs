namespace UI;

/// <summary>Plays a sound whenever its object is shown.</summary>
public sealed class PlaySfxOnEnable : Component
{
    public Sound? clip;

    protected override void OnEnable()
    {
        if (AudioManager.Ins.Exists())
            AudioManager.Ins.PlayAudio(clip);
    }
}

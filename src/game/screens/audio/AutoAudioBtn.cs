/*
 * Plays the shared BtnClick sound on a click, unless AudioManager is gone or Control.IsOffOn
 * holds.
 */
namespace UI;

/// <summary>Makes its control click.</summary>
public sealed class AutoAudioBtn : Component, IClickTarget
{
    public void OnClick(PointerEvent pointer)
    {
        if (AudioManager.Ins.Exists() && !Control.IsOffOn(Object))
            AudioManager.Ins.PlayAudio(AudioManager.Ins.BtnClick);
    }
}

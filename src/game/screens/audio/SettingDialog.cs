/*
 * Mirrors the two switches that AudioManager owns and stores. OnCreate copies them into the
 * toggles; from then on each toggle's Changed handler writes the new value back and swaps its pair
 * of on and off objects.
 */
namespace UI;

/// <summary>The switches for sound and vibration, and the link to a social network where there is one.</summary>
public sealed class SettingDialog : UIBehaviour
{
    public required Toggle togVibration;
    public required Toggle togAudio;
    public required SceneObject goVibrationOn;
    public required SceneObject goVibrationOff;
    public required SceneObject goAudioOn;
    public required SceneObject goAudioOff;
    public required SceneObject goFaceBook;
    public required Button btnFaceBook;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/SettingDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        goFaceBook.Active = Client.Ins.Config.SupportSNS;
    }

    public void togOpenAudio(bool isOn)
    {
        AudioManager.Ins.IsAudioOn = isOn;
        goAudioOn.Active = isOn;
        goAudioOff.Active = !isOn;
    }

    public void togOpenVibration(bool isOn)
    {
        AudioManager.Ins.IsVibrationOn = isOn;
        goVibrationOn.Active = isOn;
        goVibrationOff.Active = !isOn;
    }

    public void BtnFaceBook() => SocialLink.Connect(btnFaceBook);

    protected override void OnCreate()
    {
        togVibration.IsOn = AudioManager.Ins.IsVibrationOn;
        togAudio.IsOn = AudioManager.Ins.IsAudioOn;
        // Subscribed only after the toggles hold the stored values, so setting those cannot reach
        // the handlers.
        togVibration.Changed += togOpenVibration;
        togAudio.Changed += togOpenAudio;
        // Called by hand so that the on and off objects match from the start, even if a toggle
        // already had the stored value; AudioManager just gets its own value back.
        togOpenAudio(togAudio.IsOn);
        togOpenVibration(togVibration.IsOn);
    }
}

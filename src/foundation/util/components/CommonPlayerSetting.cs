/*
 * Applies its settings to the platform's device when it is created; changing the fields after that
 * has no effect on the device.
 */
namespace QovUtility;

/// <summary>Sets the device up for play.</summary>
public sealed class CommonPlayerSetting : Component
{
    public int targetFrameRate = 60;
    public bool neverSleep = true;

    protected override void OnCreate()
    {
        var device = World.Current.Platform.Device;
        device.FrameRateLimit = targetFrameRate;
        if (neverSleep)
            device.KeepScreenAwake();
    }
}

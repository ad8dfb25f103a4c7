namespace GameClient;

/// <summary>On a phone, the back key asks the host to quit. On a desktop it never does.</summary>
public sealed class NativeBackPress : Component, IFrameStep
{
    void IFrameStep.OnFrame()
    {
        if (OperatingSystem.IsAndroid() && Input.WasReleased(Key.Escape))
            Client.Ins?.Native.Quit();
    }
}

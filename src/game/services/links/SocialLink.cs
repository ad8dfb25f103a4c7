namespace GameClient;

/// <summary>What a button that leads to the social network does.</summary>
public static class SocialLink
{
    /// <summary>Asks the host to connect, and greys the button out if it cannot.</summary>
    public static void Connect(Button button) =>
        Client.Ins?.Native.ConnectSNS(
            "Facebook",
            answer =>
            {
                // Its screen may have been closed while the host was busy.
                if (answer?["Status"].OptBool(false) is not true && button.Exists())
                    button.SetBtnDisableGrey(enable: false);
            }
        );
}

namespace GameClient;

/// <summary>What every "watch a video" button does.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video, and grants the reward once if it is watched to the end.</summary>
    /// <param name="label">The button's name in the analytics, to which "-点击" and "-看完" are added; or none.</param>
    /// <param name="grant">Runs whether or not the button's screen is still open.</param>
    /// <param name="noVideoTip">The key of what the player is told when there is no video.</param>
    public static void Play(
        string? label,
        Action grant,
        string noVideoTip = LString.UI_ADSDIAMONDDIALOG_BTNADS_1
    )
    {
        if (!Client.Ins.Ads.IsVideoReady())
        {
            CommonTip.Show(noVideoTip.ToLocalized());
            return;
        }
        Report(label, "点击");
        Client.Ins.Ads.ShowVideo("Default", _ => AudioManager.Ins.VideoPlayStart(), Finish);

        void Finish(JObject? answer)
        {
            try
            {
                if (answer is null || !answer["Status"].OptBool(false))
                    return;
                Report(label, "看完");
                grant();
            }
            finally
            {
                AudioManager.Ins.VideoPlayCancel();
            }
        }
    }

    private static void Report(string? label, string stage)
    {
        if (label is not null)
            StatEvent.观看广告.Trigger($"{label}-{stage}", 1);
    }
}

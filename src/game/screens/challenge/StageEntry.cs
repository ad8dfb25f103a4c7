namespace UI;

/// <summary>The way into a challenge stage, from the list or after a loss. It costs one of the day's tries.</summary>
internal static class StageEntry
{
    private static SecretModule Stages => Client.Ins.Secret;

    public static bool HasTry => Stages.FreeChallengeNum > 0;

    public static void Enter(int level)
    {
        if (Client.Ins.Game.IsLoadingScene)
            return;
        Stages.CurrentPointLv = level;
        // Spent as the stage opens: a stage that never does, or a restart on the way, costs no try.
        SceneSwitch.To(
            GameMode.Secret,
            () =>
            {
                Stages.FreeChallengeNum--;
                SecretBoard.Show();
            }
        );
    }

    /// <summary>Says that the tries are used up, and asks whether the player would watch a video for one.</summary>
    public static void OfferVideo(Action onYes)
    {
        CommonTip.Show(LString.UI_CommonTip_5.ToLocalized());
        CommonChooseDialog.Show(
            isYes =>
            {
                if (isYes)
                    onYes();
            },
            LString.UI_CommonTip_4.ToLocalized()
        );
    }

    public static void EarnTry(Action? then = null) =>
        RewardedVideo.Play(
            label: null,
            () =>
            {
                Stages.FreeChallengeNum++;
                then?.Invoke();
            }
        );
}

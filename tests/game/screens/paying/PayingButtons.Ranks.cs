/*
 * Adds the rows for the rank dialogs to the table, which picks them up by the property's type.
 * Both start from a save at rank 6. The first measures diamonds, the second the rank itself, which
 * is why going down counts as a gain of -1.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Ranks =>
        [
            new VideoButton(
                "rank reward",
                In<RankRewardDialog>(RankRewardDialog.Show, "Video"),
                "升段奖励双倍",
                Diamonds,
                Gain: 15
            )
            {
                Save = () => Saves.Settled.WithRank(6),
                SavedAt = SavedDiamonds,
                Closes = true,
            },
            new VideoButton(
                "rank down",
                In<ChangeRankDialog>(ChangeRankDialog.Show, "Down"),
                "降低段位",
                () => Client.Ins.Player.CurrentRank.Rank,
                Gain: -1
            )
            {
                Save = () => Saves.Settled.WithRank(6),
                ClosesAtOnce = true,
            },
        ];
}

/*
 * Checks which challenge stages are open, how their saved states are read back and how the daily
 * tries are renewed. Each test starts a game from a prepared save and then asks the live module,
 * the save or the screen.
 */
namespace Cubefall.Game.Tests;

public sealed class StageModuleTests
{
    private static SecretModule Stages => Client.Ins.Secret;

    [Fact]
    public void Six_stages_start_open_and_new_cannons_open_more()
    {
        using var game = GameDriver.Start(Saves.Settled);
        Assert.Equal(Enumerable.Range(1, 6), OpenLevels());

        // Unlocking level 9 opens 7 and 8 as well. The saved list counts from 0, so index 8 is
        // stage 9.
        Client.Ins.Cannon.ReFreshUnlockMaxCannonData(Client.Ins.Cannon.GetCannonData(9)!);

        Assert.Equal(Enumerable.Range(1, 9), OpenLevels());
        Assert.Equal("CanIn", game.Saved["ModSecret"]["SecretPointInfos"][8]["State"].AsString());
    }

    [Fact]
    public void A_save_from_a_table_of_another_length_keeps_the_state_of_every_stage_that_is_left()
    {
        // Order and letter case do not matter: 1 and 2 both count as passed. Stage 999 is dropped,
        // while 20 and 21 are read as open.
        JObject[] saved =
        [
            Entry(2, "pass"),
            Entry(999, "Pass"),
            Entry(1, "Pass"),
            Entry(20, "nonsense"),
            Entry(21, "1"),
        ];

        using var game = GameDriver.Start(
            Saves.Settled.WithUnlocked(7).With("ModSecret", "SecretPointInfos", new JArray(saved))
        );

        Assert.Equal(2, Stages.GetPassCount());
        Assert.Equal([3, 4, 5, 6, 7, 20, 21], OpenLevels());
        Assert.Equal(Enumerable.Range(1, Stages.MaxLv), Stages.SecretPointInfoDic.Keys);

        static JObject Entry(int level, string state) =>
            new() { ["SecretPointData"] = level, ["State"] = state };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Midnight_sets_the_tries_to_three_while_the_list_is_open(int left)
    {
        using var game = GameDriver.Start(
            Saves.Settled.WithUnlocked(6).With("ModSecret", "FreeChallengeNum", left)
        );
        game.OpenStages();
        Assert.True(game.Reads($"{left}/3"));

        // Both 0 and 5 must become 3, so the count is set, not added to.
        game.Time.Now += TimeSpan.FromDays(1);
        game.Step();

        Assert.True(game.Reads("3/3"));
    }

    private static IEnumerable<int> OpenLevels() => Stages.SecretPointInfoDic.Keys.Where(Stages.isPointCanIn);
}

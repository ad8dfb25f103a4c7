/*
 * Plays one seeded game for a set span of game time and checks its state as it goes. Run builds
 * the game and its player, Play alternates bursts of random moves with returns to the main board,
 * and the handler on Stepped does the checking whenever a move steps the game. The starting save
 * and the player draw from the same Random, so one more draw anywhere changes the rest of that
 * seed's game.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>A random player at the whole game, under the desktop's own host. A seed always plays the same game.</summary>
internal sealed class PlayTrial : Trial
{
    private const int FullMinutes = 72;
    private const int ShortMinutes = 3;

    public override string Name => "play";

    public override IEnumerable<string> Goals => Sights.Goals;

    public override int Seeds(bool isShort) => isShort ? 4 : 20;

    public override void Run(int seed, bool isShort, Tally tally)
    {
        var random = new Random(seed);
        var game = GameDriver.Start(StartingPoints.SaveOf(seed, random), StartingPoints.OptionsOf(seed));
        var player = new RandomPlayer(game, random, tally);
        try
        {
            Play(game, player, random, tally, seconds: 60 * (isShort ? ShortMinutes : FullMinutes));
        }
        catch (Exception failure)
        {
            throw new SoakFailure(
                $"{SoakFailure.Describe(failure)}\n"
                    + $"The data folder is kept: {DataFolder.Path}\n"
                    + $"In {Scenes.CurrentName}, showing {string.Join(", ", View.Screens.Select(screen => screen.GetType().Name))}, after:\n"
                    + string.Join('\n', player.LastMoves)
            );
        }
        finally
        {
            // After a failure the throw skips the game.Dispose below, and only the world is
            // disposed; the message has just promised that the data folder is kept.
            game.World.Dispose();
        }
        game.Dispose();
    }

    private static void Play(GameDriver game, RandomPlayer player, Random random, Tally tally, int seconds)
    {
        var (ledger, sights, levels) = (new CannonLedger(), new Sights(tally), new Levels());
        var played = 0.0;
        game.Stepped += () =>
        {
            played += Clock.Delta;
            game.Log.FailOnUnexpectedErrors();
            // Lines are dropped once checked, so each step judges its own and the log does not
            // swell the memory that Levels measures.
            game.Log.Lines.Clear();
            if (!Client.IsInited)
                return;
            CheckWallet();
            ledger.Check();
            sights.Look();
        };

        // The handler advances the time, but it is tested only between rounds, so a run overshoots
        // by up to one round.
        while (played < seconds)
        {
            // A restart would hide a leak, so the second half is one unbroken run.
            var isUnbroken = played > seconds / 2;
            for (var moves = random.Next(10, 120); moves > 0; moves--)
                player.Move(mayRestart: !isUnbroken);
            player.GoHome();
            tally.Add("returns to the main board");
            // A full run of 4320 seconds is sampled in rounds that begin after 2160. Levels skips
            // a gauge with fewer than three samples.
            if (isUnbroken)
                levels.Measure();
        }
        levels.Check();
        tally.Add("seconds of game time", (long)played);
    }

    private static void CheckWallet()
    {
        var (coins, diamonds, banked) = (
            Client.Ins.Player.Coin,
            Client.Ins.Player.Diamond,
            Client.Ins.Bank.BankCoinNum
        );
        // NaN would pass the comparisons with zero, so the sum is tested first: it is not finite
        // if either amount is not.
        if (!double.IsFinite(coins + banked) || coins < 0 || diamonds < 0 || banked < 0)
            throw new SoakFailure(
                $"The player has {coins} coins, {diamonds} diamonds and {banked} in the bank."
            );
    }
}

/*
 * Runs the game against a service that misbehaves in each known way, and once with no service at
 * all. A start is launched and given time, then the log, the files of unsent reports, the running
 * transfers and the save show whether the fault stayed contained.
 */
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class BadServerTests
{
    [Theory]
    [MemberData(nameof(BadServer.Faults), MemberType = typeof(BadServer))]
    public void A_bad_game_service_leaves_the_game_playable_and_the_save_intact(ServerFault fault)
    {
        using var server = new BadServer(fault);
        using var game = GameDriver.Launch(
            Saves.WithBench(3, 2).WithDiamonds(9),
            Online.At(server.Address) with
            {
                NetworkPatience = server.Patience,
            }
        );
        game.WaitWithAnswers(seconds: 2);

        // The faults are compared by their order. Up to ErrorStatus the report counts as failed
        // and its file stays; a later fault is a reply of some kind, and the file is gone even
        // when the format was wrong.
        var isUnheard = fault <= ServerFault.ErrorStatus;
        if (fault != ServerFault.WrongResult)
            Assert.Equal(1, game.Log.ExpectError("热更新出错: "));
        if (fault < ServerFault.WrongResult)
            game.Log.ExpectError(
                isUnheard
                    ? "[ZelkCenter] Report failed: "
                    : "[ZelkCenter] Report error: Response format error!"
            );
        Assert.Equal(isUnheard ? 1 : 0, Directory.GetFiles(CacheFile.RootDir + "zelk/event").Length);
        Assert.Empty(Transfer.Running);
        Assert.All(
            game.Network.Asked,
            asked => Assert.Equal(new Uri(server.Address).Authority, $"{asked.Host}:{asked.Port}")
        );

        Assert.Equal("Main", Scenes.CurrentName);
        Assert.False(game.IsShowing<LoadBoard>());
        Assert.Single(game.Host.CallsOf(HostFunction.Init));
        // Nine diamonds less four must be five in the save, so playing and saving still work.
        Client.Ins.Player.UseDiamond(4);
        Assert.Equal(5, game.SavedDiamonds);
    }

    [Fact]
    public void With_no_server_the_game_sends_nothing_and_keeps_no_reports()
    {
        using var game = GameDriver.Launch(Saves.Settled);
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            Assert.Empty(Transfer.Running);
        }
        ZelkCenter.SetValid();
        List<string?> failures = [];
        ZelkCenter.RequestAPI("Order.GetList", [], (netErr, _, _) => failures.Add(netErr));
        // The failure is not reported inside the call but during the next step, so a caller may
        // finish its own work first.
        Assert.Empty(failures);
        game.Step();

        Assert.NotNull(Assert.Single(failures));
        Assert.False(CacheFile.IsDirExist("zelk"));
    }
}

using Cubefall.Bare;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>The main board at its busiest: five top cannons at double speed, a full bench, 150 cubes and the coin rain.</summary>
internal sealed class BusyScene : IDisposable
{
    private const int Cubes = 150;
    private const int TopRank = 50;

    // The stretch of the lane that is kept full. A cube that got further would have the field cleared.
    private const float NearEnd = -55;
    private const float FarEnd = 138;

    private readonly int load;
    private readonly Cannon[] cannons;
    private int shotsMatched;

    /// <param name="load">How many times as many cubes and bullets there are.</param>
    public BusyScene(int load = 1)
    {
        this.load = load;
        Game = GameDriver.Start(Save, new() { ScreenSize = Size });
        cannons = [.. WeaponBaseManager.Ins.CannonList];
        Game.HoldWaves();
        Game.Stepping += KeepBusy;
    }

    public static Vector2 Size => new(BareScene.Width, BareScene.Height);

    private static int Top => Tables.TopCannonLevel;

    /// <summary>All of the scene but its cubes. The bench holds pairs.</summary>
    public static JObject Save =>
        Saves
            .WithBench([.. Enumerable.Range(0, 14).Select(cell => Top - 1 - cell / 2)])
            .WithFiring(Top, Top, Top, Top, Top)
            .WithRank(TopRank)
            .WithCoins(1e20)
            .With("ModGame", "doubleSpeedTime", GameModule.TimeLimit)
            .With("ModGame", "fiveCoinTime", GameModule.TimeLimit);

    public GameDriver Game { get; }

    public void Dispose() => Game.Dispose();

    private void KeepBusy()
    {
        var cubes = SpawnEnemy.Ins.enemyList;
        // The list is in the order of the march, and stays so.
        while (cubes is [var foremost, ..] && foremost.Transform.Position.Z < NearEnd)
        {
            foremost.Transform.Position = foremost.Transform.Position with { Z = FarEnd };
            cubes.RemoveAt(0);
            cubes.Add(foremost);
        }
        if (cubes.Count < Cubes * load)
            Refill(cubes);

        var shots = 0;
        foreach (var cannon in cannons)
            shots += cannon.FireNum;
        for (; shotsMatched < shots; shotsMatched++)
        for (var extra = 1; extra < load; extra++, shotsMatched++, shots++)
            cannons[extra % cannons.Length].Attack();
    }

    private void Refill(List<BaseEnemy> cubes)
    {
        for (var i = cubes.Count; i < Cubes * load; )
        for (SpawnEnemy.Ins.Spawn(); i < cubes.Count; i++)
            cubes[i].Transform.Position = cubes[i].Transform.Position with
            {
                Z = Dice.Float(NearEnd, FarEnd),
            };
        cubes.Sort(static (one, other) => one.Transform.Position.Z.CompareTo(other.Transform.Position.Z));
    }
}

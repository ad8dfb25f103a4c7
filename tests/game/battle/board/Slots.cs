namespace Cubefall.Game.Tests;

internal static class Slots
{
    public static Cannon Cannon(this CannonBase slot) => slot.Occupant!.Get<Cannon>();

    /// <summary>A game on a field that no waves come down, whose cannons have finished growing.</summary>
    public static GameDriver Quiet(JObject save, DriverOptions? options = null)
    {
        var game = GameDriver.Start(save, options);
        game.HoldWaves();
        game.Wait(seconds: 0.5);
        return game;
    }
}

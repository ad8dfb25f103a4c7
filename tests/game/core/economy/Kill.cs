namespace Cubefall.Game.Tests;

internal sealed record Kill(long GetCoin, RewardType Type = RewardType.Coin) : IBounty
{
    public EnemyData data { get; init; } = Client.Ins.Enemy.GetEnemyData(1)!;

    /// <summary>Kills as many cubes as the current rank asks for.</summary>
    public static void EnoughForTheBoss()
    {
        var player = Client.Ins.Player;
        while (player.DestroyEnemyNum < player.CurrentRank.UpgradeNum)
            player.DestroyEnemy(new Kill(0));
    }
}

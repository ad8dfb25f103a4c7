namespace GameClient;

public sealed partial class SpawnEnemy
{
    public required Transform BossSpawnPos { get; init; }

    /// <summary>From the clear that opens a fight to its end. No waves come meanwhile.</summary>
    public bool IsFightingBoss { get; private set; }

    public Boss? boss { get; private set; }

    public void SpawnBoss()
    {
        // A second click can come before the button has gone.
        if (IsFightingBoss)
            return;
        IsFightingBoss = true;
        BossUnSpawnAll();
        this.After(ClearSeconds, BringBoss);
    }

    public void FightBossOver()
    {
        IsFightingBoss = false;
        boss = null;
        enemyList.Clear();
    }

    private void BringBoss()
    {
        var data = Client.Ins.Player.CurrentRank.BossData;
        boss = Enlist<Boss>(data.BossModelName, BossSpawnPos);
        boss.InitData(data);
        AudioManager.Ins.PlayAudio(AudioManager.Ins.BossAppear);
    }
}

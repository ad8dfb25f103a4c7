namespace GameClient;

public sealed partial class SpawnEnemy
{
    public const float ClearSeconds = 2;

    private Routine? clearing;

    /// <summary>The field has just been cleared, and coins fly to the bank.</summary>
    public bool isClear { get; private set; }

    /// <summary>A cube has reached the line: all go, and what they were still worth goes into the bank.</summary>
    public void UnSpawnAll()
    {
        foreach (var enemy in enemyList)
            if (enemy is Enemy { Type: RewardType.Coin } cube)
                Client.Ins.Bank.AddBankCoin(cube.ComputeCoin());
        ClearField(burstChance: 0.15f);
    }

    /// <summary>Makes room for the boss, and pays nothing.</summary>
    public void BossUnSpawnAll() => ClearField(burstChance: 0.1f);

    private void ClearField(float burstChance)
    {
        isClear = true;
        foreach (var enemy in enemyList)
        {
            if (Dice.Float(0, 1) > 1 - burstChance)
                enemy.ShowDeath();
            GameManager.Ins.Pool.Unspawn(enemy.Object);
        }
        enemyList.Clear();
        GameClient.UnSpawnEnemy.Ins?.ClearAllEff();

        clearing?.Stop();
        clearing = this.After(ClearSeconds, () => isClear = false);
        Client.Ins.Save();
    }
}

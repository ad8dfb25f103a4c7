namespace GameClient;

/// <summary>Places all the cubes of a challenge stage at once, and says how the stage ends.</summary>
public sealed class SecretSpawnEnemy : GenericSingleton<SecretSpawnEnemy>
{
    /// <summary>Lets the last burst, or the worst of the shaking, pass before the result is shown.</summary>
    private const float ResultDelay = 1.1f;

    // The last cube can die in the very step in which it touches the line; only the first of the two counts.
    private bool isDecided;

    public bool IsPlayerWin { get; private set; }

    /// <summary>The stage is lost, and the player has not been told yet.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>The cubes still alive, in the order of the stage's row.</summary>
    public List<SecretEnemy> PlayerEnemyList { get; } = [];

    private static SecretPointInfo Stage => Client.Ins.Secret.GetCurrentPointInfo()!;

    public void Spawn()
    {
        var template = BuiltIn.Resources.Load<Template>($"Object/{GoName.SecretEnemy}");
        foreach (var point in Stage.Data.EnemyPosList)
        {
            var enemy = template.Create(Transform).Get<SecretEnemy>();
            enemy.Transform.LocalPosition = point;
            enemy.Transform.Rotation = Quaternion.Identity;
            enemy.InitData(Stage.Data.Life);
            PlayerEnemyList.Add(enemy);
        }
    }

    public void EnemyDead(SecretEnemy enemy)
    {
        PlayerEnemyList.Remove(enemy);
        if (PlayerEnemyList.Count > 0 || isDecided)
            return;
        isDecided = true;
        Utility.Ins.Delay(Win, ResultDelay);
    }

    /// <summary>A cube has reached the line.</summary>
    public void UnSpawnAll()
    {
        if (isDecided)
            return;
        isDecided = IsGameOver = true;
        foreach (var enemy in PlayerEnemyList)
            enemy.Object.Destroy();
        FieldEffects.ShakeCamera();
        Utility.Ins.Delay(Lose, ResultDelay);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Spawn();
    }

    private void Win()
    {
        IsPlayerWin = true;
        // Paying saves the game, and the pass with it.
        Stage.State = PointState.Pass;
        Client.Ins.Player.GetDiamond(Stage.Data.RewardDiamond);
        SecretEndDialog.Show(isWin: true);
        StatEvent.秘境结局.Trigger("胜利", 1);
        StatEvent.秘境关卡.Trigger($"最高{Stage.Data.Level}关", 1);
    }

    private void Lose()
    {
        PlayerEnemyList.Clear();
        IsPlayerWin = IsGameOver = false;
        SecretEndDialog.Show(isWin: false);
        StatEvent.秘境结局.Trigger("失败", 1);
    }
}

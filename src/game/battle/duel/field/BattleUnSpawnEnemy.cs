namespace GameClient;

/// <summary>A goal line. The first cube to touch one decides the duel.</summary>
public sealed class BattleUnSpawnEnemy : Component, IEnterStep
{
    /// <summary>True on the opponent's line.</summary>
    public bool IsPlayerWin { get; init; }

    /// <summary>The blast that shows which line has fallen.</summary>
    public required SceneObject goBreach { get; init; }

    void IEnterStep.OnEnter(Volume other)
    {
        if (other.Object.Tag != GoTag.Enemy || BattleSpawnEnemy.Ins.IsFinish)
            return;
        goBreach.Active = true;
        BattleSpawnEnemy.Ins.UnSpawnAll(IsPlayerWin, _isFinish: true);
    }
}

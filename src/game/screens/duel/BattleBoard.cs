namespace UI;

/// <summary>The screen of a duel: the two sides, how near each is to losing, and the boost for fast tapping.</summary>
public sealed class BattleBoard : SingleUiBehaviour<BattleBoard>, IFrameStep
{
    /// <summary>A life bar is empty with a cube this near the line, and full with none within a further span.</summary>
    private const float FatalDistance = 8;
    private const float BarSpan = 100;

    /// <summary>The most seconds between two taps that count as fast.</summary>
    private const float FastTap = 0.2f;
    private const float SecondsToBoost = 2;

    private const float OffScreen = 1600;

    public required Image imgRankIcon;
    public required Slider sliEnemyLife;
    public required Slider sliPlayerLife;
    public required Text txtEnemyName;
    public required Text txtPlayerName;
    public required Text txtName;
    public required Text txtScore;
    public required Text txtATK;
    public required AnchoredRect rectEnemy;
    public required AnchoredRect rectPlayer;
    public required OpacityGroup goTip;

    /// <summary>Holds the two banners, and all else that goes when the duel begins.</summary>
    public required SceneObject goIntro;

    // Seconds since the last tap, and seconds of fast tapping that are not yet used up.
    private float tempTime;
    private float totalTime;

    public bool isDoubleSpeed => totalTime > SecondsToBoost;

    public static void Show() => ModMenu.Ins.Cover(["UI/Menu/BattleBoard"]);

    void IFrameStep.OnFrame()
    {
        if (BattleSpawnEnemy.Ins.Exists())
            ShowLives(BattleSpawnEnemy.Ins);

        tempTime += Clock.Delta;
        totalTime = Math.Max(0, totalTime + (tempTime > FastTap ? -Clock.Delta : Clock.Delta));
        if (Input.WasPointerPressed)
            tempTime = 0;
    }

    protected override void OnEnable()
    {
        var (player, opponent) = (Client.Ins.Player, Client.Ins.Battle.Opponent);
        imgRankIcon.Sprite = RankIcons.Of(player.CurrentRank.RankIcon);
        txtEnemyName.Value = txtName.Value = PlayerTexts.Name(opponent.Nickname);
        txtPlayerName.Value = PlayerTexts.Name(player.Nickname);
        txtScore.Value = PlayerTexts.Score(opponent.Score);
        txtATK.Value = PlayerTexts.Attack((double)opponent.ATK);

        new Sequence(this).Next(Tween.Fade(goTip, 1, 1)).Rest(3).Next(Tween.Fade(goTip, 0, 1)).Unscaled();
        PlayIntro();
    }

    /// <summary>Goes by the nearest cube that has landed, among the older half.</summary>
    private static float Life(List<BattleEnemy> enemies, Transform line)
    {
        var nearest = FatalDistance + BarSpan;
        for (var i = 0; i < enemies.Count / 2; i++)
            if (enemies[i].IsCollision)
                nearest = Math.Min(nearest, Math.Abs(enemies[i].Transform.Position.Z - line.Position.Z));
        return (nearest - FatalDistance) / BarSpan;
    }

    private void ShowLives(BattleSpawnEnemy duel) =>
        (sliPlayerLife.Value, sliEnemyLife.Value) = duel switch
        {
            { IsFinish: true, IsPlayerWin: true } => (1f, 0f),
            { IsFinish: true } => (0f, 1f),
            _ => (
                Life(duel.PlayerEnemyList, BattleMiscPos.Ins.trsPlayerUnSpawnLine),
                Life(duel.OpponentEnemyList, BattleMiscPos.Ins.trsEnemyUnSpawnLine)
            ),
        };

    private void PlayIntro()
    {
        HoldGame(true);
        new Sequence(this)
            .Next(Tween.SlideX(rectEnemy, 0, 0.5f))
            .Alongside(Tween.SlideX(rectPlayer, 0, 0.5f))
            .Rest(0.5f)
            .Next(Tween.SlideX(rectEnemy, -OffScreen, 0.5f).Eased(Easing.SpeedUp))
            .Alongside(Tween.SlideX(rectPlayer, OffScreen, 0.6f).Eased(Easing.SpeedUp))
            .Call(() => HoldGame(false))
            .Unscaled();
    }

    private void HoldGame(bool isHeld)
    {
        goIntro.Active = isHeld;
        Clock.Scale = isHeld ? 0 : 1;
        GameManager.Ins.IsAllowPause = !isHeld;
    }
}

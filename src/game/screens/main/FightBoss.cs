/*
 * Leads the player into the boss fight and shows how it goes. In each frame of the normal mode,
 * Fight reads the player and the spawner afresh and sets the level, the progress, the fight button
 * and the two bars from them. BtnFightBoss starts a fight; FightOver slides a banner away, and its
 * Reset makes the banner ready for the next outcome. IsRewardDialogDue spans the time between
 * those two, and MainBoard reads it in case the board is closed before Reset has run.
 */
namespace UI;

/// <summary>The part of the main board that leads up to the rank's boss, and shows the fight.</summary>
public sealed class FightBoss : Singleton<FightBoss>, IFrameStep
{
    private const string IntroClip = "BossIntro";

    private static readonly Vector3 lifeBarOffset = new(0, -10, 0);
    private static readonly Vector3 bannerTop = new(0, 300, 0);

    private Watched<int> shownRank;

    /// <summary>Where both banners start.</summary>
    private Vector3 posOver;

    private ClipPlayer directorBoss = null!;

    public required Image imgBossProgress { get; init; }
    public required Slider sliBossLife { get; init; }

    /// <summary>How much of its way the boss still has to walk.</summary>
    public required Slider sliTime { get; init; }

    public required Text txtLevel { get; init; }
    public required SceneObject goFightBoss { get; init; }
    public required SceneObject goEffFightBoss { get; init; }
    public required SceneObject goSuccess { get; init; }
    public required SceneObject goFailed { get; init; }
    public required SceneObject goFightBossMask { get; init; }

    /// <summary>
    /// Set by Fight alone: the first enemy in the list while a boss is fought, null once the fight
    /// is over.
    /// </summary>
    public Boss? boss { get; private set; }

    /// <summary>A new rank's diamonds are paid, and its dialog waits for the banner to go.</summary>
    public bool IsRewardDialogDue { get; private set; }

    private static PlayerModule Player => Client.Ins.Player;

    public void BtnFightBoss()
    {
        ToturialDialog.Close();
        // Fight takes the mask off again in any frame in which the spawner reports no boss fight.
        goFightBossMask.Active = true;
        SpawnEnemy.Ins.SpawnBoss();
        directorBoss.Play(IntroClip);
    }

    /// <summary>Only shows the outcome; the boss has settled it already.</summary>
    public void FightOver(bool isSuccess)
    {
        var banner = isSuccess ? goSuccess : goFailed;
        var fade = banner.Get<OpacityGroup>();
        banner.Active = true;
        goFightBossMask.Active = false;
        IsRewardDialogDue = isSuccess && !Player.IsAlreadyGetReward;
        // The fade starts at 1 while the slide, from 0 to 2, is still under way, so the banner is
        // gone at about 3 seconds.
        new Sequence(this)
            .At(0, Tween.Slide(banner.Transform, bannerTop, seconds: 2))
            .At(1, Tween.Fade(fade, 0, seconds: 2))
            .Call(Reset);

        void Reset()
        {
            // The tweens leave the banner moved and transparent, and the next fight uses the same
            // object.
            banner.Transform.LocalPosition = posOver;
            fade.Opacity = 1;
            banner.Active = false;
            if (!IsRewardDialogDue)
                return;
            // Cleared before the dialog shows, so that OnTornAway does not hand back the same
            // dialog a second time.
            IsRewardDialogDue = false;
            RankRewardDialog.Show();
        }
    }

    void IFrameStep.OnFrame()
    {
        if (Client.Ins.Game.Mode == GameMode.Normal)
            Fight();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        goFightBossMask.Active = false;
        // Read before a slide can have moved the banner.
        posOver = goSuccess.Transform.LocalPosition;
        directorBoss = Camera.Main!.Get<ClipPlayer>();
    }

    private void Fight()
    {
        var waves = SpawnEnemy.Ins;
        if (shownRank.ChangesTo(Player.CurrentRank.Rank))
            txtLevel.Value = LString.MainBoard_BossLevel.ToLocalized(Player.CurrentRank.Rank);
        imgBossProgress.Fill = Player.BossProgress;
        // The button and its effect share one value, and both stay hidden for the length of a
        // fight.
        goEffFightBoss.Active = goFightBoss.Active = !waves.IsFightingBoss && Player.IsUpgradeRank(true);

        if (!waves.IsFightingBoss)
        {
            goFightBossMask.Active = false;
            boss = null;
            sliTime.Value = 1;
        }
        else if (waves.enemyList is [Boss first, ..])
        {
            Follow(boss = first);
        }
        sliBossLife.Object.Active = boss is { bossState: BossState.Walk };
        sliTime.Object.Active = waves.IsFightingBoss;
    }

    private void Follow(Boss fought)
    {
        var place = fought.Transform.Position;
        // The main camera sees the boss but the bar belongs to the UI camera, so the place goes
        // through screen coordinates.
        var sliPos = GameManager.Ins.UICamera.FromScreen(Camera.Main!.ToScreen(place));
        sliBossLife.Transform.Position = sliPos + lifeBarOffset;
        sliBossLife.Value = (float)(fought.Life / fought.MaxLife);

        // The bar shows the share of the way left along Z: with the line at 2 and the spawn point
        // at 12, a boss at 7 gives 5 / 10 = 0.5.
        var line = UnSpawnEnemy.Ins!.Transform.Position.Z;
        sliTime.Value = Math.Abs(place.Z - line) / (SpawnEnemy.Ins.BossSpawnPos.Position.Z - line);
    }
}

using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// A sensible player. It reads what the screen tells, changes the game only through its <see cref="Hand"/>, and
/// leaves the aiming to the cannons.
/// </summary>
internal sealed partial class Bot(GameDriver game, Habits habits, float frame)
{
    private readonly Hand hand = new(game, frame);

    /// <summary>Raised after every move, for whoever keeps a record.</summary>
    public event Action? Moved;

    private static PlayerModule Player => Client.Ins.Player;
    private static CannonData Best => Client.Ins.Cannon.UnlockMaxCannonData;

    /// <summary>Plays until the clock on the wall shows that time, or until the goal is reached.</summary>
    public void PlayUntil(DateTimeOffset end, Func<bool>? goal = null)
    {
        while (game.Time.Now < end && goal?.Invoke() != true)
            Move();
    }

    private static T? AnyShowing<T>()
        where T : Component
    {
        foreach (var component in Live<T>.All)
            return component;
        return null;
    }

    private void Move()
    {
        if (AnyShowing<PointingHand>() is not null)
            Obey(ToturialDialog.Panel!.Value);
        else if (TopDialog is { } dialog)
            Answer(dialog);
        else if (SpawnEnemy.Ins.IsFightingBoss || !(Arrange() || ChallengeBoss() || TakeBonus() || Spend()))
            hand.Rest();
        Moved?.Invoke();
    }

    private void Obey(ToturialType lesson)
    {
        var lit = game.Showing<ToturialPanel>().Hole.ScreenPoint();
        if (lesson == ToturialType.ComposeCannon)
            hand.Drag(game.Bench[0], game.Bench[1]);
        else if (lesson == ToturialType.CannonFight)
            hand.Drag(game.Bench.First(HasCannon), game.Firing[game.Firing.Count / 2]);
        else if (lesson == ToturialType.ManualAim)
            hand.Hold(lit);
        else
            hand.Tap(lit);
    }

    /// <summary>A lost fight costs all the kills, so it waits for the attack that the rank recommends.</summary>
    private bool ChallengeBoss()
    {
        var button = FightBoss.Ins!.goFightBoss;
        if (!button.Active || FiringAttack < Player.CurrentRank.RecommendATK)
            return false;
        hand.Click(button);
        return true;
    }

    private bool TakeBonus()
    {
        var bank = Client.Ins.Bank;
        if (
            game.Bench.FirstOrDefault(slot => slot.Occupant?.Find<RewardBox>() is { isCanOpen: true }) is
            { } box
        )
            hand.Tap(box.ScreenPoint());
        else if (WouldPay(Best.BonusCost) && AnyShowing<UFO>() is { isCanOpen: true } ufo && IsInTheOpen(ufo))
            hand.Tap(ufo.ScreenPoint());
        else if (WouldPay(bank.Data.CostDiamond) && bank.IsBankFull)
            hand.Click(game.OnBoard("Bank"));
        else
            return false;
        return true;

        static bool IsInTheOpen(UFO ufo) =>
            new Rect(Vector2.Zero, Screen.Size).Contains(ufo.ScreenPoint())
            && !CommonUtility.IsPointerOverUI(ufo.ScreenPoint());
    }

    private bool WouldPay(int diamonds) => habits.BuysBonuses && Player.Diamond >= diamonds;
}

namespace Cubefall.Game.Tests;

/// <summary>A new player, who does as the tutorial says and has nothing but the pointer.</summary>
internal sealed class Beginner(GameDriver game)
{
    /// <summary>The panels that the player has obeyed, in order.</summary>
    public List<ToturialType> Lessons { get; } = [];

    private static int Step => Client.Ins.Toturial.NowToturial;

    public void PlayUntil(Func<bool> done)
    {
        for (var moves = 0; !done(); moves++)
        {
            Assert.True(moves < 1500, $"Stuck at step {Step}, after {string.Join(", ", Lessons)}.");
            Move();
        }
    }

    /// <summary>Does one thing, and watches for a moment.</summary>
    public void Move()
    {
        if (game.IsShowing<PointingHand>())
            Obey(ToturialDialog.Panel!.Value);
        else if (game.AllShowing<MenuBackBtn>().LastOrDefault() is { } close)
            game.Click(close);
        // Until the field has been overrun once, there is no lesson in aiming.
        else if (Step > ToturialStep.Aim && !SpawnEnemy.Ins.IsFightingBoss)
            GrowStronger();
        game.Wait(seconds: 0.7);
    }

    private static int LevelOn(CannonBase slot) => slot.Occupant?.Find<Cannon>()?.Data.Level ?? 0;

    private void Obey(ToturialType panel)
    {
        if (Lessons is not [.., var last] || last != panel)
            Lessons.Add(panel);
        var lit = game.Showing<ToturialPanel>().Hole.ScreenPoint();
        switch (panel)
        {
            case ToturialType.ComposeCannon:
                game.Drag(from: game.Bench[0], to: game.Bench[1]);
                break;
            case ToturialType.CannonFight:
                game.Drag(from: game.Bench.First(slot => LevelOn(slot) > 0), to: game.Firing[2]);
                break;
            case ToturialType.ManualAim:
                Assert.True(
                    game.Firing.Any(slot => LevelOn(slot) > 0),
                    "Taught to aim with nothing to fire."
                );
                game.Press(lit);
                game.Wait(seconds: 0.3);
                game.Release();
                break;
            default:
                game.Click(lit);
                break;
        }
    }

    private void GrowStronger()
    {
        var spare = game.Bench.Where(slot => LevelOn(slot) > 0).OrderByDescending(LevelOn).ToList();
        var weakest = game.Firing.MinBy(LevelOn)!;
        var pairs =
            from slot in spare
            from partner in game.Firing.Concat(spare)
            where partner != slot && LevelOn(partner) == LevelOn(slot)
            select (slot, partner);

        if (game.OnBoard("Fight").Active)
            game.Click(game.OnBoard("Fight"));
        else if (spare is [var best, ..] && LevelOn(best) > LevelOn(weakest))
            game.Drag(from: best, to: weakest);
        else if (pairs.FirstOrDefault() is ({ } one, { } other))
            game.Drag(from: one, to: other);
        else if (game.OnBoard("Buy").Active)
            game.Click(game.OnBoard("Buy"));
    }
}

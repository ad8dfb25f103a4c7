/*
 * Gives the random player its pointer moves: taps, holds, drags and merges, aimed at what View
 * finds or at random points. A move that finds no target returns without a note; the others note
 * themselves before they touch the game, so that a failure report shows the move that led to it.
 * Holds and drags end in LetGo, which may disturb the game before it releases the button.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal sealed partial class RandomPlayer
{
    private readonly Dictionary<string, int> taps = [];

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// Built from type and object names, not the instance, so the count of taps carries over when a
    /// screen is opened anew. Controls that share a name under the same type share a count.
    /// </summary>
    private static string NameOf(Component control) =>
        $"{control.Object.FindAbove<UIBehaviour>()?.GetType().Name}/{control.Object.Name}";

    private void TapControl() => TapControl("tap", times: 1);

    private void DoubleTap() => TapControl("double tap", times: 2);

    private void TapControl(string move, int times)
    {
        if (View.Controls is not [_, ..] controls)
            return;
        // Curiosity: what has been tried least is tried most.
        var control = Pick(controls, each => 1 / Math.Sqrt(1 + taps.GetValueOrDefault(NameOf(each))));
        // Name and point are taken before the first click, which may close the screen that holds
        // the control.
        var (name, point) = (NameOf(control), control.ScreenPoint());
        taps[name] = taps.GetValueOrDefault(name) + 1;
        Note(move, name);
        for (; times > 0; times--)
            game.Click(point);
    }

    private void TapAnywhere()
    {
        var point = Anywhere;
        Note("tap anywhere", point);
        for (var times = OneIn(3) ? 20 : 1; times > 0; times--)
            game.Click(point);
    }

    private void TapOnField()
    {
        List<Component> prizes = [.. View.Running<UFO>(), .. View.Running<RewardBox>()];
        if (prizes.Count == 0)
            return;
        var prize = Pick(prizes);
        Note("tap on the field", prize);
        game.Click(prize.ScreenPoint());
    }

    private void Duel()
    {
        Note("duel in earnest");
        // Makes up to 599 taps, but stops once a screen other than BattleBoard shows. All is also
        // true when there are no screens.
        for (
            var taps = random.Next(600);
            taps > 0 && View.Screens.All(screen => screen is BattleBoard);
            taps--
        )
        {
            game.Click(Screen.Size / 2);
            Pass(seconds: 0.05);
        }
    }

    private void Hold()
    {
        Note("hold");
        game.Press(Screen.Size / 2);
        for (var moves = random.Next(40); moves > 0; moves--)
        {
            // Looks the enemy up again for each move, as it may have moved or gone; without one
            // the pointer wanders.
            game.MovePointer(View.Running<SecretEnemy>() is [var cube, ..] ? cube.ScreenPoint() : Anywhere);
            Pass(seconds: 0.2);
        }
        LetGo();
    }

    private void DragAnywhere()
    {
        Note("drag anywhere");
        // The upper bound is excluded, so the wheel turns by -9 to 9.
        game.TurnWheel(random.Next(-9, 10));
        Drag(Anywhere, Anywhere);
    }

    private void DragCannon()
    {
        // The slots are not filtered, so the drag may start on an empty one or end where it began.
        if (View.Slots is [_, ..] slots)
            Drag(Pick(slots), OneIn(4) ? game.Trash : Pick(slots));
    }

    /// <summary>Merges a pair or mans a firing slot, without which no boss would ever fall.</summary>
    private void Improve()
    {
        var slots = View.Slots;
        // A level 3 cannon on a RestingBase may go to another slot with level 3, or to a
        // WeaponBase below level 3. Without level > 0, two slots at level 0 would count as a pair.
        var gains =
            from source in slots
            from target in slots
            let level = View.LevelOn(source)
            where source is RestingBase && source != target && level > 0
            where View.LevelOn(target) == level || target is WeaponBase && View.LevelOn(target) < level
            select (source, target);
        if (gains.ToList() is [_, ..] found && Pick(found) is var (one, other))
            Drag(one, other);
    }

    /// <summary>A spell of what players do most: buying, merging, and taking on the boss.</summary>
    private void BuildUp()
    {
        GoHome();
        Note("build up");
        // IsHome is tested in each round because a tap on Fight or a dialog may take the player
        // off the board.
        for (var rounds = random.Next(30); rounds > 0 && View.IsHome; rounds--)
        {
            game.Click(
                game.OnBoard(game.OnBoard("Fight").Active && OneIn(4) ? "Fight" : "Buy").ScreenPoint()
            );
            Improve();
        }
    }

    private void Obey()
    {
        Note("follow the tutorial", ToturialDialog.Panel);
        // These two steps are answered by dragging a cannon, the rest by a click in the panel's
        // hole.
        if (ToturialDialog.Panel is ToturialType.ComposeCannon or ToturialType.CannonFight)
            Improve();
        else
            game.Click(game.Showing<ToturialPanel>().Hole.ScreenPoint());
    }

    private void Drag(Component from, Component to)
    {
        Note("drag a cannon", $"{from.Object.Name} to {to.Object.Name}");
        Drag(from.ScreenPoint(), to.ScreenPoint());
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        // Makes 1 to 14 pointer moves, the last exactly on the target: with 4 they fall at 0.25,
        // 0.5, 0.75 and 1. The cast keeps the division from being a whole-number one.
        for (var (frame, frames) = (1, random.Next(1, 15)); frame <= frames; frame++)
            game.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        LetGo();
    }

    // Anything may happen while the button is down.
    private void LetGo()
    {
        if (OneIn(8))
            Disturb();
        if (OneIn(8))
            Pass(3 * random.NextDouble());
        game.Release();
    }
}

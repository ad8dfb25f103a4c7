/*
 * Gives the random player its moves on the window, the keyboard and the clock, and the plain wait
 * of Watch. Disturb picks among six of them by weight, both as a move of its own and from LetGo
 * while the button is down. The two restarts do nothing unless Move was last called with
 * mayRestart set.
 */
namespace Cubefall.Tools;

internal sealed partial class RandomPlayer
{
    private static readonly string[] words = ["", "abc123", "方块", " ", "<b>{0}$$$", new('W', 300)];
    private static readonly (int Width, int Height)[] sizes =
    [
        (240, 320),
        (540, 960),
        (1920, 1080),
        (600, 2000),
    ];
    private static readonly int[] secondsAway = [1, 90, 3600, 86_400, 8 * 86_400, 400 * 86_400];

    private TimeSpan Absence => TimeSpan.FromSeconds(Pick(secondsAway));

    /// <summary>
    /// The weights add up to 22, so Escape comes 10 times in 22 and RestartForPatch once.
    /// </summary>
    private void Disturb() =>
        Pick<(int Weight, Action Make)>(
                [(10, Escape), (3, Resize), (3, Pause), (3, SetClock), (2, Restart), (1, RestartForPatch)],
                move => move.Weight
            )
            .Make();

    private void Watch()
    {
        Note("watch");
        Pass(15 * random.NextDouble());
    }

    private void Escape()
    {
        Note("Escape");
        game.Tap(Key.Escape);
    }

    private void Type()
    {
        Note("type");
        game.Type(Pick(words));
        game.Tap(Pick(Enum.GetValues<Key>()));
    }

    private void Resize()
    {
        var (width, height) = OneIn(2) ? Pick(sizes) : (random.Next(240, 2560), random.Next(320, 1600));
        Note("resize", $"{width}x{height}");
        game.Resize(width, height);
    }

    private void Pause()
    {
        var away = Absence;
        Note("pause", away);
        game.World.Pause();
        // Time jumps between Pause and Resume, so the game meets it as an absence; SetClock moves
        // the same clock while the game runs.
        game.Time.Now += away;
        game.World.Resume();
    }

    private void SetClock()
    {
        var (isForward, jump) = (OneIn(2), Absence);
        Note(isForward ? "clock forward" : "clock back", jump);
        game.Time.Now += isForward ? jump : -jump;
    }

    private void Restart()
    {
        if (!mayRestart)
            return;
        // One restart in four gets a negative absence.
        var away = OneIn(4) ? -Absence : Absence;
        Note("restart", away);
        game.Restart(away);
    }

    // A patch may finish downloading at any moment.
    private void RestartForPatch()
    {
        if (!mayRestart)
            return;
        Note("restart in the window");
        Client.Ins.RestartGame();
        // Waits so that the next move meets the main scene.
        game.WaitForScene(GameUIInterface.SCENE_MAIN);
    }
}

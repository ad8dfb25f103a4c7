/*
 * Turns what is on screen into tally counts, counting a sight when it appears and not for as long
 * as it stays. Look is meant to run once per step: it compares the components alive now with those
 * of the call before, and watches the boss's defeat and the video card for the moment they change.
 * Goals uses the same names as the counts, so the two can be matched.
 */
namespace Cubefall.Tools;

/// <summary>Counts where the player has been.</summary>
internal sealed class Sights(Tally tally)
{
    private const string VideoWatched = "video: watched";
    private const string VideoCancelled = "video: cancelled";
    private const string BossFought = "boss: fought";
    private const string BossBeaten = "boss: beaten";
    private const string DuelWon = "duel: won";
    private const string DuelLost = "duel: lost";
    private const string StageWon = "stage: won";
    private const string StageLost = "stage: lost";

    /// <summary>These need a server, a television or a phone.</summary>
    private static readonly Type[] outOfReach =
    [
        typeof(DADuzaUI),
        typeof(QRCodeDialog),
        typeof(TavoAdDialog),
    ];

    private HashSet<Component> before = [];
    private HashSet<Component> now = [];
    private VideoCard? video;
    private float videoLeft;
    private bool isCheering;

    /// <summary>
    /// Found by reflection, so a new concrete screen or host card becomes a goal by itself unless
    /// outOfReach lists it.
    /// </summary>
    public static IEnumerable<string> Goals =>
        typeof(Client)
            .Assembly.GetTypes()
            .Where(type => View.IsScreen(type) || type.IsSubclassOf(typeof(HostCard)))
            .Where(type => !type.IsAbstract)
            .Except(outOfReach)
            .Select(ScreenName)
            .Concat([
                VideoWatched,
                VideoCancelled,
                BossFought,
                BossBeaten,
                DuelWon,
                DuelLost,
                StageWon,
                StageLost,
            ]);

    public void Look()
    {
        (before, now) = (now, before);
        // After the swap this is the older set, emptied for reuse; the last look's sights are in
        // before.
        now.Clear();
        Count<UIBehaviour>();
        Count<HostCard>();
        Count<Boss>();

        var wasCheering = isCheering;
        isCheering = FightBoss.Ins.IfExists()?.goSuccess.Active ?? false;
        // Only the change to active counts, so a cheer of many frames is one victory.
        if (isCheering && !wasCheering)
            tally.Add(BossBeaten);

        // The card has gone since the last look. If its dial then showed no more than one frame's
        // share, it ran out and was watched; the 0.001 absorbs rounding.
        if (video is { IsRunning: false })
            tally.Add(
                videoLeft <= Clock.UnscaledDelta / VideoCard.Seconds + 0.001 ? VideoWatched : VideoCancelled
            );
        video = View.Running<VideoCard>().FirstOrDefault();
        videoLeft = video?.Dial.Fill ?? 1;
    }

    private static string ScreenName(Type type) => $"screen: {type.Name}";

    /// <summary>
    /// Asked only when a sight first appears, so goWin is read in that frame.
    /// </summary>
    private static string? Outcome(Component sight) =>
        sight switch
        {
            Boss => BossFought,
            BattleEndDialog end => end.goWin.Active ? DuelWon : DuelLost,
            SecretEndDialog end => end.goWin.Active ? StageWon : StageLost,
            _ => null,
        };

    private void Count<T>()
        where T : Component
    {
        foreach (var sight in Live<T>.All)
        {
            // Add fails if an earlier Count in this look already met the component under another
            // type.
            if (!now.Add(sight) || before.Contains(sight))
                continue;
            if (sight is HostCard || View.IsScreen(sight.GetType()))
                tally.Add(ScreenName(sight.GetType()));
            if (Outcome(sight) is { } outcome)
                tally.Add(outcome);
        }
    }
}

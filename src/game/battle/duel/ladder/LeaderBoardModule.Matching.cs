namespace GameClient;

public sealed partial class LeaderBoardModule
{
    /// <summary>How many levels an opponent's cannon may be above or below the player's.</summary>
    private const int LevelSpread = 2;

    /// <summary>The entry nearest in score, or a stranger for a player who is not on the board.</summary>
    public MatchPlayerInfo MatchPlayer() =>
        GetMinPlayerScore() < MyScore
        && playerInfoList.MinBy(entry => Math.Abs((long)entry.Score - MyScore)) is { } nearest
            ? new(nearest.Nickname, nearest.Score, GetCannonByATK())
            : CreateMatchPlayer();

    public MatchPlayerInfo CreateMatchPlayer() =>
        new(
            Client.Ins.Player.GetRandomNickname(),
            Math.Max(MyScore + Dice.Int(-200, 200), 200 + Dice.Int(-20, 20)),
            GetCannonByATK()
        );

    /// <summary>The player's firing slots, each a little better or worse, in any order.</summary>
    public List<int> GetCannonByATK()
    {
        var cannons = Client.Ins.Cannon;
        List<int> levels = [];
        for (var slot = 0; slot < CannonModule.FiringSlots; slot++)
        {
            // A new player's list is shorter than the row of slots.
            var level =
                cannons.weaponCannonList.ElementAtOrDefault(slot) + Dice.Int(-LevelSpread, LevelSpread + 1);
            levels.Add(Math.Clamp(level, 0, cannons.MaxCannonLevel));
        }

        List<int> shuffled = [];
        while (levels.Count > 0)
        {
            var index = Dice.Int(0, levels.Count);
            shuffled.Add(levels[index]);
            levels.RemoveAt(index);
        }
        return shuffled;
    }
}

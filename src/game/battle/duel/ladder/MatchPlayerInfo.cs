namespace GameClient;

/// <summary>The opponent of a duel.</summary>
public sealed class MatchPlayerInfo(string nickname, long score, IReadOnlyList<int> cannon)
{
    public string Nickname => nickname;

    public decimal ATK { get; } =
        cannon.Sum(level => (decimal)(Client.Ins.Cannon.GetCannonData(level)?.ATK ?? 0));

    public long Score => score;

    /// <summary>For each firing slot a cannon's level, or 0 for nothing.</summary>
    public IReadOnlyList<int> Cannon { get; } = [.. cannon];
}

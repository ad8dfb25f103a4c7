namespace GameClient;

/// <summary>Passes what is counted about play on to the host.</summary>
public sealed class AnalytcsModule : BaseModule
{
    /// <summary>Numbers stay numbers, and any other value is sent as its text. The host takes no label.</summary>
    public void Event(string id, string? label, IReadOnlyDictionary<string, object?>? param) =>
        Client.Ins.Native.ReportEvent(
            id,
            param?.ToDictionary(pair => pair.Key, pair => NumberOrText(pair.Value))
        );

    private static object NumberOrText(object? value) =>
        value
            is sbyte
                or byte
                or short
                or ushort
                or int
                or uint
                or long
                or ulong
                or float
                or double
                or decimal
            ? value
            : $"{value}";
}

namespace GameClient;

/// <summary>A challenge stage, and how far the player has come with it.</summary>
public sealed class SecretPointInfo
{
    /// <summary>A stage that the save knows nothing of.</summary>
    public SecretPointInfo(SecretPointData data)
    {
        Data = data;
        State =
            data.Level <= Client.Ins.Secret.OpenLv || IsCannonUnlocked ? PointState.CanIn : PointState.Lock;
    }

    public SecretPointInfo(SecretPointData data, JObject saved)
    {
        Data = data;
        // By name only: a number that happens to be a state's value is no name.
        var name = saved["State"].OptString("");
        State = Enum.GetValues<PointState>()
            .FirstOrDefault(
                state => state.ToString().Equals(name, StringComparison.OrdinalIgnoreCase),
                PointState.CanIn
            );
    }

    public SecretPointData Data { get; }
    public PointState State { get; set; }

    /// <summary>The player has had the cannon that this stage is played with.</summary>
    public bool IsCannonUnlocked => Client.Ins.Cannon.UnlockMaxCannonData.Level >= Data.Level;

    /// <summary>The stage that an entry of the save belongs to.</summary>
    public static int LevelOf(JObject saved) => saved["SecretPointData"].TakeCount(1);

    public JObject ToJsonValue() => new() { ["SecretPointData"] = Data.Level, ["State"] = State.ToString() };
}

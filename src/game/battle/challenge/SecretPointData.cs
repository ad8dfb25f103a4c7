using System.Globalization;

namespace GameClient;

/// <summary>A row of the table "Secret": one challenge stage.</summary>
public sealed class SecretPointData(JArray row)
{
    public int ID { get; } = row[0].AsInt();

    /// <summary>The stage's number, and the level of the one cannon that it is played with.</summary>
    public int Level { get; } = row[1].AsInt();

    /// <summary>Of each enemy.</summary>
    public long Life { get; } = row[2].AsLong();

    /// <summary>Where the enemies start, measured from the spawner.</summary>
    public IReadOnlyList<Vector3> EnemyPosList { get; } = JArray.Parse(row[3].AsString())!.ToList(Point);

    public int RewardDiamond { get; } = row[4].AsInt();

    private static Vector3 Point(JToken text) =>
        text.AsString().Split(',') is [var x, var y, var z, ..]
            ? new(Number(x), Number(y), Number(z))
            : throw new ContentException($"The stage position {text} is not three numbers");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

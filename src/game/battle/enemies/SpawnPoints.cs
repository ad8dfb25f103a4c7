namespace GameClient;

public static class SpawnPoints
{
    /// <summary>Refills the list with the indexes of that many different points, or of all if there are fewer.</summary>
    public static void Draw(List<int> chosen, int count, Transform[] points)
    {
        chosen.Clear();
        while (chosen.Count < Math.Min(count, points.Length))
            if (Dice.Int(0, points.Length) is var index && !chosen.Contains(index))
                chosen.Add(index);
    }
}

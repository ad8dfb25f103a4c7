namespace GameClient;

public static class Interval
{
    /// <summary>Counts more seconds towards an interval. True when it is over, and the count starts from 0 again.</summary>
    public static bool Elapse(ref float waited, float seconds, float interval)
    {
        waited += seconds;
        if (waited < interval)
            return false;
        waited = 0;
        return true;
    }
}

/// <summary>
/// Tells whether a walker has come within 0.5 of its stopping distance.
/// </summary>
public static class NavAgentExtension
{
    private const float Tolerance = 0.5f;

    public static bool IsArrive(this PathWalker agent) => agent.DistanceLeft <= agent.StopsWithin + Tolerance;
}

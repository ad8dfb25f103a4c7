using System.Collections;
using System.Reflection;

namespace Cubefall.Tools;

/// <summary>Finds what only ever grows. It is measured on the main board, where the game should always be the same size.</summary>
internal sealed class Levels
{
    private const int FewestSamples = 3;

    // The slack is for pools and caches, which grow until the player has seen everything.
    private readonly Gauge[] gauges =
    [
        new("objects outside the pools", Slack: 5, () => Objects(includeInactive: true) - PooledObjects),
        new("active objects", Slack: 200, () => Objects(includeInactive: false)),
        new("listeners", Slack: 2, () => Listeners(Client.Ins, [])),
        new("kilobytes of memory", Slack: 6000, () => GC.GetTotalMemory(forceFullCollection: true) / 1000),
    ];

    private static int PooledObjects =>
        GameManager
            .Ins.Pool.AllPools.Values.SelectMany(pool => pool.Instances)
            .Where(made => made.Exists())
            .Sum(made => made.Tree(includeInactive: true).Count());

    public void Measure()
    {
        foreach (var gauge in gauges)
            gauge.Samples.Add(gauge.Read());
    }

    /// <summary>Each must come down, in the last third of the run, to what was usual in the first.</summary>
    public void Check()
    {
        foreach (var gauge in gauges.Where(gauge => gauge.Samples.Count >= FewestSamples))
        {
            var third = gauge.Samples.Count / 3;
            var usual = gauge.Samples.Take(third).Order().ElementAt(third / 2);
            SoakFailure.Unless(
                gauge.Samples.TakeLast(third).Min() <= usual + gauge.Slack,
                $"The {gauge.Name} keep growing: {string.Join(' ', gauge.Samples)}."
            );
        }
    }

    private static int Objects(bool includeInactive) =>
        Scenes.Roots.Sum(root => root.Object.Tree(includeInactive).Count());

    /// <summary>The callbacks that the modules hold, wherever they keep them: events, timers, marks, the bridge.</summary>
    private static int Listeners(object? holder, HashSet<object> seen) =>
        holder switch
        {
            Delegate callback => callback.GetInvocationList().Length,
            null or string or JToken or SceneObject or Component and not (Client or BaseModule) => 0,
            _ when holder.GetType().IsPrimitive || !seen.Add(holder) => 0,
            IDictionary map => Listeners(map.Values, seen),
            IEnumerable items => items.Cast<object?>().Sum(item => Listeners(item, seen)),
            _ when holder.GetType().Assembly == typeof(Client).Assembly => holder
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Sum(member => Listeners(member.GetValue(holder), seen)),
            _ => 0,
        };

    private sealed record Gauge(string Name, int Slack, Func<long> Read)
    {
        public List<long> Samples { get; } = [];
    }
}

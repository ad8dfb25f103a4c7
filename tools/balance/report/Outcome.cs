namespace Cubefall.Tools;

/// <summary>What one trial found with one seed.</summary>
/// <param name="Timeline">Only of a trial that plays a new game.</param>
internal sealed record Outcome(List<Finding> Findings, Timeline? Timeline = null);

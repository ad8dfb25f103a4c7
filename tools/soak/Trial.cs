namespace Cubefall.Tools;

/// <summary>One way of trying to break the game.</summary>
internal abstract class Trial
{
    public abstract string Name { get; }

    /// <summary>What all the seeds together must have counted, or the trial has proved too little.</summary>
    public virtual IEnumerable<string> Goals => [];

    public abstract int Seeds(bool isShort);

    /// <summary>Throws when the game does not hold.</summary>
    public abstract void Run(int seed, bool isShort, Tally tally);
}

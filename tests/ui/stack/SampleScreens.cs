/*
 * Supplies the layer and the screen components with which the stack tests observe callbacks.
 * Witness turns each callback into a short note in the Heard list of the current SampleLayer, so
 * that layer must exist before a screen is spawned. Closing and Pausing are raised after their
 * note, which lets a test act in the middle of a change.
 */
using KUI;

namespace Cubefall.UI.Tests;

public sealed class SampleLayer : UIMod<SampleLayer>
{
    public List<string> Heard { get; } = [];
}

/// <summary>Writes down every callback; a "~" marks one that came while the screen was hidden.</summary>
public class Witness : SingleUiBehaviour<Witness>
{
    public event Action? Closing;
    public event Action? Pausing;

    public override void OnUISpawned() => Note("spawned");

    public override void OnUIDespawn() => Note("despawn");

    public override void OnUIResume(bool fromCover) => Note(fromCover ? "uncovered" : "resumed");

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        Note("show");
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        Note("close");
        Closing?.Invoke();
    }

    public override void OnUIPause(bool cover)
    {
        Note(cover ? "covered" : "paused");
        Pausing?.Invoke();
    }

    protected void Note(string what) =>
        SampleLayer.Ins.Heard.Add($"{(Object.Active ? "" : "~")}{Object.Name}.{what}");
}

public class AskingWitness : Witness
{
    /// <summary>
    /// Nothing here calls this or overrides it: the stack finds it by name and fits the show
    /// arguments to its parameters, even from the derived class below.
    /// </summary>
    private void OnUIShowArgs(int count, string? tip) => Note($"args({count},{tip},{Ins == this})");
}

public sealed class HeirOfAskingWitness : AskingWitness;

public sealed class FussyPart : Component
{
    public int Size
    {
        set => throw new ArgumentException($"{value} will not do");
    }
}

/*
 * Turns the physics callbacks of one object into an ordered list of texts, which tests compare
 * whole, and passes contacts on to an optional callback.
 */
namespace Cubefall.Engine.Tests;

/// <summary>Notes the contacts and triggers that its object meets.</summary>
public sealed class Feeler : Component, IContactStep, IEnterStep, IStayStep, IExitStep
{
    public List<string> Felt { get; } = [];
    public Action<Volume>? Touched { get; set; }

    public void OnContact(Volume other)
    {
        // Noted before the callback runs, since that may switch either object off.
        Felt.Add($"contact {other.Object.Name}");
        Touched?.Invoke(other);
    }

    public void OnEnter(Volume other) => Felt.Add($"enter {other.Object.Name}");

    public void OnStay(Volume other) => Felt.Add($"stay {other.Object.Name}");

    public void OnExit(Volume other) => Felt.Add($"exit {other.Object.Name}");
}

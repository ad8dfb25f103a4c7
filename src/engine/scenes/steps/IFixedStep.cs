namespace Cubefall.Engine;

public interface IFixedStep
{
    /// <summary>Before each step of the physics.</summary>
    void OnFixedStep();
}

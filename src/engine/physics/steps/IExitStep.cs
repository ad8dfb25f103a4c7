namespace Cubefall.Engine;

public interface IExitStep
{
    /// <summary>
    /// The two have moved apart; this comes before all of the step's entries. A volume that is switched off
    /// makes no exit.
    /// </summary>
    void OnExit(Volume other);
}

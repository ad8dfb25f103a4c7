namespace Cubefall.Engine;

/// <summary>The wheel goes to the nearest such object, from the one under the pointer upward.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive ones roll away from the player.</param>
    void OnWheel(float notches);
}

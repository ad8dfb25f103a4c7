namespace Cubefall.Engine;

public interface IPressStep
{
    /// <summary>The pointer's button went down over a volume of this object, whether or not a canvas covers it.</summary>
    void OnPress();
}

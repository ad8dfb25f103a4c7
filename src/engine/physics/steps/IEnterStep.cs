namespace Cubefall.Engine;

public interface IEnterStep
{
    /// <summary>A volume of this object has begun to overlap another, and one of them is a trigger.</summary>
    void OnEnter(Volume other);
}

namespace Cubefall.Engine;

public interface IStayStep
{
    /// <summary>In each later step of an overlap, after all of that step's exits and entries.</summary>
    void OnStay(Volume other);
}

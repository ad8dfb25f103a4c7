namespace Cubefall.Engine;

/// <summary>For a component that helps the author of a file, by working one setting out from others.</summary>
public interface IEditStep
{
    /// <summary>Content has set the values of the whole tree, and nothing in it has begun to run.</summary>
    void OnEdited();
}

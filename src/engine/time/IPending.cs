namespace Cubefall.Engine;

/// <summary>Work that ends in some later frame, and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

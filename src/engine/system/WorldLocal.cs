namespace Cubefall.Engine;

/// <summary>
/// A value that a static field can hold without outliving its world: each new world starts with a fresh one.
/// </summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    private int owner;
    private T value = default!;

    /// <summary>One whose value starts as the type's default.</summary>
    public WorldLocal()
        : this(() => default!) { }

    public T Value
    {
        get
        {
            if (owner != World.Current.Id)
                Value = create();
            return value;
        }
        set
        {
            this.value = value;
            owner = World.Current.Id;
        }
    }
}

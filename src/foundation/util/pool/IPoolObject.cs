namespace QovUtility;

/// <summary>For a component on the root of an instance, in a <see cref="Pool"/> that sends messages.</summary>
public interface IPoolObject
{
    void OnPoolSpawn();

    void OnPoolDespawn();
}

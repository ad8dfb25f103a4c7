namespace KUI;

/// <summary>For components on the root object of a pooled instance.</summary>
public interface IUIPoolBehaviour
{
    void OnUISpawned();

    void OnUIDespawn();
}

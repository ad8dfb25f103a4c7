namespace GameClient;

/// <summary>For components on the top object of a pooled template, which must reset themselves between lives.</summary>
public interface IReusableObject
{
    /// <summary>It has been activated and put in its place.</summary>
    void OnSpawn();

    /// <summary>It is about to be deactivated.</summary>
    void OnUnSpawn();
}

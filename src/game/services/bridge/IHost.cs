namespace GameClient;

/// <summary>The application around the game, which does for it what lies outside: adverts, payment, the device.</summary>
public interface IHost
{
    /// <summary>Whether it has the function; the game's call of one that it lacks is an error.</summary>
    bool Offers(HostFunction function) => true;

    /// <summary>Does what <see cref="HostFunction"/> says, and gives the result if there is one.</summary>
    object? Call(HostFunction function, object[] arguments);
}

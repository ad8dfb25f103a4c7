namespace GameClient;

/// <summary>How the host speaks to the game. It must do so on the game's thread.</summary>
public interface IHostCallback
{
    /// <summary>Answers a callback id, at most once.</summary>
    void onCallback(int id, string? json);

    void onEvent(string evt, string? json);
}

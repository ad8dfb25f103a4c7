namespace GameClient;

/// <summary>Who the game is, as the game service wants to know it.</summary>
public interface ZelkConfig
{
    string? AppID { get; }
    string UDID { get; }
    string? PkgType { get; }

    /// <summary>The build's version code, a dot, and the patch level.</summary>
    string PkgVersion { get; }
    JObject DeviceInfo { get; }
}

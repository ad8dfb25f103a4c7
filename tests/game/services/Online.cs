using Cubefall.Servers;

namespace Cubefall.Game.Tests;

internal static class Online
{
    public const string CheckPath = "/api/update/check";
    public const string UploadPath = "/api/report/upload";

    /// <summary>A game service that has no patch, and takes every upload.</summary>
    public static LoopbackServer QuietService()
    {
        var server = new LoopbackServer();
        server.Answer(CheckPath, "{}");
        server.Answer(UploadPath, "{}");
        return server;
    }

    /// <summary>The options of a game whose game service is at that address.</summary>
    public static DriverOptions At(string address) =>
        new() { HostSettings = new() { GameServiceUrl = new(address) } };

    /// <summary>The options of a game whose account platform is at that address.</summary>
    public static DriverOptions AccountsAt(string address) =>
        new()
        {
            HostSettings = new() { AccountApiUrl = new(address), AccountWebUrl = new(address) },
        };

    /// <summary>From now on, whichever servers the running game has are the bad one.</summary>
    public static void MoveTo(BadServer server)
    {
        var (now, address) = (HostSettings.Current, new Uri(server.Address));
        HostSettings.Current = now with
        {
            GameServiceUrl = now.GameServiceUrl is null ? null : address,
            AccountApiUrl = now.AccountApiUrl is null ? null : address,
        };
    }
}

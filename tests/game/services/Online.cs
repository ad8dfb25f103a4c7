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
}

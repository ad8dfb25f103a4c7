namespace Cubefall.Engine;

/// <summary>The one rule for every address that the game asks or opens, whether a setting or a server gave it.</summary>
public static class WebAddress
{
    public const string Rule = "an https address, or an http address on this machine";

    /// <summary>
    /// Null unless the text is an address by the rule. Passwords and orders travel to these addresses, so they never
    /// cross a network in the clear; and an address from a server can never name a file or a program of the player's.
    /// </summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && Keeps(address) ? address : null;

    public static bool Keeps(Uri address) =>
        address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>The same rule for a socket, which is opened only in the clear, and so only on this machine.</summary>
    public static bool KeepsSocket(Uri address) => address is { Scheme: "ws", IsLoopback: true };

    public static string Refusal(string? text) => $"\"{text}\" is not {Rule}.";
}

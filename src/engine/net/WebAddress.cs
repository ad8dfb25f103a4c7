namespace Cubefall.Engine;

public static class WebAddress
{
    /// <summary>
    /// Null unless the text is an http or https address, so that what a server sends can never name a file or a
    /// program of the player's.
    /// </summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    public static string Refusal(string? text) => $"\"{text}\" is not a web address.";
}

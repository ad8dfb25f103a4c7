namespace Cubefall.Game.Tests;

internal static class Typing
{
    /// <summary>Clicks the field, empties it and types.</summary>
    public static void Fill(this GameDriver game, InputField field, string text)
    {
        game.Click(field);
        field.Value = "";
        game.Type(text);
    }
}

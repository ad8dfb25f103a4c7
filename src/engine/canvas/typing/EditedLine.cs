using System.Text;

namespace Cubefall.Engine;

/// <summary>One line of text with a caret, which never stands inside a character.</summary>
internal sealed class EditedLine
{
    private Rune[] characters = [];

    /// <summary>The most characters that it holds; 0 for no limit.</summary>
    public int Limit { get; set; }

    public string Value { get; private set; } = "";

    public ReadOnlySpan<Rune> Characters => characters;

    /// <summary>How many characters come before it.</summary>
    public int Caret
    {
        get;
        set => field = Math.Clamp(value, 0, characters.Length);
    }

    /// <summary>Puts the caret at the end.</summary>
    public void ReplaceAll(string text)
    {
        Splice(0, characters.Length, []);
        Insert(text);
    }

    /// <summary>Takes as much as the limit allows, leaving out line breaks and the like.</summary>
    public void Insert(string text)
    {
        var room = Limit > 0 ? Limit - characters.Length : int.MaxValue;
        Splice(Caret, Caret, [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room)]);
    }

    public void Follow(Key key)
    {
        switch (key)
        {
            case Key.Left:
                Caret--;
                break;
            case Key.Right:
                Caret++;
                break;
            case Key.Home:
                Caret = 0;
                break;
            case Key.End:
                Caret = characters.Length;
                break;
            case Key.Backspace when Caret > 0:
                Splice(Caret - 1, Caret, []);
                break;
            case Key.Delete when Caret < characters.Length:
                Splice(Caret, Caret + 1, []);
                break;
            case Key.Paste:
                Insert(World.Current.Platform.Device.Clipboard);
                break;
        }
    }

    private void Splice(int start, int end, Rune[] added)
    {
        characters = [.. Characters[..start], .. added, .. Characters[end..]];
        Value = string.Concat(characters);
        Caret = start + added.Length;
    }
}

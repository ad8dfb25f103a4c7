namespace GameClient;

/// <summary>Finds and masks forbidden words, whatever their case and even with other characters between their letters.</summary>
public sealed class WordFilterModule : BaseModule
{
    private string[]? filterWords;

    public void Ready() =>
        UResources.LoadAsync<TextFile>(
            "WordFilter",
            list => filterWords = (list as TextFile)?.Text.Split(["\r\n", "\n"], StringSplitOptions.None)
        );

    /// <summary>Whether the text holds a forbidden word. Until the list has arrived, none is.</summary>
    /// <param name="filter_deep">How many other characters may stand between two letters of a word.</param>
    /// <param name="check_only">Stop at the first find, and mask nothing.</param>
    /// <param name="replace_str">Stands in for each character of a find.</param>
    public bool Filter(
        string content,
        out string result_str,
        int filter_deep,
        bool check_only,
        bool bTrim,
        string replace_str
    )
    {
        result_str = bTrim ? content.Trim() : content;
        var found = false;
        foreach (var listed in filterWords ?? [])
        {
            var word = replace_str == "" ? listed : listed.Replace(replace_str, "");
            var from = 0;
            while (word != "" && Find(word, result_str, from, filter_deep) is var (first, last))
            {
                if (check_only)
                    return true;
                found = true;
                var mask = string.Concat(Enumerable.Repeat(replace_str, last - first + 1));
                result_str = result_str[..first] + mask + result_str[(last + 1)..];
                // A mask may spell the word itself, so it is skipped; cutting a word out may join its halves anew.
                from = mask == "" ? 0 : first + mask.Length;
            }
        }
        return found;
    }

    /// <summary>The earliest span that spells the word, with every letter as early as still lets the rest follow.</summary>
    private static (int First, int Last)? Find(string word, string text, int from, int widestGap)
    {
        // Without this, a text full of near misses would take exponential time.
        HashSet<(int Letter, int Place)>? tried = null;
        for (var first = from; first < text.Length; first++)
            if (End(letter: 0, first) is { } last)
                return (first, last);
        return null;

        int? End(int letter, int place)
        {
            if (
                char.ToUpperInvariant(text[place]) != char.ToUpperInvariant(word[letter])
                || !(tried ??= []).Add((letter, place))
            )
                return null;
            if (letter == word.Length - 1)
                return place;
            for (var gap = 0; gap <= widestGap && place + 1 + gap < text.Length; gap++)
                if (End(letter + 1, place + 1 + gap) is { } last)
                    return last;
            return null;
        }
    }
}

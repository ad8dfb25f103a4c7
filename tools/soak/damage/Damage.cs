/*
 * Defines the ways a kept file can be damaged, each a name and a function from the good bytes to
 * the bad ones. Some ignore the content, while the reshaping ones parse it as JSON and change the
 * kinds of its values.
 */
using System.Text;

namespace Cubefall.Tools;

/// <summary>One thing that can become of a file's bytes.</summary>
internal sealed record Damage(string Name, Func<byte[], Random, byte[]> Apply)
{
    /// <summary>Still a save in outline, so the game reads from it what it can.</summary>
    public static readonly Damage WrongValues = Reshaping("values of the wrong kind", depth: 2);

    /// <summary>
    /// WrongValues must stay declared above this array, since static fields are set in textual
    /// order and it would be null here otherwise.
    /// </summary>
    public static readonly Damage[] All =
    [
        new("empty", (_, _) => []),
        new("cut short", (bytes, random) => bytes[..random.Next(bytes.Length)]),
        new("zero-filled", (bytes, _) => new byte[bytes.Length]),
        new(
            "garbage",
            (bytes, random) =>
                random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(n => (byte)n)], bytes.Length)
        ),
        Replacing("a list", """[1,"two",[null],{}]"""),
        Replacing("a number", "7"),
        Replacing("an empty object", "{}"),
        Replacing("another program's object", """{"window":{"width":800}}"""),
        Reshaping("members of the wrong kind", depth: 1),
        WrongValues,
    ];

    private static Damage Replacing(string name, string text) =>
        new(name, (_, _) => Encoding.UTF8.GetBytes(text));

    private static Damage Reshaping(string name, int depth) =>
        new(
            name,
            (bytes, _) =>
                Encoding.UTF8.GetBytes(
                    Reshape(JToken.OptParse(Encoding.UTF8.GetString(bytes), new JObject())!, depth).ToString()
                )
        );

    /// <summary>At that depth, collections become texts and all else becomes a list.</summary>
    private static JToken Reshape(JToken token, int depth)
    {
        // A plain value met before the depth runs out becomes a list at once. So
        // {"a":{"b":1},"c":2} turns into {"a":"wrong","c":[2]} at depth 1, and into
        // {"a":{"b":[1]},"c":[2]} at depth 2.
        if (depth == 0 || token is not JCollection)
            return token is JCollection ? "wrong" : new JArray { token.Copy() };
        if (token is JArray list)
            return JArray.From(list, item => Reshape(item, depth - 1));
        var reshaped = new JObject();
        foreach (var key in token.AsObject().Keys)
            reshaped[key] = Reshape(token[key], depth - 1);
        return reshaped;
    }
}

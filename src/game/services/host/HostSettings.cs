using System.Text;
using System.Text.Json;

namespace Cubefall;

/// <summary>What a settings file tells the desktop host. With no file, the game is offline and sells nothing.</summary>
public sealed record HostSettings
{
    // As deep as the document reads by default.
    private const int MostNesting = 64;

    private static readonly WorldLocal<HostSettings> current = new(() => new());

    /// <summary>Those of this run. Whoever starts a world sets them before the first frame.</summary>
    public static HostSettings Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public Uri? GameServiceUrl { get; init; }
    public Uri? AccountApiUrl { get; init; }
    public Uri? AccountWebUrl { get; init; }

    /// <summary>Whether orders go to a store that charges nothing, where they would otherwise fail.</summary>
    public bool TestStore { get; init; }

    /// <summary>The JSON text of the object that the host's "init" answer carries.</summary>
    public string Config { get; init; } = "{}";

    /// <exception cref="FormatException">The text is no JSON object, or a member is unknown or no good.</exception>
    public static HostSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().Aggregate(new HostSettings(), With)
                : throw new FormatException("It must hold a JSON object.");
        }
        catch (System.Text.Json.JsonException failure) when (NestsTooDeep(json))
        {
            throw new FormatException($"It nests more than {MostNesting} deep.", failure);
        }
        catch (System.Text.Json.JsonException failure)
        {
            throw new FormatException($"It is not valid JSON, at line {failure.LineNumber + 1}.", failure);
        }
    }

    // The document's own error does not tell depth from a fault of syntax; a reader that stops there does.
    private static bool NestsTooDeep(string json)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(json),
            new JsonReaderOptions { MaxDepth = MostNesting }
        );
        try
        {
            while (reader.Read()) { }
            return false;
        }
        catch (System.Text.Json.JsonException)
        {
            // The last token that it read opened the deepest object or list allowed.
            return reader.CurrentDepth == MostNesting - 1;
        }
    }

    private static HostSettings With(HostSettings settings, JsonProperty member) =>
        (member.Name, member.Value.ValueKind) switch
        {
            (nameof(GameServiceUrl), _) => settings with { GameServiceUrl = Address(member) },
            (nameof(AccountApiUrl), _) => settings with { AccountApiUrl = Address(member) },
            (nameof(AccountWebUrl), _) => settings with { AccountWebUrl = Address(member) },
            (nameof(TestStore), JsonValueKind.True or JsonValueKind.False) => settings with
            {
                TestStore = member.Value.GetBoolean(),
            },
            (nameof(TestStore), _) => throw Fault(member, "must be true or false"),
            (nameof(Config), JsonValueKind.Object) => settings with { Config = member.Value.GetRawText() },
            (nameof(Config), _) => throw Fault(member, "must be an object"),
            _ => throw Fault(member, "is not a setting"),
        };

    private static Uri Address(JsonProperty member) =>
        WebAddress.Parse(member.Value.ToString()) ?? throw Fault(member, $"must be {WebAddress.Rule}");

    private static FormatException Fault(JsonProperty member, string what) =>
        new($"\"{member.Name}\" {what}.");
}

/*
 * Turns the command line into a run of the gallery. The chosen shots are crossed with the chosen
 * languages and sizes, and each pairing is played through one Gallery that shares a single
 * Offscreen. Options are checked while parsing, so Run starts from sizes and languages that are
 * known to be good. The exit code is 0 only if a shot matched and none failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Cubefall.Desktop;
using Cubefall.Driver;

namespace Cubefall.Tools;

internal sealed class GalleryCommand : Command
{
    private static readonly Dictionary<string, string> locales = new()
    {
        ["en"] = "en-US",
        ["zh"] = "zh-CN",
        ["zht"] = "zh-TW",
    };

    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Take only the shots whose names match, such as \"shop*\".",
        HelpName = "GLOB",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["*"],
    };

    /// <summary>
    /// There is no default factory here: an absent option comes back null or empty, and Variants
    /// then falls back to 540x960.
    /// </summary>
    private readonly Option<Vector2[]> sizes = new("--size")
    {
        Description = "Screen sizes in pixels; 540x960 by default.",
        HelpName = "WxH",
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result => [.. result.Tokens.Select(token => ParseSize(token.Value, result))],
    };

    private readonly Option<string[]> languages = new("--lang")
    {
        Description = "System languages.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["en"],
    };

    private readonly Option<string> scene = new("--scene")
    {
        Description = "Picture this scene in place of the shots.",
        HelpName = "NAME",
    };

    private readonly Option<double> after = new("--after")
    {
        Description = "How long the scene plays before its picture.",
        HelpName = "SECONDS",
    };

    private readonly Option<DirectoryInfo> content = SourceContent.NewOption();

    public GalleryCommand()
        : base("gallery", "Render named screens to PNG files.")
    {
        // Variants looks each language up in the same table, so limiting the option to its keys
        // keeps that lookup from throwing.
        languages.AcceptOnlyFromAmong([.. locales.Keys]);
        Add(folder);
        foreach (var option in new Option[] { only, sizes, languages, scene, after, content })
            Add(option);
        SetAction(Run);
    }

    private static Vector2 ParseSize(string text, ArgumentResult result)
    {
        try
        {
            var (width, height) = WindowSize.Parse(text);
            return new(width, height);
        }
        catch (StartFailure failure)
        {
            // The added error makes the parse fail, so the command reports it and Run never sees
            // the default vector that is returned here.
            result.AddError(failure.Message);
            return default;
        }
    }

    private int Run(ParseResult given)
    {
        // The choice is made before the offscreen target is created, so a mistyped name costs no
        // start-up.
        var shots = ChosenShots(given);
        if (shots.Count == 0)
        {
            var names = string.Join(", ", Shot.Declared.Select(shot => shot.Name));
            Console.Error.WriteLine($"error: no shot matches. There are: {names}.");
            return 1;
        }

        using var offscreen = new Offscreen();
        var gallery = new Gallery(offscreen, given.GetRequiredValue(folder).FullName);
        // Without the option the source stays null, which a using declaration accepts, and the
        // shots play with default options.
        using var source = given.GetValue(content) is { } edited ? new SourceContent(edited.FullName) : null;
        // TryTake reports a failure by returning false, so the count goes on to the end. Two
        // languages, three sizes and four shots make 2 * 3 * 4 = 24 calls, and the sum is how many
        // of them failed.
        var failures = Variants(given, source?.Options ?? new())
            .Sum(variant => shots.Count(shot => !gallery.TryTake(shot, variant.Options, variant.Suffix)));
        return failures == 0 ? 0 : 1;
    }

    private List<Shot> ChosenShots(ParseResult given)
    {
        // A scene name wins over the globs, which are then not read. Without a time given, the
        // wait is 0 seconds.
        if (given.GetValue(scene) is { } name)
            return [Shot.OfScene(name, given.GetValue(after))];
        var globs = given.GetRequiredValue(only);
        return
        [
            .. Shot.Declared.Where(shot =>
                globs.Any(glob => FileSystemName.MatchesSimpleExpression(glob, shot.Name))
            ),
        ];
    }

    /// <summary>Each language at each size. A file's name tells only what varies.</summary>
    private IEnumerable<(DriverOptions Options, string Suffix)> Variants(
        ParseResult given,
        DriverOptions options
    )
    {
        // The suffixes depend on how many values were chosen. Languages en and zh at one size give
        // ".en" and ".zh"; with a second size, the first becomes ".en.540x960". One of each gives
        // no suffix.
        var chosenSizes = given.GetValue(sizes) is { Length: > 0 } some ? some : [new(540, 960)];
        var chosenLanguages = given.GetRequiredValue(languages);

        return from language in chosenLanguages
            from size in chosenSizes
            select (
                options with
                {
                    Locale = locales[language],
                    ScreenSize = size,
                },
                (chosenLanguages.Length > 1 ? $".{language}" : "")
                    + (chosenSizes.Length > 1 ? $".{size.X}x{size.Y}" : "")
            );
    }
}

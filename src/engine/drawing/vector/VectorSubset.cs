/*
 * Check walks the whole tree before anything is painted and throws a FormatException at the first
 * attribute or child that its element's rule does not list. The rules are put together from
 * space-separated lists of names, which Rule splits into sets. Only names are checked here; values
 * are left to the code that reads them, and links to VectorLinks.
 */
using System.Xml.Linq;

namespace Cubefall.Engine;

/// <summary>
/// The elements and attributes a drawing may use. The rest is refused rather than skipped, so that a
/// sprite never looks right in an editor and wrong in the game.
/// </summary>
internal static class VectorSubset
{
    private const string Style =
        "fill fill-opacity stroke stroke-opacity stroke-width stroke-linejoin stroke-linecap "
        + "stroke-dasharray";
    /// <summary>
    /// The root takes only Style from this list, so a transform, an opacity or a clip has to go on
    /// a group inside it.
    /// </summary>
    private const string Drawn = $"id transform opacity clip-path filter {Style}";
    private const string Gradient = "id gradientUnits";
    private const string Shapes = "path rect circle ellipse line polygon use";
    private const string Definitions = "linearGradient radialGradient clipPath filter";
    /// <summary>
    /// Leaves out svg, so drawings do not nest, and also stop and feGaussianBlur, which are
    /// accepted only inside a gradient or a filter.
    /// </summary>
    private const string Content = $"g defs {Shapes} {Definitions}";

    /// <summary>
    /// A name that is added to a list of children needs an entry here too, or the lookup in Check
    /// fails with a KeyNotFoundException instead of a FormatException.
    /// </summary>
    private static readonly Dictionary<string, Rule> Rules = new()
    {
        ["svg"] = new($"viewBox {Style}", Content),
        ["defs"] = new("", Content),
        ["g"] = new(Drawn, Content),
        ["use"] = new($"href x y {Drawn}"),
        ["path"] = new($"d {Drawn}"),
        ["rect"] = new($"x y width height rx {Drawn}"),
        ["circle"] = new($"cx cy r {Drawn}"),
        ["ellipse"] = new($"cx cy rx ry {Drawn}"),
        ["line"] = new($"x1 y1 x2 y2 {Drawn}"),
        ["polygon"] = new($"points {Drawn}"),

        ["linearGradient"] = new($"x1 y1 x2 y2 {Gradient}", "stop"),
        ["radialGradient"] = new($"cx cy r {Gradient}", "stop"),
        ["stop"] = new("offset stop-color stop-opacity"),
        ["clipPath"] = new("id", Shapes),
        ["filter"] = new("id", "feGaussianBlur"),
        ["feGaussianBlur"] = new("stdDeviation"),
    };

    public static void Check(XElement root)
    {
        if (root.Name.LocalName != "svg")
            throw new FormatException($"A drawing starts with <svg>, not <{root.Name.LocalName}>.");

        // Document order: an element is accepted by its parent before its own rule is looked up.
        foreach (var element in root.DescendantsAndSelf())
        {
            var name = element.Name.LocalName;
            var rule = Rules[name];
            foreach (var attribute in element.Attributes())
            {
                // The full name includes the namespace, so a prefixed attribute such as xlink:href
                // does not pass for a plain href.
                var key = attribute.Name.ToString();
                // Only the root may carry data- attributes, whatever the rest of their name.
                var isRootData = element == root && key.StartsWith("data-", StringComparison.Ordinal);
                if (!attribute.IsNamespaceDeclaration && !isRootData && !rule.Attributes.Contains(key))
                    throw new FormatException($"The attribute '{key}' is not supported on <{name}>.");
            }
            foreach (var child in element.Elements())
            {
                if (!rule.Children.Contains(child.Name.LocalName))
                    throw new FormatException($"<{child.Name.LocalName}> is not supported inside <{name}>.");
            }
        }
    }

    private sealed class Rule(string attributes, string children = "")
    {
        /// <summary>
        /// Sets match whole names, case included: a rule with r does not let rx through.
        /// </summary>
        public HashSet<string> Attributes { get; } = [.. attributes.Split(' ')];
        public HashSet<string> Children { get; } = [.. children.Split(' ')];
    }
}

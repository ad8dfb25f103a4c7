/*
 * Converts attribute text into getters that take an instance's component slots. Read splits text
 * for list members, and ReadAll sends each piece to the reference scope or to Constant. Constants
 * are parsed once and captured, while references and handlers are resolved to a slot that is
 * looked up when the getter runs. The helpers report bad text by throwing, and Read adds the
 * attribute and its place in the markup.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Cubefall.Engine;

/// <summary>Reads the text of an attribute as a value of a member's type.</summary>
internal sealed class ValueReader(ResourceLibrary library, ReferenceScope? scope)
{
    /// <summary>
    /// Throws when a reference is actually read, so a reader without a scope can still read
    /// constants.
    /// </summary>
    private ReferenceScope Scope => scope ?? throw new FormatException("an asset cannot refer to objects");

    /// <summary>
    /// Empty entries are kept: "a,,b" gives three items, the middle one empty, and an empty text
    /// gives one empty item.
    /// </summary>
    public static string[] Items(string list) => list.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Accepts arrays and types that a List of the item fits, such as IReadOnlyList&lt;int&gt;. For
    /// int? it gives null, since List&lt;int&gt; does not fit, and for string too, so text is not
    /// taken for a list of characters.
    /// </summary>
    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type)
            ? item
        : null;

    /// <summary>Every instance gets a list of its own, since it may change it.</summary>
    public static Func<Component[], object?> ListOf(Type type, List<Func<Component[], object?>> items)
    {
        var itemType = ItemType(type)!;
        var (arrayType, listType) = (itemType.MakeArrayType(), typeof(List<>).MakeGenericType(itemType));
        return slots =>
        {
            // Interfaces such as IReadOnlyList<T> accept an array and so get one; a List<T> member
            // gets a list.
            if (type.IsAssignableFrom(arrayType))
            {
                IList array = Array.CreateInstanceFromArrayType(arrayType, items.Count);
                for (var i = 0; i < items.Count; i++)
                    array[i] = items[i](slots);
                return array;
            }
            var list = (IList)Activator.CreateInstance(listType)!;
            foreach (var item in items)
                list.Add(item(slots));
            return list;
        };
    }

    /// <summary>
    /// A missing or empty attribute gives the default of T. The getter runs at once with no slots,
    /// so this works for constants but not for references to objects.
    /// </summary>
    public T? TakeConstant<T>(Node node, string attribute) =>
        node.Take(attribute) is { Text.Length: > 0 } value
            ? (T?)Read(node, attribute, value, typeof(T))([])
            : default;

    public Func<Component[], object?> Read(Node node, string attribute, Given value, Type type)
    {
        var text = value.Text;
        try
        {
            // One item can name several objects: "Lamp, Door" gives three entries if the path Lamp
            // matches two objects.
            if (ItemType(type) is { } itemType)
                return ListOf(type, [.. Items(text).SelectMany(item => ReadAll(item, itemType))]);
            return ReadAll(text, type) is [var only]
                ? only
                : throw new FormatException("it names more than one object");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ContentException)
        {
            throw node.Fault($"{attribute}=\"{text}\": {failure.Message.TrimEnd('.')}", failure, value);
        }
    }

    private List<Func<Component[], object?>> ReadAll(string text, Type type)
    {
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return Scope.Objects(text, type);
        if (type.IsAssignableTo(typeof(Delegate)))
            return [Scope.Handler(text, type)];
        // A nullable type is read as the type inside it, so the comparisons in Constant need not
        // know about Nullable.
        var value = Constant(text, Nullable.GetUnderlyingType(type) ?? type);
        return [_ => value];
    }

    private object Constant(string text, Type type)
    {
        // This may load the asset, so assets that refer to one another nest their loads here.
        if (type.IsAssignableTo(typeof(Asset)))
            return library.FindReferenced(text, type)
                ?? throw new FormatException($"there is no such {type.Name}");
        // Hyphens and case are ignored, so "top-left" matches TopLeft.
        if (type.IsEnum)
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"it must be one of {string.Join(", ", Enum.GetNames(type))}");
        // Must come before the test for primitives, which would also accept float and bypass
        // Numeral.
        if (type == typeof(float))
            return Numeral.Parse(text);
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Layer))
            return LayerNamed(text);
        if (type == typeof(LayerSet))
            return text == "none" ? default : LayerSet.Of(Items(text).Select(LayerNamed));
        // Components are separated by spaces because commas separate list items: "0 1, 2 3" is a
        // list of two vectors.
        if (type == typeof(Vector2))
            return new Vector2(Numbers(text, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(text, 3));
        if (type == typeof(Vector4))
            return new Vector4(Numbers(text, 4));
        // Numbers returns exactly four or throws, so the pattern serves to name them.
        if (type == typeof(Rect) && Numbers(text, 4) is [var x, var y, var width, var height])
            return new Rect(x, y, width, height);
        if (type == typeof(Sides) && Numbers(text, 4) is [var left, var bottom, var right, var top])
            return new Sides(left, bottom, right, top);

        var parse =
            type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
            ?? throw new FormatException($"a {type.Name} cannot be written as an attribute");
        // Without DoNotWrapExceptions, a FormatException from Parse would arrive wrapped and slip
        // past the filter in Read.
        return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;
    }

    private Layer LayerNamed(string name) =>
        library.Definitions.FindLayer(name) ?? throw new FormatException($"there is no layer {name}");

    /// <summary>One number stands for all of them.</summary>
    private static float[] Numbers(string text, int count)
    {
        // For a count of 3, "2" becomes 2 2 2 and "1 2 3" stays as it is, while "1 2" or an empty
        // text fails.
        var numbers = Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), Numeral.Parse);
        return numbers.Length == count ? numbers
            : numbers is [var all] ? [.. Enumerable.Repeat(all, count)]
            : throw new FormatException($"it must be one number or {count}");
    }
}

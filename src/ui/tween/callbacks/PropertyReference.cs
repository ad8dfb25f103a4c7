/*
 * Binds a component's member by its name. The first read, write or type query has FindMember look
 * it up by reflection, and later ones reuse it. Assigning target or name drops the held member,
 * whereas setting both through Set needs a Reset after it to search anew. A write goes through
 * Convert first, which adapts the value to the member's type or refuses it.
 */
using System.Reflection;

namespace RIdezuv.UI;

/// <summary>A public field or property of a component, read and written by its name.</summary>
public sealed class PropertyReference(Component? target, string? name)
{
    private static readonly int s_Hash = "PropertyBinding".GetHashCode();

    private Component? mTarget = target;
    private string? mName = name;
    private FieldInfo? mField;
    private PropertyInfo? mProperty;

    public PropertyReference()
        : this(null, null) { }

    public Component? target
    {
        get => mTarget.IfExists();
        set
        {
            mTarget = value;
            Reset();
        }
    }

    public string? name
    {
        get => mName;
        set
        {
            mName = value;
            Reset();
        }
    }

    public bool isValid => mTarget.Exists() && !string.IsNullOrEmpty(mName);
    public bool isEnabled => mTarget.Exists() && mTarget.Enabled;

    /// <summary>
    /// On false the value is left as it was. A boxed int is refused for a float target, since only
    /// text is parsed to float.
    /// </summary>
    public static bool Convert(ref object? value, Type from, Type to)
    {
        if (from.IsAssignableTo(to))
            return true;
        // Null becomes the text "null" for a string target. Rounding takes halves to the even
        // number, so 2.5 gives 2 and 3.5 gives 4. Text is parsed by the current culture.
        object? converted = value switch
        {
            _ when to == typeof(string) => value?.ToString() ?? "null",
            string text when to == typeof(int) && int.TryParse(text, out var whole) => whole,
            float number when to == typeof(int) => (int)MathF.Round(number),
            string text when to == typeof(float) && float.TryParse(text, out var number) => number,
            _ => null,
        };
        value = converted ?? value;
        return converted is not null;
    }

    /// <summary>
    /// There is no value to parse or round here, so only an assignable type or a string target
    /// passes: string to int is false, though the text "12" itself would convert.
    /// </summary>
    public static bool Convert(Type from, Type to)
    {
        object? nothing = null;
        return Convert(ref nothing, from, to);
    }

    public static bool Convert(object? value, Type to) => Convert(ref value, value?.GetType() ?? to, to);

    public static string? ToString(Component? component, string? property) =>
        component.Exists()
            ? $"{component.GetType().Name}.{(string.IsNullOrEmpty(property) ? "[property]" : property)}"
            : null;

    /// <summary>Keeps the member that it has found already; <see cref="Reset"/> forgets that.</summary>
    public void Set(Component? target, string? name) => (mTarget, mName) = (target, name);

    public void Clear() => Set(null, null);

    public void Reset() => (mField, mProperty) = (null, null);

    public Type GetPropertyType()
    {
        FindMember();
        return mProperty?.PropertyType ?? mField?.FieldType ?? typeof(void);
    }

    public object? Get() =>
        !FindMember() ? null
        : mProperty is null ? mField!.GetValue(mTarget)
        : mProperty.CanRead ? mProperty.GetValue(mTarget)
        : null;

    /// <returns>Whether the value was written.</returns>
    public bool Set(object? value)
    {
        if (!FindMember())
            return false;
        var type = GetPropertyType();
        // Null has no type to convert from, so it is judged by the member: refused for an int, let
        // through for a string.
        if (value is null ? type.IsValueType : !Convert(ref value, value.GetType(), type))
        {
            Log.Error($"Unable to convert {value?.GetType().ToString() ?? "null"} to {type}");
            return false;
        }

        try
        {
            if (mField is not null)
                mField.SetValue(mTarget, value);
            else if (mProperty!.CanWrite)
                mProperty.SetValue(mTarget, value);
            else
                return false;
            return true;
        }
        catch (TargetInvocationException) when (value is null)
        {
            // A setter that throws on null counts as a refusal; what it throws for any other value
            // goes on to the caller.
            return false;
        }
    }

    public override bool Equals(object? obj) =>
        obj is null
            ? !isValid
            : obj is PropertyReference other && mTarget == other.mTarget && mName == other.mName;

    public override int GetHashCode() => s_Hash;

    public override string? ToString() => ToString(mTarget, mName);

    private bool FindMember()
    {
        // A search that finds nothing leaves both null, so the next call searches again.
        if (mField is null && mProperty is null && isValid)
            (mField, mProperty) = (
                mTarget!.GetType().GetField(mName!),
                mTarget.GetType().GetProperty(mName!)
            );
        // The target is checked on each call, because it can cease to exist after its member was
        // found.
        return mTarget.Exists() && (mField is not null || mProperty is not null);
    }
}

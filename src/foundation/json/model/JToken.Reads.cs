/*
 * Gives each token the full set of typed reads, with bodies that suit a token of the wrong kind,
 * so a subclass overrides only those it can answer. The Opt reads fall back on the matching Get,
 * and so do the As reads of text, value, object, array and collection. The overloads without a
 * default call the one that takes a default, passing null, and turn a null result into something
 * empty.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace RIdezuv.Data.Json;

// Every read comes in three strengths. On a token of the wrong kind As... throws, Get... gives null and
// Opt... gives the caller's default.
public abstract partial class JToken
{
    /// <summary>
    /// Does not consult GetInt, so a numeric kind has to override both. The same holds for long,
    /// float, double and bool.
    /// </summary>
    public virtual int AsInt() => throw WrongKind();

    public virtual int? GetInt() => null;

    public virtual int OptInt(int def) => GetInt() ?? def;

    public virtual long AsLong() => throw WrongKind();

    public virtual long? GetLong() => null;

    public virtual long OptLong(long def) => GetLong() ?? def;

    public virtual float AsFloat() => throw WrongKind();

    public virtual float? GetFloat() => null;

    public virtual float OptFloat(float def) => GetFloat() ?? def;

    public virtual double AsDouble() => throw WrongKind();

    public virtual double? GetDouble() => null;

    public virtual double OptDouble(double def) => GetDouble() ?? def;

    public virtual bool AsBool() => throw WrongKind();

    public virtual bool? GetBool() => null;

    public virtual bool OptBool(bool def) => GetBool() ?? def;

    public virtual string AsString() => GetString() ?? throw WrongKind();

    public virtual string? GetString() => null;

    [return: NotNullIfNotNull(nameof(def))]
    public virtual string? OptString(string? def) => GetString() ?? def;

    public virtual object AsValue() => GetValue() ?? throw WrongKind();

    public virtual object? GetValue() => null;

    [return: NotNullIfNotNull(nameof(def))]
    public virtual object? OptValue(object? def) => GetValue() ?? def;

    public virtual JObject AsObject() => GetObject() ?? throw WrongKind();

    public virtual JObject? GetObject() => null;

    [return: NotNullIfNotNull(nameof(def))]
    public virtual JObject? OptObject(JObject? def) => GetObject() ?? def;

    public virtual JArray AsArray() => GetArray() ?? throw WrongKind();

    public virtual JArray? GetArray() => null;

    [return: NotNullIfNotNull(nameof(def))]
    public virtual JArray? OptArray(JArray? def) => GetArray() ?? def;

    public virtual JCollection AsCollection() => GetCollection() ?? throw WrongKind();

    public virtual JCollection? GetCollection() => null;

    [return: NotNullIfNotNull(nameof(def))]
    public virtual JCollection? OptCollection(JCollection? def) => GetCollection() ?? def;

    public string OptString() => OptString(null) ?? "";

    /// <summary>
    /// The substitute object is new on each call and attached to nothing, so members added to it do
    /// not reach this token.
    /// </summary>
    public JObject OptObject() => OptObject(null) ?? new JObject();

    public JArray OptArray() => OptArray(null) ?? new JArray();

    public JCollection OptCollection() => OptCollection(null) ?? new JArray();

    /// <summary>
    /// Enum.ToObject does not check that the number is a defined member, so an unknown number
    /// yields an enum value without a name.
    /// </summary>
    public TEnum AsEnum<TEnum>()
        where TEnum : struct, Enum => (TEnum)Enum.ToObject(typeof(TEnum), AsInt());

    /// <summary>
    /// The default is converted to int even when it goes unused, so one beyond int's range throws
    /// an OverflowException. On a JString the text "2" gives the member numbered 2, but a member's
    /// name gives the default.
    /// </summary>
    public TEnum OptEnum<TEnum>(TEnum def)
        where TEnum : struct, Enum => (TEnum)Enum.ToObject(typeof(TEnum), OptInt(Convert.ToInt32(def)));

    /// <summary>
    /// The compiler fills in the calling member's name, so AsInt is reported as "AsInt". It returns
    /// the exception instead of throwing it, which lets callers write it after ??.
    /// </summary>
    private protected JInvalidTypeException WrongKind([CallerMemberName] string operation = "") =>
        new(this, operation);
}

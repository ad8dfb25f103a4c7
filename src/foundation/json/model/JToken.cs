using System.Diagnostics.CodeAnalysis;

namespace RIdezuv.Data.Json;

/// <summary>
/// A node of a JSON tree. Loosely shaped data can be read without checks, because a missing member is a
/// <see cref="JNone"/> and never null. Tokens are shared by reference; only <see cref="Copy"/> copies.
/// </summary>
public abstract partial class JToken(JType type)
{
    /// <summary>The member name the token was last stored under, or that a failed lookup asked for.</summary>
    public string? Name { get; set; }

    public JType Type { get; } = type;

    public bool IsNone => Is(JType.None);
    public bool IsNull => Is(JType.Null);
    public bool IsBool => Is(JType.Bool);
    public bool IsNumber => Is(JType.Number);
    public bool IsString => Is(JType.String);
    public bool IsObject => Is(JType.Object);
    public bool IsArray => Is(JType.Array);
    public bool IsValid => !IsNone && !IsNull;
    public bool IsValue => this is JValue;

    public virtual int Count => throw WrongKind();

    [AllowNull]
    public virtual JToken this[int index]
    {
        get => throw WrongKind("Get[int]");
        set => throw WrongKind("Set[int]");
    }

    [AllowNull]
    public virtual JToken this[string name]
    {
        get => throw WrongKind("Get[string]");
        set => throw WrongKind("Set[string]");
    }

    public bool Is(JType type) => Type == type;

    /// <summary>Follows a dotted path such as "list.1.name".</summary>
    public virtual JToken Get(string path) => new JNone(path);

    /// <summary>A deep copy, without the <see cref="Name"/>.</summary>
    public abstract JToken Copy();

    public abstract void Write(JsonWriter writer);

    /// <summary>The compact JSON text.</summary>
    public override string ToString() => ToText(pretty: false);

    /// <summary>The indented JSON text. Only an object or an array has one.</summary>
    public string ToFormatString() => ToText(pretty: true);

    public override bool Equals(object? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => base.GetHashCode();

    public static bool operator ==(JToken? left, JToken? right) => Equals(left, right);

    public static bool operator !=(JToken? left, JToken? right) => !Equals(left, right);

    private string ToText(bool pretty)
    {
        var writer = new JsonWriter { PrettyPrint = pretty };
        Write(writer);
        return writer.ToString();
    }
}

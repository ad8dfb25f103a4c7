using System.Collections;

namespace RIdezuv.Data.Json;

/// <summary>An object or an array. It never holds null: storing null stores a <see cref="JNull"/>.</summary>
public abstract class JCollection(JType type) : JToken(type), IEnumerable<JToken>
{
    public override JToken Get(string path)
    {
        JToken current = this;
        foreach (var segment in path.Split('.'))
        {
            if (current is not JCollection)
                return new JNone(segment);
            current = current[segment];
        }
        return current;
    }

    public override JCollection GetCollection() => this;

    public abstract IEnumerator<JToken> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>What a place holds after a merge: like containers merge in place, all else is replaced.</summary>
    private protected static JToken Merged(JToken held, JToken incoming) =>
        (held, incoming) switch
        {
            (JObject mine, JObject theirs) => mine.Merge(theirs),
            (JArray mine, JArray theirs) => mine.Merge(theirs),
            _ => incoming.Copy(),
        };
}

/*
 * Supplies one argument for a callback's method. The first read of value looks for a public
 * property named by field, then for such a field, and later reads go through the member kept from
 * that search to its current content.
 */
using System.Reflection;

namespace RIdezuv.UI;

public sealed partial class EventDelegate
{
    /// <summary>An argument: a public member of an object, or else the object itself.</summary>
    public sealed class Parameter(object? obj, string? field)
    {
        public object? obj = obj;
        public string? field = field;
        public Type expectedType = typeof(void);
        public bool cached;
        public PropertyInfo? propInfo;
        public FieldInfo? fieldInfo;

        public Parameter()
            : this(null, null) { }

        public object? value
        {
            get
            {
                if (!cached)
                    FindMember();
                return propInfo is not null ? propInfo.GetValue(obj)
                    : fieldInfo is not null ? fieldInfo.GetValue(obj)
                    : obj;
            }
        }

        public Type type => obj?.GetType() ?? typeof(void);

        private void FindMember()
        {
            // Nothing here clears this flag, so after a change of obj or field it must be set to
            // false for a new search.
            cached = true;
            propInfo = obj?.GetType().GetProperty(field ?? "");
            fieldInfo = propInfo is null ? obj?.GetType().GetField(field ?? "") : null;
        }
    }
}

/*
 * Walks everything reachable from a record by reflection and stops at the first value out of
 * bounds. Hold owns the node count, Walk descends through lists and fields, and FieldsOf remembers
 * the fields of each type.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Quenmar.Game.Rules;

/// <summary>Walks a saved record to see that its numbers are finite and its size is sane.</summary>
static class RecordBounds
{
    public const int MaxLength = 4096;
    const int MaxDepth = 16;

    static readonly Dictionary<Type, FieldInfo[]> SavedFields = [];

    public static bool Hold(object record, int maxNodes)
    {
        int nodes = 0;
        return Walk(record, 0);

        bool Walk(object? value, int depth)
        {
            if (value == null)
                return true;
            // The depth limit also ends a walk through objects that refer back to each other.
            // Nulls return earlier and cost no node.
            if (depth > MaxDepth || ++nodes > maxNodes)
                return false;
            // The order of the arms matters: float, double and string are IConvertible too, and
            // would pass unchecked if that arm came first.
            return value switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                string text => text.Length <= MaxLength,
                IConvertible or RngState => true,
                IList list => list.Count <= MaxLength && list.Cast<object?>().All(item => Walk(item, depth + 1)),
                _ => FieldsOf(value.GetType()).All(field => Walk(field.GetValue(value), depth + 1)),
            };
        }
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (!SavedFields.TryGetValue(type, out var fields))
        {
            var all = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            SavedFields[type] = fields = [.. all.Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))];
        }
        return fields;
    }
}

/*
 * Turns objects into JSON and back by reflection over their fields. Write and WriteUtf8 lead into
 * WriteValue, which calls itself for items and members; Read and Overwrite lead into Fill, which
 * sets members through ReadValue, and that returns to Fill for nested records. Clone runs both
 * paths in turn. The two sides must agree on names, nulls and non-finite numbers, so a change to
 * one needs its match in the other.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenmar.Engine.Storage;

/// <summary>
/// Plain records as JSON: public fields by name, in declaration order, less those marked
/// <see cref="JsonIgnoreAttribute"/>. Enums are integers and vectors have lower-case members. Null is never written:
/// it becomes an empty text, an empty list or a default record. An absent or null member keeps its initialiser.
/// </summary>
public static class Json
{
    static readonly ConcurrentDictionary<Type, Member[]> Members = new();

    /// <summary>
    /// Null at first on each thread, hence the ??= at its uses. Write and Clone share it, so its
    /// bytes last only until the next write on that thread.
    /// </summary>
    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    public static string Write(object record, bool indented = false) =>
        Encoding.UTF8.GetString(WriteUtf8(scratch ??= new(), record, indented).Span);

    /// <summary>
    /// Replaces what the buffer holds. A <c>ReadOnlyMemory&lt;byte&gt;</c> member is written as the text it holds.
    /// </summary>
    public static ReadOnlyMemory<byte> WriteUtf8(ArrayBufferWriter<byte> buffer, object record, bool indented = false)
    {
        buffer.ResetWrittenCount();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            IndentSize = 4,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes it, which must happen before the buffer's memory is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record, record.GetType());
        return buffer.WrittenMemory;
    }

    /// <exception cref="JsonException">The text is not a JSON object, or a member has the wrong type.</exception>
    public static T Read<T>(string text) where T : new()
    {
        // Held as an object so that a struct is boxed once, and the fields set by reflection land
        // in the box returned.
        object record = new T();
        Overwrite(text, record);
        return (T)record;
    }

    /// <summary>Sets the members that the text has, and leaves the others.</summary>
    /// <exception cref="JsonException">As for <see cref="Read"/>.</exception>
    public static void Overwrite(string text, object record)
    {
        // Wrong kinds, fractions and out-of-range integers surface as several exception types,
        // which become one here. Members set before the failure keep their new values.
        try
        {
            using var document = JsonDocument.Parse(text);
            Fill(document.RootElement, record);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException
            or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>A deep copy of the saved members.</summary>
    public static T Clone<T>(T record) where T : notnull, new()
    {
        // The document reads straight from the scratch buffer, so nothing may write to that buffer
        // until Fill is done.
        using var document = JsonDocument.Parse(WriteUtf8(scratch ??= new(), record));
        return (T)Fill(document.RootElement, new T());
    }

    static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        // The order of cases matters: strings, booleans and floating-point numbers are
        // IConvertible too, and must be taken before the case for whole numbers and enums.
        switch (value ?? DefaultOf(type))
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case ReadOnlyMemory<byte> utf8:
                writer.WriteStringValue(utf8.Span);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            // JSON has no literal for NaN or the infinities, so they go out as the strings that
            // NonFinite accepts.
            case float or double:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToInt64(CultureInfo.InvariantCulture));
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (object? item in list)
                    WriteValue(writer, item, ElementOf(type));
                writer.WriteEndArray();
                break;
            case var record:
                writer.WriteStartObject();
                // Members come from the declared type, so fields that only a derived class has are
                // left out, except at the root, where WriteUtf8 passes the runtime type.
                foreach (var (name, field) in MembersOf(type))
                {
                    writer.WritePropertyName(name);
                    WriteValue(writer, field.GetValue(record), field.FieldType);
                }
                writer.WriteEndObject();
                break;
        }
    }

    static object ReadValue(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return DefaultOf(type);
        // Tested before the type code, which for an enum is that of its underlying integer.
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt32());
        // Integers are read as long, then narrowed with a range check: 300 for a byte field
        // overflows, and Overwrite reports a JsonException. A nested record is filled from a fresh
        // default, so members its text lacks do not keep the values they had before Overwrite.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => json.GetString()!,
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Single => json.ValueKind == JsonValueKind.String ? (float)NonFinite(json) : json.GetSingle(),
            TypeCode.Double => json.ValueKind == JsonValueKind.String ? NonFinite(json) : json.GetDouble(),
            TypeCode.Object when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
            TypeCode.Object => Fill(json, DefaultOf(type)),
            _ => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
        };
    }

    static double NonFinite(JsonElement json) => json.GetString() switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => throw new JsonException("A number was expected."),
    };

    static object ReadList(JsonElement json, Type type)
    {
        var element = ElementOf(type);
        var items = Array.CreateInstance(element, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, element), index++);
        // A list type other than an array needs a constructor that takes a sequence of its
        // elements.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    static object Fill(JsonElement json, object record)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException("An object was expected.");
        foreach (var (name, field) in MembersOf(record.GetType()))
        {
            if (json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType));
        }
        return record;
    }

    /// <summary>
    /// A class needs a parameterless constructor, private or not. It must not hold its own type in
    /// a field that starts null, as WriteValue would nest defaults until the writer's depth limit
    /// stops it.
    /// </summary>
    static object DefaultOf(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type, nonPublic: true)!;

    static Type ElementOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    /// <summary>
    /// GetFields promises no order, so the metadata token supplies that of declaration. Types in
    /// Vector3's namespace get lower-case names: X is written as x.
    /// </summary>
    static Member[] MembersOf(Type type) => Members.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(
                type.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name, field)),
    ]);

    readonly record struct Member(string Name, FieldInfo Field);
}

/*
 * Turns objects into JSON text and back by reflection over their fields. Writing walks the object
 * recursively from WriteValue. Reading goes through Parse, which hands the root element to
 * ReadValue, Fill or ToPlain. Typed reading and writing share the member lists that MembersOf
 * builds and caches, so both agree on keys. References aren't tracked, so a record must not reach
 * itself through its members.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamo.Platform;

/// <summary>
/// Writes and reads plain records by their fields and auto-properties: exact names, declared order, base class first,
/// private ones too. <see cref="JsonIgnoreAttribute"/> leaves one out. Bad text raises <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields out, since MembersOf collects each base class itself and
    /// would otherwise list some twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> MembersByType = [];
    private static readonly JsonWriterOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it must be disposed, which flushes it, before the stream is read.
        using (var writer = new Utf8JsonWriter(stream, Unescaped))
            WriteValue(writer, record);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Unknown keys are ignored; a missing key or a null leaves the member at its start value.</summary>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) => Parse(text, root => ReadValue(root, type));

    /// <summary>Sets the members that the text has, and leaves the others.</summary>
    public static void ReadInto(string text, object record) => Parse(text, root => Fill(record, root));

    /// <summary>Any JSON as nested dictionaries, lists, strings, longs, doubles, booleans and nulls.</summary>
    public static object? ReadAny(string text) => Parse(text, ToPlain);

    /// <summary>
    /// The document is disposed on return, so the callback must finish with its elements and not
    /// hand back a lazy sequence over them.
    /// </summary>
    private static T Parse<T>(string text, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            // Element getters throw these for a wrong kind or a number that doesn't fit; callers
            // need to catch only JsonException.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // Order matters: strings and booleans are also IConvertible, and a dictionary is also
        // IEnumerable, so the narrower cases come first.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // Floats and doubles skip the decimal route below, whose range ends near 7.9e28.
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            // Takes integers, decimals and enums; an enum is written as its number.
            case IConvertible number: writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture)); break;
            case IDictionary map:
                // Keys must be strings; another key type fails the cast.
                WriteObject(writer, map.Keys.Cast<string>().Select(key => (key, map[key])));
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                // A null string is written as "", while other nulls stay null, which Fill later
                // skips.
                WriteObject(writer, MembersOf(value.GetType()).Select(member =>
                    (member.Key, member.Field.GetValue(value) ?? (member.Field.FieldType == typeof(string) ? "" : null))));
                break;
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Key, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in members)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }

        writer.WriteEndObject();
    }

    private static object ReadValue(JsonElement element, Type type)
    {
        if (type == typeof(string))
            return element.ValueKind == JsonValueKind.Number ? element.GetRawText() : element.GetString() ?? "";
        if (type == typeof(bool))
            return element.GetBoolean();
        // The number isn't checked against the enum's names, so an undefined value passes through.
        if (type.IsEnum)
            return Enum.ToObject(type, element.GetInt64());
        // Conversion to a whole type rounds halves to even, so 2.5 becomes 2; 300 for a byte
        // overflows and ends as a JsonException.
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(element.GetDecimal(), type, CultureInfo.InvariantCulture);
        if (!type.IsAssignableTo(typeof(IList)))
            return Fill(Create(type), element);

        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        // Null items are dropped, so [1,null,3] gives two items and later ones move up.
        var items = element.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null).ToList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(ReadValue(items[i], itemType), i);
        // A list is built by its constructor that takes a sequence, here the filled array.
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    /// <summary>
    /// Runs the parameterless constructor, even a private one, so members absent from the text keep
    /// their initial values.
    /// </summary>
    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static object Fill(object record, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {record.GetType().Name} must be an object.");
        foreach (var (key, field) in MembersOf(record.GetType()))
        {
            // A nested record is built anew rather than merged, so keys missing inside it get that
            // type's start values even under ReadInto.
            if (element.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType));
        }

        return record;
    }

    /// <summary>
    /// Grouping by name lets the last duplicate key win, where ToDictionary alone would throw. 3
    /// becomes a long and 2.5 a double.
    /// </summary>
    private static object? ToPlain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().GroupBy(entry => entry.Name)
            .ToDictionary(entries => entries.Key, entries => ToPlain(entries.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.Null => null,
        _ => element.GetBoolean(),
    };

    /// <summary>
    /// An auto-property's backing field is named like &lt;Name&gt;k__BackingField, so the key is
    /// the part between the brackets, and JsonIgnore is looked up on the property. Reflection
    /// promises no order, so the metadata token restores the declared one. Delegates are left out.
    /// </summary>
    private static (string Key, FieldInfo Field)[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? MembersOf(parent) : [],
        .. from field in type.GetFields(Declared)
           let key = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name
           let declaration = (MemberInfo?)type.GetProperty(key, Declared) ?? field
           where !declaration.IsDefined(typeof(JsonIgnoreAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate))
           orderby field.MetadataToken
           select (key, field),
    ]);
}

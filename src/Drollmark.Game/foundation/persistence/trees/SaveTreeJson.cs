/*
 * Turns a tree of records into JSON text and back by reflection over its public fields. FieldsOf
 * decides which fields are stored, and Write, Read and PropsOf all rely on it, so they agree.
 * Values write and read themselves through ISaveProp, while lists of records recurse. Reading
 * matches by field name, so renaming a stored field loses its saved value.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Drollmark.Game.Foundation;

/// <summary>The stored form of a tree: compact JSON, base class fields first, each value wrapped as {"_value":…}.</summary>
internal static class SaveTreeJson
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> StoredFields = new();
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Called from the SavePropStruct constructor, which works because C# runs a derived class's
    /// field initialisers before the base constructor. Lists are left out.
    /// </summary>
    public static IEnumerable<ISaveProp> PropsOf(SavePropStruct record) =>
        FieldsOf(record.GetType()).Select(field => field.GetValue(record)).OfType<ISaveProp>();

    public static string Write(SavePropRoot tree)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, Options))
            WriteRecord(json, tree);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Fills a tree. Missing members keep their defaults and unknown ones are ignored.</summary>
    public static void Read(SavePropRoot tree, string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        try
        {
            ReadRecord(document.RootElement, tree);
        }
        catch (InvalidOperationException e)
        {
            // A member of the wrong kind, such as a number where a list belongs, becomes the
            // exception that SavePropRoot.Load catches.
            throw new JsonException(e.Message, e);
        }
    }

    private static void WriteRecord(Utf8JsonWriter json, SavePropStruct record)
    {
        json.WriteStartObject();
        foreach (FieldInfo field in FieldsOf(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            object member = field.GetValue(record)!;
            if (member is ISaveProp prop)
            {
                prop.Write(json);
                continue;
            }

            json.WriteStartArray();
            foreach (SavePropStruct item in (IList)member)
                WriteRecord(json, item);
            json.WriteEndArray();
        }

        json.WriteEndObject();
    }

    private static void ReadRecord(JsonElement json, SavePropStruct record)
    {
        foreach (FieldInfo field in FieldsOf(record.GetType()))
        {
            if (!json.TryGetProperty(field.Name, out JsonElement stored))
                continue;

            object member = field.GetValue(record)!;
            if (member is ISaveProp prop)
            {
                prop.Read(stored);
                continue;
            }

            foreach (JsonElement element in stored.EnumerateArray())
            {
                var item = (SavePropStruct)Activator.CreateInstance(field.FieldType.GenericTypeArguments[0])!;
                // Set before the item is read, so that records nested in it get the root too and
                // their changes mark it dirty.
                item.root = record.root;
                ReadRecord(element, item);
                ((IList)member).Add(item);
            }
        }
    }

    /// <summary>
    /// Recursion stops at SavePropStruct and puts base fields first: DailySave gives
    /// numPluckedFeathers, numWOMSpins, numConsecutiveWins. GetFields promises no order, hence the
    /// sort.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => type == typeof(SavePropStruct) ? [] : StoredFields.GetOrAdd(type, static t =>
    [
        .. FieldsOf(t.BaseType!),
        .. t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(IsStored)
            .OrderBy(field => field.MetadataToken),
    ]);

    /// <summary>
    /// A list of any record type passes the second test because IEnumerable is covariant.
    /// </summary>
    private static bool IsStored(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(ISaveProp)) || field.FieldType.IsAssignableTo(typeof(IEnumerable<SavePropStruct>));
}

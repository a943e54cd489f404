/*
 * Turns a profile into a JSON object keyed by field name and back again, while the base class
 * handles the stream and its text encoding. Both directions walk the same reflected list of
 * fields, so what is never written is never read either. Renaming a public field therefore cuts it
 * off from the value in existing saves.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowby.SaveData;

/// <summary>Writes a profile's public fields as compact JSON: the base type's first, and each type's as they are declared.</summary>
public sealed class JsonUtilityProfileSerialiser : JsonProfileSerialiser
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public override string GetProfileJSON(DataProfile profile)
    {
        // A derived field that hides a base field of the same name replaces its value here but
        // keeps its earlier position.
        var members = new OrderedDictionary<string, object?>();
        foreach (var field in FieldsOf(profile.GetType()))
            members[field.Name] = field.GetValue(profile);
        return JsonSerializer.Serialize(members, Options);
    }

    /// <summary>A field that the text lacks keeps its value.</summary>
    public override bool DeserialiseFromJSON(string text, DataProfile profile)
    {
        // Only the JSON literal null ends here; malformed text throws a JsonException instead of
        // answering false.
        if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) is not { } members)
            return false;

        foreach (var field in FieldsOf(profile.GetType()))
        {
            if (members.TryGetValue(field.Name, out var value))
                field.SetValue(profile, value.Deserialize(field.FieldType, Options));
        }

        return true;
    }

    /// <summary>
    /// Recursion puts the root type's fields first. Sorting by metadata token gives declaration
    /// order, which GetFields does not promise.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type
        .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)))
        .OrderBy(field => field.MetadataToken));
}

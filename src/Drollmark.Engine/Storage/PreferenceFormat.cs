/*
 * Turns the store's values into UTF-8 JSON and back. Write sorts them by runtime type into three
 * groups, and Read takes each type from the group's name, so a float 3, written as plain 3, does
 * not return as an int. PreferenceFile calls both, and a null from Read makes it log an error and
 * give up that version of the file.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Drollmark.Engine;

/// <summary>The preference file's JSON: an "ints", a "floats" and a "strings" object, so that every value keeps its kind.</summary>
internal static class PreferenceFormat
{
    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(KeyValuePair<string, object>[] values)
    {
        using var buffer = new MemoryStream();
        // Closed before the buffer is read, because disposing the writer flushes the bytes it
        // still holds.
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            WriteGroup<int>("ints", json.WriteNumberValue);
            WriteGroup<float>("floats", WriteFloat);
            WriteGroup<string>("strings", json.WriteStringValue);
            json.WriteEndObject();

            void WriteGroup<T>(string name, Action<T> write)
            {
                json.WriteStartObject(name);
                // Ordinal order gives equal values equal bytes, whatever order the dictionary held
                // them in.
                foreach ((string key, object value) in values.Where(v => v.Value is T).OrderBy(v => v.Key, StringComparer.Ordinal))
                {
                    json.WritePropertyName(key);
                    write((T)value);
                }

                json.WriteEndObject();
            }

            // JSON has no number for infinity or NaN.
            void WriteFloat(float value)
            {
                // Infinity goes out as the text "Infinity", since the writer throws on it as a
                // number.
                if (float.IsFinite(value))
                    json.WriteNumberValue(value);
                else
                    json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            }
        }

        return buffer.ToArray();
    }

    /// <summary>The values of a file, or null when it is damaged.</summary>
    public static Dictionary<string, object>? Read(byte[] contents)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(contents));
            var values = new Dictionary<string, object>();
            // A missing group throws, so a file without all three counts as damaged as a whole.
            foreach (JsonProperty p in document.RootElement.GetProperty("ints").EnumerateObject())
                values[p.Name] = p.Value.GetInt32();
            // ToString gives a number's raw text and a string's content, so 0.5 and "NaN" both
            // reach the parser.
            foreach (JsonProperty p in document.RootElement.GetProperty("floats").EnumerateObject())
                values[p.Name] = float.Parse(p.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (JsonProperty p in document.RootElement.GetProperty("strings").EnumerateObject())
                values[p.Name] = p.Value.GetString() ?? "";
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}

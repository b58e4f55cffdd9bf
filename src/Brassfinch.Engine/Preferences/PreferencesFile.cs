/*
 * Converts between the preference dictionary and its JSON text, leaving disk access to the caller.
 * JsonPreferences calls TryParse when it loads and Write when it saves, so a change to the written
 * shape must stay within what TryParse accepts. One unsuitable member fails the whole text, and
 * JsonPreferences then tries to move the file aside and uses defaults.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brassfinch.Engine.Preferences;

/// <summary>
/// The text of "Preferences.json": one JSON object whose members are integers or strings,
/// written with sorted keys so that two saves of the same values are the same bytes.
/// </summary>
public static class PreferencesFile
{
    private static readonly JsonWriterOptions _writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads the file's text; <paramref name="error"/> says what is wrong and where when it is not of that shape.</summary>
    public static bool TryParse(string text, out Dictionary<string, PreferenceValue> values, out string error)
    {
        // On failure this may already hold the members read before the bad one, so use it only
        // when the result is true.
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        error = "";
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = $"the top level is {Describe(root)}, not an object";
                return false;
            }
            foreach (var member in root.EnumerateObject())
            {
                // Assigning through the indexer lets the last of several equal names win.
                // TryGetInt32 refuses fractions and overflow: 2147483647 is stored, while 1.5 or
                // 2147483648 falls through to the error.
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = PreferenceValue.Of(member.Value.GetString()!);
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    values[member.Name] = PreferenceValue.Of(number);
                else
                {
                    error = $"\"{member.Name}\" holds {Describe(member.Value)}, not an integer or a string";
                    return false;
                }
            }
            return true;
        }
        catch (JsonException e)
        {
            error = $"not JSON: {e.Message}";
            return false;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes into the buffer;
        // the newline and ToArray must come after that.
        using (var writer = new Utf8JsonWriter(buffer, _writerOptions))
        {
            writer.WriteStartObject();
            // Ordinal order does not depend on the machine's culture, so "B" comes before "a"
            // everywhere.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                if (value.Number is { } number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Numbers are quoted as raw text, so the error shows the digits exactly as the file has them.
    /// </summary>
    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.Array => "an array",
        JsonValueKind.True or JsonValueKind.False => $"the boolean {element.GetRawText()}",
        JsonValueKind.Null => "null",
        _ => element.ValueKind.ToString().ToLowerInvariant(),
    };
}

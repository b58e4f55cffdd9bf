using System.Text.Json;
using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core;

/// <summary>
/// Reads "Strings.json": { "Strings": { id: { "Languages": { "RU": text, "EN": text } } } }.
/// Start-up cannot go on without the table, so every fault names the file and the entry.
/// </summary>
internal static class StringsFileReader
{
    public static IEnumerable<KeyValuePair<string, StringData>> Read(IFileStore files, string path)
    {
        if (!files.FileExists(path))
            throw new GameDataException($"String table \"{path}\" was not found.", path);

        using var document = Parse(files.ReadAllText(path), path);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw Fault(path, $"the root is {root.ValueKind}, not an object");
        if (!root.TryGetProperty("Strings", out var strings))
            throw Fault(path, "the member \"Strings\" is missing");
        if (strings.ValueKind != JsonValueKind.Object)
            throw Fault(path, $"\"Strings\" is {strings.ValueKind}, not an object");

        var result = new List<KeyValuePair<string, StringData>>();
        foreach (var member in strings.EnumerateObject())
        {
            var key = member.Name;
            var entry = new StringData(key.Replace("^", "", StringComparison.Ordinal))
            {
                RU = ReadText(member.Value, key, StringData.RU_CODE, path),
                EN = ReadText(member.Value, key, StringData.EN_CODE, path),
            };
            result.Add(new(key, entry));
        }
        return result;
    }

    private static JsonDocument Parse(string text, string path)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new GameDataException($"String table \"{path}\" is not valid JSON: {e.Message}", path, e);
        }
    }

    private static string ReadText(JsonElement entry, string key, string language, string path)
    {
        if (entry.ValueKind != JsonValueKind.Object)
            throw Fault(path, $"the entry \"{key}\" is {entry.ValueKind}, not an object");
        if (!entry.TryGetProperty("Languages", out var languages))
            throw Fault(path, $"the entry \"{key}\" has no \"Languages\"");
        if (languages.ValueKind != JsonValueKind.Object)
            throw Fault(path, $"the entry \"{key}\": \"Languages\" is {languages.ValueKind}, not an object");
        if (!languages.TryGetProperty(language, out var text))
            throw Fault(path, $"the entry \"{key}\": \"Languages\".\"{language}\" is missing");
        if (text.ValueKind != JsonValueKind.String)
            throw Fault(path, $"the entry \"{key}\": \"Languages\".\"{language}\" is {text.ValueKind}, not a string");
        return text.GetString()!;
    }

    private static GameDataException Fault(string path, string what) => new($"String table \"{path}\": {what}.");
}

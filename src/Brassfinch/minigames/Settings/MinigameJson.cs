using System.Text.Json;
using Brassfinch.Engine.IO;

/// <summary>
/// The one place minigame data files are parsed: records map member by member with the exact
/// member names, enumerations are integers, unknown members are ignored. Parse errors come
/// back naming the file, the member and the line.
/// </summary>
internal static class MinigameJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    /// <summary>A record from a file that must exist.</summary>
    public static T Read<T>(IFileStore files, string path, string label)
        where T : class
    {
        if (!files.FileExists(path))
            throw new MinigameDataException(label, "", "file not found");
        return Parse<T>(files.ReadAllText(path), label)
            ?? throw new MinigameDataException(label, "", "the file holds null instead of an object");
    }

    /// <summary>An array of records; a missing file gives none.</summary>
    public static T[] ReadArray<T>(IFileStore files, string path, string label)
    {
        if (!files.FileExists(path))
            return [];
        return Parse<T[]>(files.ReadAllText(path), label)
            ?? throw new MinigameDataException(label, "", "the file holds null instead of an array");
    }

    private static T? Parse<T>(string json, string label)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, _options);
        }
        catch (JsonException e)
        {
            throw new MinigameDataException(label, FieldOf(e.Path), $"{Describe(e)} (line {(e.LineNumber ?? 0) + 1})", e);
        }
    }

    // "$.Tasks[2].Gesture" reads better as "Tasks[2].Gesture"; the root itself is "$".
    private static string FieldOf(string? path) =>
        path is null or "$" ? "$" : path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path.TrimStart('$');

    // The serializer's message repeats the path and position we already give.
    private static string Describe(JsonException e)
    {
        var message = e.InnerException?.Message ?? e.Message;
        foreach (var cut in new[] { " Path: ", " LineNumber: " })
        {
            var at = message.IndexOf(cut, StringComparison.Ordinal);
            if (at >= 0)
                message = message[..at];
        }
        return message.TrimEnd(' ', '|');
    }
}

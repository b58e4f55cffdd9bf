using System.Text.Json;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Minigames.Loading;

/// <summary>
/// Reads minigame data files through the game's JSON records loader and reports a file that
/// does not parse the way the content checks do: the file as the data folder names it, the
/// member, the problem and the line.
/// </summary>
internal static class MinigameJson
{
    /// <summary>A record from a file that must exist.</summary>
    public static T Read<T>(IFileStore files, string path, string label)
    {
        if (!files.FileExists(path))
            throw new MinigameDataException(label, "", "file not found");
        return Translate(label, () => JsonDataLoader.Load<T>(files, path));
    }

    /// <summary>An array of records; a missing file gives none.</summary>
    public static T[] ReadArray<T>(IFileStore files, string path, string label) =>
        Translate(label, () => JsonDataLoader.LoadArray<T>(files, path));

    private static T Translate<T>(string label, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonDataException e)
        {
            var problem = e.InnerException is JsonException json ? WithoutPlace(json.Message) : WithoutFile(e);
            var line = e.Line > 0 ? $" (line {e.Line})" : "";
            throw new MinigameDataException(label, FieldOf(e.Member), problem + line, e);
        }
    }

    // "$.Tasks[2].Gesture" reads better as "Tasks[2].Gesture"; "$[3].Value" as "[3].Value".
    private static string FieldOf(string member) =>
        member.StartsWith("$.", StringComparison.Ordinal) ? member[2..] : member.TrimStart('$');

    // "Cannot read "/full/path": the file holds null ..." keeps only what went wrong.
    private static string WithoutFile(JsonDataException e)
    {
        var prefix = $"Cannot read \"{e.FilePath}\"";
        var cut = e.Message.StartsWith(prefix, StringComparison.Ordinal) ? e.Message.IndexOf(": ", prefix.Length, StringComparison.Ordinal) : -1;
        return cut < 0 ? e.Message : e.Message[(cut + 2)..];
    }

    // The reader's message repeats the path and position that the error states itself.
    private static string WithoutPlace(string message)
    {
        foreach (var cut in new[] { " Path: ", " LineNumber: " })
        {
            var at = message.IndexOf(cut, StringComparison.Ordinal);
            if (at >= 0)
                message = message[..at];
        }
        return message.TrimEnd(' ', '|');
    }
}

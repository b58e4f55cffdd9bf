using System.Text;
using System.Text.Json;
using Brassfinch.Engine.IO;

namespace StoryTool.Script;

/// <summary>
/// Rewrites "Strings.json" in the shared layout: one id per line, ids sorted, so parallel work by
/// several teams merges line by line.
/// </summary>
internal static class StringsFileWriter
{
    /// <summary>Every entry of the file: id to (RU, EN). A missing file is an empty table.</summary>
    public static SortedDictionary<string, (string RU, string EN)> Read(IFileStore files, string path)
    {
        var table = new SortedDictionary<string, (string, string)>(StringComparer.Ordinal);
        if (!files.FileExists(path))
            return table;
        using var document = JsonDocument.Parse(files.ReadAllText(path));
        foreach (var entry in document.RootElement.GetProperty("Strings").EnumerateObject())
        {
            var languages = entry.Value.GetProperty("Languages");
            table[entry.Name] = (languages.GetProperty("RU").GetString() ?? "", languages.GetProperty("EN").GetString() ?? "");
        }
        return table;
    }

    public static void Write(IFileStore files, string path, SortedDictionary<string, (string RU, string EN)> table)
    {
        var text = new StringBuilder("{\n  \"Strings\": {\n");
        var index = 0;
        foreach (var (id, (ru, en)) in table)
        {
            text.Append("    ").Append(ChapterWriter.Quote(id)).Append(": { \"Languages\": { \"RU\": ").Append(ChapterWriter.Quote(ru))
                .Append(", \"EN\": ").Append(ChapterWriter.Quote(en)).Append(" } }");
            text.Append(++index < table.Count ? ",\n" : "\n");
        }
        text.Append("  }\n}\n");
        files.WriteAllText(path, text.ToString());
    }
}

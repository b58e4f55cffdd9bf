using System.Text;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Core;

namespace Brassfinch.Bench;

/// <summary>Generated chapters for the story benchmarks: chains of character lines, string ids half of them.</summary>
internal static class StoryFiles
{
    public static string ChapterName(int index) => $"{index:000}_Generated";

    /// <summary>
    /// A chapter of <paramref name="nodes"/> nodes, each a character's line leading to the next; every tenth
    /// a player node with two replies. The last node ends the chapter into <paramref name="nextChapter"/>,
    /// or wins the story when there is none.
    /// </summary>
    public static string Chapter(string name, int nodes, string? nextChapter)
    {
        var json = new StringBuilder(nodes * 200);
        json.Append("{ \"StartID\": 1, \"Name\": \"").Append(name).Append("\", \"Nodes\": [\n");
        for (var id = 1; id <= nodes; id++)
        {
            var isLast = id == nodes;
            var next = isLast ? -1 : id + 1;
            var isPlayer = id % 10 == 5 && !isLast;
            var tag = isLast ? "ENDING" : "";
            var extra = isLast ? nextChapter ?? "SUCCESS" : "";
            var text = id % 2 == 0 ? "bench_line" : $"Line {id} of {name}, said plainly.";
            json.Append("  { \"ID\": ").Append(id)
                .Append(", \"NodeType\": \"").Append(isPlayer ? "Player" : "MainNpc")
                .Append("\", \"Tag\": \"").Append(tag).Append("\", \"Extra\": \"").Append(extra)
                .Append("\", \"IsEnd\": ").Append(isLast ? "true" : "false")
                .Append(", \"IsPlayer\": ").Append(isPlayer ? "true" : "false")
                .Append(", \"Texts\": [ { \"Text\": \"").Append(text).Append("\", \"Next\": ").Append(next).Append(" }");
            if (isPlayer)
                json.Append(", { \"Text\": \"The other reply.\", \"Next\": ").Append(next).Append(" }");
            json.Append(" ] }").Append(isLast ? "\n" : ",\n");
        }
        return json.Append("] }\n").ToString();
    }

    public const string STRINGS = """
        { "Strings": { "bench_line": { "Languages": { "RU": "Строка из таблицы.", "EN": "A line from the table." } } } }
        """;

    public static StringsProject Strings(IFileStore files, string folder)
    {
        files.CreateDirectory(folder);
        files.WriteAllText(Path.Join(folder, "Strings.json"), STRINGS);
        var preferences = new JsonPreferences(files, folder, new MemoryLog(), () => DateTime.UnixEpoch);
        return StringsProject.Load(files, Path.Join(folder, "Strings.json"), preferences, "en");
    }
}

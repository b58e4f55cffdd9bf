using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using StoryTool.Script;

namespace StoryTool.Commands;

/// <summary>
/// `import SCRIPT...`: writes each chapter script (".story") as its chapter file, its strings and its
/// reactions, and each strings script (".strings") into the string table. A chapter's old strings
/// and reactions are replaced, so a node removed from the script leaves nothing behind.
/// </summary>
internal static class ImportCommand
{
    public static int Run(IFileStore files, CommandOptions options, IReadOnlyList<string> scripts, TextWriter output)
    {
        var stringsPath = Path.Join(options.DataFolder, "Strings.json");
        var reactionsPath = Path.Join(options.DataFolder, Reactions.FILE_NAME);
        SortedDictionary<string, (string RU, string EN)> table;
        ReactionsData reactions;
        try
        {
            table = StringsFileWriter.Read(files, stringsPath);
            reactions = files.FileExists(reactionsPath) ? JsonDataLoader.Load<ReactionsData>(files, reactionsPath) : new ReactionsData { Attitudes = [] };
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or JsonDataException or KeyNotFoundException or InvalidOperationException)
        {
            // A half-merged table must be mended by hand first: importing over it would lose strings.
            output.WriteLine($"cannot read the data to import into: {e.Message}");
            return 1;
        }
        try
        {
            foreach (var script in scripts)
            {
                var text = files.ReadAllText(script);
                var name = Path.GetFileName(script);
                if (script.EndsWith(".strings", StringComparison.Ordinal))
                {
                    foreach (var s in ScriptReader.ReadStrings(name, text))
                        table[s.ID] = (s.RU, s.EN);
                    output.WriteLine($"{name}: strings");
                    continue;
                }
                var chapter = ScriptReader.ReadChapter(name, text);
                var written = ChapterWriter.Write(name, chapter);
                files.WriteAllText(Path.Join(options.DataFolder, chapter.Name + ".json"), written.ChapterJson);
                foreach (var id in table.Keys.Where(k => k.StartsWith(chapter.Prefix + "_", StringComparison.Ordinal)).ToList())
                    table.Remove(id);
                foreach (var s in written.Strings)
                    table[s.ID] = (s.RU, s.EN);
                reactions.ReactionEntries = [.. reactions.ReactionEntries.Where(r => r.ChapterName != chapter.Name), .. written.Reactions];
                output.WriteLine($"{name}: {chapter.Name}, {chapter.Nodes.Count} nodes, {written.Strings.Count} strings, {written.Reactions.Count} reactions");
            }
        }
        catch (ScriptException e)
        {
            output.WriteLine(e.Message);
            return 1;
        }
        // Chapters in name order, each in script order: the file is the same whatever was imported first.
        reactions.ReactionEntries = [.. reactions.ReactionEntries.OrderBy(r => r.ChapterName, StringComparer.Ordinal)];
        StringsFileWriter.Write(files, stringsPath, table);
        JsonDataLoader.Save(files, reactionsPath, reactions, convertToUnicode: true);
        return 0;
    }
}

using System.Text.Json;

namespace AssetForge.Tests;

/// <summary>
/// The photo ids the story names: the extra of every "PHOTO" node of the chapter files and every
/// note's "PhotoID" in "Notepad.json", each resolved as the game does (".jpg" dropped, an
/// "Article" id once per language).
/// </summary>
public static class StoryPhotos
{
    public static IReadOnlyList<string> Named(string dataFolder)
    {
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(dataFolder, "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) continue;
            if (root.TryGetProperty("Nodes", out var nodes) && nodes.ValueKind == JsonValueKind.Array)
                foreach (var node in nodes.EnumerateArray())
                    if (Text(node, "Tag").Equals("PHOTO", StringComparison.OrdinalIgnoreCase))
                        Add(ids, Text(node, "Extra"));
            if (Path.GetFileName(file) == "Notepad.json" && root.TryGetProperty("Entries", out var entries))
                foreach (var entry in entries.EnumerateArray())
                    Add(ids, Text(entry, "PhotoID"));
        }
        return [.. ids];
    }

    private static string Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";

    private static void Add(SortedSet<string> ids, string raw)
    {
        var id = raw.Replace(".jpg", "", StringComparison.Ordinal).Trim();
        if (id.Length == 0) return;
        if (id.StartsWith("Article", StringComparison.Ordinal))
        {
            ids.Add(id + "_RU");
            ids.Add(id + "_EN");
        }
        else ids.Add(id);
    }
}

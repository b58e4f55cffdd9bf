using System.Globalization;
using System.Text;
using Brassfinch.Engine.IO;

namespace Brassfinch.History.Transcript;

/// <summary>Where a transcript was written: the Markdown file and the HTML page.</summary>
public sealed record TranscriptFiles(string Markdown, string Html);

/// <summary>
/// Writes the story of a run as "NAME.md" and "NAME.html". The chat names the files itself, from the
/// time alone, in the player's documents folder; the command line names them from the path it is given.
/// </summary>
public static class TranscriptExport
{
    public const string NAME_PREFIX = "Brassfinch-story-";

    /// <summary>Writes both files for <paramref name="basePath"/> (a ".md" or ".html" ending is dropped), each whole or not at all.</summary>
    public static TranscriptFiles Write(IFileStore files, string basePath, StoryHistory history, TranscriptTexts texts, TranscriptPictures pictures, string language)
    {
        var stem = basePath.EndsWith(".md", StringComparison.OrdinalIgnoreCase) ? basePath[..^3]
            : basePath.EndsWith(".html", StringComparison.OrdinalIgnoreCase) ? basePath[..^5]
            : basePath;
        var folder = Path.GetDirectoryName(Path.GetFullPath(stem));
        if (!string.IsNullOrEmpty(folder))
            files.CreateDirectory(folder);
        var result = new TranscriptFiles(stem + ".md", stem + ".html");
        files.WriteAtomic(result.Markdown, Encoding.UTF8.GetBytes(TranscriptMarkdown.Write(history, texts)));
        files.WriteAtomic(result.Html, Encoding.UTF8.GetBytes(TranscriptHtml.Write(history, texts, pictures, language)));
        return result;
    }

    /// <summary>"Brassfinch-story-20261231-195012" in the folder: a name made of the time only, taken anew when it exists.</summary>
    public static string NewBasePath(IFileStore files, string folder, DateTime now)
    {
        var stem = Path.Join(folder, NAME_PREFIX + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var candidate = stem;
        for (var n = 2; files.FileExists(candidate + ".md") || files.FileExists(candidate + ".html"); n++)
            candidate = $"{stem}-{n}";
        return candidate;
    }
}

using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// Finds the packaged pictures the data names. While the art for the story is still being made, a
/// missing picture can be reported as a warning instead of a fault.
/// </summary>
internal sealed class Pictures(StoryFolder story, bool pendingArt)
{
    public const string PHOTOS_FOLDER = "Photos";

    // A photo whose id begins with this exists once per language.
    private const string ARTICLE_PREFIX = "Article";

    private static readonly string[] _extensions = [".png", ".jpg"];

    public List<string> Warnings { get; } = [];

    public void CheckPhoto(string id, string file, string place, string key, FaultList faults)
    {
        if (id.Length == 0)
        {
            faults.Add(file, place, key, "the photo has no name");
            return;
        }
        var names = id.StartsWith(ARTICLE_PREFIX, StringComparison.Ordinal)
            ? NodeFacts.LANGUAGES.Select(l => id + "_" + l)
            : [id];
        foreach (var name in names.Where(n => !Exists(n)))
        {
            var problem = $"no picture \"Images/{PHOTOS_FOLDER}/{name}\" (.png or .jpg)";
            if (pendingArt)
                Warnings.Add($"{new Fault(file, place, key, problem)}");
            else
                faults.Add(file, place, key, problem);
        }
    }

    private bool Exists(string name) => Exists(story, PHOTOS_FOLDER, name);

    /// <summary>A picture of a folder below "Images"; its name may be written with its extension or without.</summary>
    public static bool Exists(StoryFolder story, string folder, string name) =>
        _extensions.Any(ext => story.Files.FileExists(story.GameFiles.GetPath("Images", folder, name.EndsWith(ext, StringComparison.Ordinal) ? name : name + ext)));
}

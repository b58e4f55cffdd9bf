/*
 * Checks that the photos named by the story exist in the asset catalogue. One test pins the id
 * rules of StoryPhotos on small files in a temporary folder; the other applies them to the
 * repository's own data.
 */
namespace AssetForge.Tests;

/// <summary>Every photo the chapters and the notepad name is one the tool makes.</summary>
public sealed class StoryPhotosTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("assetforge-story-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void PhotoNodesAndNotePhotosAreReadAsTheGameResolvesThem()
    {
        File.WriteAllText(Path.Combine(_data, "01_Test.json"), """
            { "Name": "01_Test", "Nodes": [
              { "ID": 1, "Tag": "PHOTO", "Extra": "Cellar.jpg" },
              { "ID": 2, "Tag": "photo", "Extra": "ArticleMissing" },
              { "ID": 3, "Tag": "WAIT", "Extra": "Porch" } ] }
            """);
        File.WriteAllText(Path.Combine(_data, "Notepad.json"), """
            { "Entries": [ { "ID": "a", "PhotoID": "Map" }, { "ID": "b", "PhotoID": "" } ] }
            """);
        // Has no "Nodes" array, so its "PHOTO" text must add nothing.
        File.WriteAllText(Path.Combine(_data, "Strings.json"), """{ "Strings": { "x": { "Languages": { "EN": "PHOTO" } } } }""");

        // The tag matches in either case, the article splits into two languages, and the WAIT node
        // and empty PhotoID drop out. Ordinal order puts _EN before _RU.
        Assert.Equal(["ArticleMissing_EN", "ArticleMissing_RU", "Cellar", "Map"], StoryPhotos.Named(_data));
    }

    [Fact]
    public void EveryPhotoTheShippedStoryNamesIsGenerated()
    {
        var made = Repository.Catalogue.Value.Select(a => a.LoadPath).ToHashSet(StringComparer.Ordinal);

        var missing = StoryPhotos.Named(Path.Combine(Repository.Root, "data")).Where(id => !made.Contains("Photos/" + id));

        Assert.Empty(missing);
    }
}

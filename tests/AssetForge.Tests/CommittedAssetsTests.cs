/*
 * Guards the generated assets against drift between the generator and the repository. Sampled
 * files are rebuilt and compared byte for byte with the committed ones, the naming table is
 * regenerated and compared, and the folders are searched for missing or stale files. The tests
 * share the lazily built catalogue and context in Repository, and write nothing to the checkout,
 * so a mismatch is cured by running the tool.
 */
using AssetForge.Core;

namespace AssetForge.Tests;

/// <summary>The committed files are exactly what the tool makes today, and nothing else lies in its folders.</summary>
public class CommittedAssetsTests
{
    [Theory]
    [InlineData("data/Images/Avatars/Magpie.png")]
    [InlineData("data/Images/Reactions/Thinking.png")]
    [InlineData("data/Images/Chat/Spinner.png")]
    [InlineData("data/Images/Settings/NotificationIsGrouped.png")]
    [InlineData("data/Images/Achievements/Default.png")]
    [InlineData("data/Images/Minigames/CellarLock/Fish.png")]
    [InlineData("data/Images/Minigames/Investigation/InvestigationIda.png")]
    [InlineData("data/Images/Minigames/Pathfinding/Map.jpg")]
    [InlineData("data/Images/Photos/WitchHut.jpg")]
    [InlineData("data/Images/Photos/ArticleMissing_RU.jpg")]
    [InlineData("data/Sounds/General/ChatMessage.wav")]
    [InlineData("data/Sounds/Minigames/Steps.wav")]
    [InlineData("data/Music/Alone.wav")]
    public void RebuildingASampleGivesTheCommittedBytes(string path)
    {
        var built = Repository.Find(path).Build(Repository.Context.Value);

        Assert.True(built.AsSpan().SequenceEqual(Repository.Committed(path)),
            $"\"{path}\" differs from what the tool makes; run `dotnet run --project tools/AssetForge -- all`");
    }

    [Fact]
    public void BuildingTwiceGivesTheSameBytes()
    {
        // Takes the assets at positions 0, 9, 18 and so on, which spreads the sample over the
        // catalogue without building it whole.
        var sample = Repository.Catalogue.Value.Where((_, i) => i % 9 == 0).ToList();

        var first = Forge.Build(sample, Repository.Context.Value);
        // Reuses the same context, so state that the first build leaves behind and that alters the
        // output shows up here.
        var second = Forge.Build(sample, Repository.Context.Value);

        Assert.All(sample, a => Assert.True(first[a.Path].AsSpan().SequenceEqual(second[a.Path]), a.Path));
    }

    [Fact]
    public void TheNamingTableIsUpToDateAndListsEveryFile()
    {
        var table = NamingTable.Write(Repository.Catalogue.Value);

        Assert.Equal(System.Text.Encoding.UTF8.GetString(Repository.Committed(NamingTable.PATH)), System.Text.Encoding.UTF8.GetString(table));
        // Sorting both sides ordinally makes the order of the table irrelevant, while a missing,
        // extra or repeated path still fails.
        Assert.Equal(Repository.Catalogue.Value.Select(a => a.Path).Order(StringComparer.Ordinal),
            NamingTable.ListedFiles(System.Text.Encoding.UTF8.GetString(table)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EveryCatalogueFileIsCommittedAndNoStrayFileIsLeft()
    {
        var missing = Repository.Catalogue.Value.Where(a => !File.Exists(Path.Combine(Repository.Root, a.Path))).Select(a => a.Path);

        Assert.Empty(missing);
        Assert.Empty(Forge.Stale(Repository.Catalogue.Value, Repository.Root));
    }

    [Fact]
    public void TheDataFolderStaysUnderFortyMegabytes()
    {
        var bytes = Directory.EnumerateFiles(Path.Combine(Repository.Root, "data"), "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);

        // The limit is exclusive: exactly 41,943,040 bytes fails. The message divides in whole
        // numbers, so 40.5 MB is reported as 40.
        Assert.True(bytes < 40L * 1024 * 1024, $"data/ holds {bytes / 1024 / 1024} MB");
    }
}

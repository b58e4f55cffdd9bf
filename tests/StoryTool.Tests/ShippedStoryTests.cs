/*
 * Runs the checker over the repository's real data and scripts, then asserts on the one result
 * that the tests share. The first test wants no faults at all; the others read the loaded story
 * for its size, endings, achievements and attitude checkpoints. Several assert first that a list
 * is not empty, since a search for offenders in an empty list would pass without proving anything.
 */
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Achievements;
using StoryTool.Checking;
using StoryTool.Stats;

namespace StoryTool.Tests;

/// <summary>The story as committed in data/ passes the check (its scripts' continuity facts included) and has the size the game promises.</summary>
public sealed class ShippedStoryTests
{
    private const int MIN_NODES_PER_CHAPTER = 40;

    /// <summary>
    /// The check runs once, when a test first asks for the value. If it throws, Lazy keeps the
    /// exception and every test here fails with it.
    /// </summary>
    private static readonly Lazy<StoryChecker.Result> _result = new(() =>
        StoryChecker.Check(new RealFileStore(), Path.Join(RepositoryRoot(), "data"), pendingArt: false, scripts: Path.Join(RepositoryRoot(), "docs", "story", "script")));

    [Fact]
    public void ShippedStoryPassesTheCheck()
    {
        Assert.Empty(_result.Value.Faults.Select(f => f.ToString()));
    }

    [Fact]
    public void EveryChapterHasEnoughNodes()
    {
        var story = _result.Value.Story!;

        // Offenders are listed with their counts, so a failure names the chapters: 39 nodes is too
        // few, 40 passes.
        var small = story.Chapters.Where(c => c.Value.NodeCount < MIN_NODES_PER_CHAPTER).Select(c => $"{c.Key}: {c.Value.NodeCount}");
        Assert.Empty(small);
    }

    [Fact]
    public void CatalogueListsEveryEndingOfTheStory()
    {
        var story = _result.Value.Story!;

        var endings = story.Content.SelectMany(l => l.Chapters).SelectMany(c => c.Endings).ToList();
        Assert.True(endings.Count >= 14, $"{endings.Count} endings");
        Assert.Contains(endings, e => e.Success);
        Assert.Contains(endings, e => !e.Success);
        // The endings have a lower bound, but this count is exact and has to change with the
        // catalogue of achievements.
        Assert.Equal(26, story.Achievements.Length);
    }

    [Fact]
    public void EveryGoodEndingHasItsOwnAchievement()
    {
        var story = _result.Value.Story!;
        // Chapter and node id are joined into one key, as in "01_Cellar703", and the endings below
        // must build theirs the same way. The comparison runs one way: achievements at other
        // messages are allowed.
        var atMessages = story.Achievements.OfType<MessageAchievement>().Select(a => $"{a.ChapterID}{a.NodeID}").ToHashSet(StringComparer.Ordinal);

        var good = story.Content.SelectMany(l => l.Chapters).SelectMany(c => c.Endings.Where(e => e.Success).Select(e => $"{c.ID}{e.NodeID}")).ToList();
        Assert.NotEmpty(good);
        Assert.Empty(good.Except(atMessages, StringComparer.Ordinal));
    }

    [Fact]
    public void EveryAttitudeCheckpointChangesTheStoryAtEveryLevel()
    {
        var story = _result.Value.Story!;
        var graphs = story.Chapters.ToDictionary(c => c.Key, c => new ChapterGraph(story, c.Key, c.Value), StringComparer.Ordinal);

        var pairs = CheckpointLevels.Of(graphs).ToList();
        Assert.NotEmpty(pairs);
        Assert.Empty(pairs.Where(p => !p.MeetsTheRule).Select(p => p.ToString()));
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and two folders up from its own is the
    /// repository root. The tests therefore need the source tree at the place where it was
    /// compiled.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", ".."));
}

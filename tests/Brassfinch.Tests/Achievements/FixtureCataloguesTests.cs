/*
 * Loads the committed JSON catalogues from disk with the real file store, so a careless edit to
 * the test data fails here. One test compares the rule kinds in use with AchievementRules.Kinds;
 * the other loads chapters and notes too and looks up the names that achievements refer to.
 */
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.Achievements;

/// <summary>
/// The catalogues of the engine's fixture data folder "tests/data" as committed: they load, use every rule
/// kind, and what the achievements name exists in the other catalogues.
/// </summary>
public class FixtureCataloguesTests
{
    private static readonly RealFileStore _files = new();
    private static readonly FileSystem _data = new(Path.Join(RepositoryRoot(), "tests", "data"));

    [Fact]
    public void TheFixtureAchievementsUseEveryRuleKind()
    {
        var achievements = AchievementsLoader.Load(_files, _data.GetPath(AchievementsSystem.FILE_NAME));

        var kinds = achievements.Select(a => a.Rule).ToHashSet();
        // Both sides are sorted because only membership matters; a kind without a fixture entry
        // fails the comparison.
        Assert.Equal(AchievementRules.Kinds.Order(), kinds.Order());
    }

    [Fact]
    public void TheFixtureAchievementsNameChaptersAndNotesOfTheFixtureCatalogues()
    {
        var achievements = AchievementsLoader.Load(_files, _data.GetPath(AchievementsSystem.FILE_NAME));
        var content = new Content(_files);
        content.Initialize(_data.GetPath(Content.FILE_NAME));
        var notepad = new Brassfinch.Story.Notes.Notepad(_files, () => DateTime.Now);
        notepad.Initialize(_data.GetPath(Brassfinch.Story.Notes.Notepad.FILE_NAME));

        var chapters = content.Chapters.SelectMany(c => c.Data.Chapters.Select(d => d.ID)).ToHashSet();
        Assert.Equal(["00_BaseTesting", "00_BaseTesting2"], chapters.Order());
        foreach (var achievement in achievements)
        {
            // A note-revealed rule is also a MessageAchievement, so it has its chapter checked
            // here and its note below.
            switch (achievement)
            {
                case MessageAchievement rule:
                    Assert.Contains(rule.ChapterID, chapters);
                    break;
                case AchievementBerries berries:
                    Assert.Contains(berries.ChapterID, chapters);
                    break;
            }
            // Kinds that are not revealed by a note give null and skip the lookup.
            var note = achievement switch
            {
                NoteRevealedAchievement rule => rule.RevealNoteID,
                AchievementNotepadStory story => story.RevealNoteID,
                _ => null,
            };
            if (note is not null)
                Assert.NotNull(notepad.GetEntry(note));
        }
        Assert.Equal(2, notepad.Groups.Single(g => g.ID == "helga").GetTotalCount());
    }

    /// <summary>
    /// The compiler fills callerFile with this source file's path at build time. Going up three
    /// folders from Achievements passes Brassfinch.Tests and tests and ends at the root, so moving
    /// the file to another depth breaks the path.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", "..", ".."));
}

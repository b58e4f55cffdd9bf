using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Notes;
using Brassfinch.Story.Services;
using Brassfinch.Story.Terminal;

namespace Brassfinch.Desktop;

/// <summary>
/// The subsystems that hear a terminal story, built from the data folder as the game builds them at
/// start-up: the notepad, the chapter catalogue (whose first chapters take snapshots), the achievements
/// and analytics, each with its saved state from the user save. A catalogue whose file is missing is left out.
/// </summary>
public static class TerminalJoin
{
    public static TerminalSubsystems Build(TerminalRun run, IFileStore files, string saveFolder, Func<DateTime> localNow)
    {
        var notepad = Catalogue(run, files, Notepad.FILE_NAME, path =>
        {
            var notepad = new Notepad(files, localNow);
            notepad.Initialize(path);
            run.Saves.ApplyStateTo(notepad);
            return notepad;
        });
        var content = Catalogue(run, files, Content.FILE_NAME, path =>
        {
            var content = new Content(files);
            content.Initialize(path);
            run.Saves.ApplyStateTo(content);
            return content;
        });
        var achievements = Catalogue(run, files, AchievementsSystem.FILE_NAME, path =>
        {
            var achievements = new AchievementsSystem(AchievementsLoader.Load(files, path), run.Strings);
            achievements.Initialize();
            run.Saves.ApplyStateTo(achievements);
            return achievements;
        });
        if (content is not null && achievements is not null)
            content.OnEnding += achievements.OnEnding;
        var analytics = files is ITextAppender appender
            ? new GameAnalytics(new AnalyticsLog(appender, Path.Join(saveFolder, AnalyticsLog.FILE_NAME), localNow))
            : null;

        return new TerminalSubsystems
        {
            Listeners = new QuestListeners
            {
                Notepad = notepad,
                Content = content,
                Achievements = achievements,
                Analytics = analytics,
                RelationshipLevelChanged = achievements is null ? null : achievements.OnRelationshipLevelChanged,
                Karma = analytics is null ? null : analytics.OnKarma,
            },
            SnapshotChapters = () => content?.GetFirstChapterIDs() ?? [],
        };
    }

    private static T? Catalogue<T>(TerminalRun run, IFileStore files, string fileName, Func<string, T> build) where T : class
    {
        var path = run.GameFiles.GetPath(fileName);
        return files.FileExists(path) ? build(path) : null;
    }
}

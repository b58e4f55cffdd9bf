/*
 * Gathers the application's services, the current settings and the window's own parts into one
 * QuestDriverSetup. Most values are read once, during the call, while SnapshotChapters asks the
 * content again whenever it is invoked.
 */
namespace Brassfinch;

/// <summary>What the chat window's quest drive is built from: the application's services and the screen's listeners.</summary>
internal static class ChatQuestSetup
{
    /// <summary>
    /// The window's fields must be set before this call: PlayMusic, for one, keeps the music object
    /// found now. With no chapters loaded, StartChapter falls back to "01_Cellar".
    /// </summary>
    public static QuestDriverSetup Create(ChatWindow window)
    {
        var services = GameApplication.Services;
        // Achievements and analytics may be null. Binding a delegate to a method of a null object
        // throws, so their handlers are then passed as null.
        var achievements = GameApplication.Achievements;
        var analytics = GameApplication.Analytics;
        var settings = GameApplication.LiveSettings.Value;
        return new QuestDriverSetup
        {
            Files = services.Files,
            GameFiles = GameApplication.GameFiles,
            Strings = GameApplication.Strings,
            Saves = GameApplication.Saves,
            Log = services.Log,
            SnapshotChapters = () => GameApplication.Content.GetFirstChapterIDs(),
            StartChapter = GameApplication.Content.Chapters.Count > 0 ? GameApplication.Content.Chapters[0].FirstChapterID : "01_Cellar",
            DefaultMessageDelay = window.DefaultMessageDelay,
            IsFastMode = settings.IsFastMode,
            WaitPace = settings.WaitPace,
            Listeners = new QuestListeners
            {
                Notepad = GameApplication.Notepad,
                Content = GameApplication.Content,
                Achievements = achievements,
                Analytics = analytics,
                RateMyApp = window.RateMyApp,
                Music = window.Music,
                OnlineStatusPanel = window.OnlineStatusPanel,
                RelationshipLevelChanged = achievements is null ? null : achievements.OnRelationshipLevelChanged,
                Karma = analytics is null ? null : analytics.OnKarma,
                PlayMusic = window.Music is { } music ? id => music.Play(id) : null,
            },
        };
    }
}

/*
 * Gathers the application's services, the live settings and the window's listeners into the setup
 * that ChatWindow.StartGame hands to a new QuestDriver. One QuestListeners object is shared: it is
 * filled here, offered to the window's parts and the notifier, and then passed on inside the
 * setup.
 */
using Brassfinch.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.Window;

/// <summary>What the chat window's quest drive is built from: the application's services and the screen's listeners.</summary>
internal static class ChatQuestSetup
{
    public static QuestDriverSetup Create(ChatWindow window)
    {
        var services = GameApplication.Services;
        var achievements = GameApplication.Achievements;
        var analytics = GameApplication.Analytics;
        // A reading taken once for this driver; later changes of pace reach it through
        // ChatWindow.FollowSettings.
        var settings = GameApplication.LiveSettings.Value;
        var listeners = new QuestListeners
        {
            Notepad = GameApplication.Notepad,
            Content = GameApplication.Content,
            Achievements = achievements,
            Analytics = analytics,
            RelationshipLevelChanged = achievements is null ? null : achievements.OnRelationshipLevelChanged,
            Karma = analytics is null ? null : analytics.OnKarma,
        };
        window.RateMyApp.ListenTo(listeners);
        window.Music?.ListenTo(listeners);
        window.OnlineStatusPanel?.ListenTo(listeners);
        GameApplication.Notifier?.ListenTo(listeners);
        // SnapshotChapters is a lambda, so it asks for the chapters whenever it is called, while
        // StartChapter is settled now: the first chapter's ID, or the literal when the content has
        // no chapters.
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
            Listeners = listeners,
        };
    }
}

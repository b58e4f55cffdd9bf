using Brassfinch.Story.Achievements;

namespace Brassfinch.Story.Services;

/// <summary>
/// The game's analytics facade: turns story happenings and menu actions into named events. Events are only
/// written to the local <see cref="AnalyticsLog"/>; none is sent anywhere, and none is written before the
/// player has consented (the consent is asked in the menu).
/// </summary>
public sealed class GameAnalytics : IEventListener
{
    private readonly AnalyticsLog _log;
    private readonly Func<bool> _isConsentGiven;

    /// <summary>The quest events the chat subscribes analytics to.</summary>
    public static QuestEventType[] SubscribedTypes =>
        [QuestEventType.BeginChapter, QuestEventType.Note, QuestEventType.GameOver, QuestEventType.EndMinigame];

    /// <param name="isConsentGiven">Asked at every event; none: the events are always written.</param>
    public GameAnalytics(AnalyticsLog log, Func<bool>? isConsentGiven = null)
    {
        _log = log;
        _isConsentGiven = isConsentGiven ?? (() => true);
    }

    /// <summary>Subscribed to chapter beginnings, notes, game overs and minigame ends.</summary>
    public void OnEvent(QuestEvent questEvent)
    {
        switch (questEvent)
        {
            case BeginChapterEvent begin:
                LogEvent("OnChapterBegin", "Name", begin.ChapterID);
                break;
            case NoteEvent note:
                LogEvent("OnNote", "Name", note.ID);
                break;
            // Every game over goes out under this name, won or lost.
            case GameOverEvent gameOver:
                LogEvent("OnFail", "Name", $"{gameOver.ChapterID} ({gameOver.NodeID})");
                break;
            case EndMinigameEvent minigame:
                LogEvent(minigame.IsSkipped ? "OnMinigameSkipped" : "OnMinigameCompleted", "Name", minigame.Name);
                break;
        }
    }

    /// <summary>At an attitude node, once per chat partner ("Magpie", "Helga").</summary>
    public void OnKarma(string character, int value) => LogEvent("OnKarma", character + "Karma", value);

    public void OnAchievementCompleted(Achievement achievement) => LogEvent("Game_Achievements_Earned", "Name", achievement.ID);

    public void OnOpenSettings() => LogEvent("OnOpenSettings");

    public void OnOpenAchievements() => LogEvent("OnOpenAchievements");

    public void OnOpenNotepad() => LogEvent("OnOpenNotepad");

    public void OnOpenNotepadGroup(string id) => LogEvent("OnOpenNotepadGroup", "Name", id);

    public void OnGPGLogin() => LogEvent("OnGPGLogin");

    public void OnGPGAchievements() => LogEvent("OnGPGAchievements");

    public void OnRMAWindow(string chapter) => LogEvent("OnRMAWindow", "Chapter", chapter);

    public void OnRMARateChapter(string chapter) => LogEvent("OnRMAChapter", "Chapter", chapter);

    public void OnRMARate() => LogEvent("OnRMA", "Choice", "Rate");

    public void OnRMACanceled() => LogEvent("OnRMA", "Choice", "NoThanks");

    public void OnRMARemindMeLater() => LogEvent("OnRMA", "Choice", "RemindeMeLater");

    public void OnSocialButtonPress(string name) => LogEvent("OnSocialButtonPress", "Name", name);

    /// <summary>There is no crash reporter to send the text to.</summary>
    public void SendLog(string text)
    {
    }

    /// <summary>The developer tools' test crash; without a crash reporter there is nothing to test.</summary>
    public void MakeTestCrash()
    {
    }

    public void LogEvent(string name)
    {
        if (_isConsentGiven())
            _log.Write(name);
    }

    public void LogEvent(string name, string parameter, string value)
    {
        if (_isConsentGiven())
            _log.Write(name, parameter, value);
    }

    public void LogEvent(string name, string parameter, int value)
    {
        if (_isConsentGiven())
            _log.Write(name, parameter, value);
    }

    public void LogEvent(string name, string parameter, bool value)
    {
        if (_isConsentGiven())
            _log.Write(name, parameter, value);
    }
}

using Brassfinch.Core;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Chat;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Notifications;

/// <summary>A chat opened again shows its last event once more: a message the desktop was told of is not told again.</summary>
public sealed class NotifiedOnceTests
{
    private static readonly string _story = Chapter(1, Say(1, "hi", 2), Say(2, "are you there?", 3, type: "Helga"), Say(3, "hello?", 4),
        Reply(4, "yes", 5, "no", 5), End(5, "bye", "FAIL"));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_message_notified_in_the_background_is_not_notified_again_when_the_chat_opens_again(int after, bool grouped)
    {
        var notifications = new RecordingNotifications();
        var window = new FakeDesktopWindow { IsFocused = false };
        var game = new ChatGame(_story, notifications: notifications, window: window);
        game.Preferences.SetInt(Settings.NOTIFICATIONS_GROUPED_KEY, grouped ? 1 : 0);
        game.Start();
        // The chat opens again in the frame after a notification, showing its last event once more.
        game.StepUntil(() => notifications.Shown.Count == after, 30f, $"notification {after}");
        game.Host.Engine.Scenes.LoadScene(GameApplication.QUEST_SCENE);
        game.AfterSceneLoad();
        game.WaitForReplies(30f);

        Assert.Equal(grouped ? ["1 new message", "2 new messages", "3 new messages"] : ["hi", "are you there?", "hello?"],
            notifications.Shown.Select(n => n.Notice.Body));
    }
}

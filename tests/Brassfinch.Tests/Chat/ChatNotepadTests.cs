/*
 * Drives the notepad and the achievement notice through a running chat, stepping the harness's
 * clock between inputs. The notepad tests share one chapter that adds a note and then stops at a
 * choice of replies, which gives a stable point for opening views and going back. Views are
 * compared with the view manager's TopView after enough time for a slide to end, since a press
 * during a slide is a case of its own. Preferences have to be stored before Start, and the window,
 * list and buttons are read only after it.
 */
using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Menu;
using Brassfinch.Story.Services;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The notepad and the achievement notice inside the chat screen.</summary>
public sealed class ChatNotepadTests
{
    /// <summary>
    /// Node 2 adds the note, so the notepad button has something to count by the time the replies
    /// show. Both replies lead to node 4: which one is picked changes only the player's own line.
    /// </summary>
    private static readonly string _noteChapter = Chapter(1, Say(1, "hello", 2), Say(2, "write this down", 3, "ADD_NOTE", "test_magpie_1"),
        Reply(3, "yes", 4, "no", 4), End(4, "bye", "FAIL"));

    [Fact]
    public void The_notepad_button_appears_with_the_first_note_opens_the_notepad_and_back_returns_to_the_chat()
    {
        var game = new ChatGame(_noteChapter);
        game.Preferences.SetInt(PrivacyPolicy.PRIVACY_POLICY_STATUS, 1);
        game.Start();
        var window = game.Window;
        var button = window.NotepadButton!;
        // The button exists from the start but stays hidden while there are no notes.
        Assert.False(button.GameObject.ActiveSelf);

        game.WaitForReplies();
        Assert.True(button.GameObject.ActiveSelf);
        Assert.True(button.UnreadIcon!.GameObject.ActiveSelf);
        Assert.Equal("1", button.UnreadCounter!.Text);

        game.Click(button.Button!);
        game.StepFor(1.5f);
        var notepad = window.NotepadView!;
        Assert.Same(notepad, window.ViewManager!.TopView);
        Assert.Equal(["magpie"], notepad.Groups.Select(c => c.Group!.ID));
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Contains("\"Event\":\"OnOpenNotepad\"", game.Files.Text(Path.Join(ChatGame.SAVE, AnalyticsLog.FILE_NAME)));
        // Behind the notepad the replies are not the player's to pick, by key or by clock.
        game.PressKey(Key.Digit1);
        game.PressKey(Key.Digit2);
        game.StepFor(1f);
        // Still waiting after both keys and a further second, so neither input nor time has used
        // up the choice.
        Assert.True(game.Quest.IsWaitingForPlayer);

        // The group's detail reads the note; back goes to the list, back again to the chat.
        game.Click(notepad.Groups[0]);
        game.StepFor(1.5f);
        Assert.Same(notepad.Detail, window.ViewManager.TopView);
        // Opening the group's detail is what reads the note: the count was 1 on the button and is
        // 0 here.
        Assert.Equal(0, GameApplication.Notepad.GetUnreadCount());
        game.Host.PressBack();
        game.StepFor(1.5f);
        Assert.Same(notepad, window.ViewManager.TopView);
        game.Host.PressBack();
        game.StepFor(1.5f);
        Assert.Same(game.List, window.ViewManager.TopView);
        Assert.True(button.GameObject.ActiveSelf);
        Assert.False(button.UnreadIcon.GameObject.ActiveSelf);
        Assert.True(window.FastMode!.GameObject.ActiveSelf);

        game.PressKey(Key.Digit1);
        // The same key that did nothing behind the notepad now picks the first reply.
        game.StepUntil(() => game.Transcript().Contains("me:yes"), 5f, "the reply picked once the chat is back");
    }

    /// <summary>
    /// The delays put the second back early, midway and late in the slide, within the 1.5 s the
    /// tests allow for a whole one.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    [InlineData(0.9f)]
    public void A_second_back_while_the_card_slides_away_goes_back_to_the_chat_as_soon_as_it_has(float after)
    {
        var game = new ChatGame(_noteChapter);
        game.Preferences.SetInt(PrivacyPolicy.PRIVACY_POLICY_STATUS, 1);
        game.Start();
        game.WaitForReplies();
        var window = game.Window;
        game.Click(window.NotepadButton!.Button!);
        game.StepFor(1.5f);
        var notepad = window.NotepadView!;
        game.Click(notepad.Groups[0]);
        game.StepFor(1.5f);
        Assert.Same(notepad.Detail, window.ViewManager!.TopView);

        game.Host.PressBack();
        game.StepFor(after);
        // Guards the premise: if the notepad were on top and ready for a transition, the slide
        // would be over and the second back an ordinary one.
        Assert.False(window.ViewManager.CanTransitTo(notepad) && window.ViewManager.TopView == notepad, "the card is still going");
        game.Host.PressBack();
        // No third press follows, so the back made during the slide must be kept and carried out
        // once the slide ends.
        game.StepUntil(() => window.ViewManager.TopView == game.List, 3f, "the chat back after two backs");
        // More time passes to show that the chat stays on top and that neither back was also taken
        // as a wish to leave, which would have brought up a popup.
        game.StepFor(1.5f);
        Assert.Same(game.List, window.ViewManager.TopView);
        Assert.Null(GameApplication.Popups!.Current);
    }

    [Fact]
    public void An_achievement_completed_during_the_chat_drops_in_over_it()
    {
        var game = new ChatGame(_noteChapter);
        // Signed in, the game services would announce it themselves.
        game.Preferences.SetInt(GPGServices.AUTO_SIGN_IN, 0);
        game.Start();
        var slide = game.Host.Find<AchievementSlideWidget>(ChatGame.CHAT_PATH + "/" + AchievementSlideWidget.TEMPLATE_NAME);
        var achievement = GameApplication.Achievements.Achievements[0];

        // Completed directly, so the notice does not depend on how far the story has come; half a
        // second is enough for it to reach EndY.
        achievement.Complete();
        game.StepFor(0.5f);
        Assert.Equal(achievement.Name, slide.Name!.Text);
        Assert.Equal(slide.EndY, slide.RectTransform.AnchoredPosition.Y, 1);
        Assert.True(slide.GameObject.GetSiblingIndex() > game.List.Zoom!.GameObject.GetSiblingIndex(), "the notice is drawn over the chat and the zoom");
    }
}

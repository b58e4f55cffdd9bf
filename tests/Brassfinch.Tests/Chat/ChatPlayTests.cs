/*
 * Runs short scripted chapters through the chat window and checks what the player would see, the
 * quest's state and the popups. A test builds a ChatGame, starts it, steps the clock until an
 * entry appears, acts by click, key or back, and steps again. Transcript entries are plain
 * strings: "Magpie:hello" is a message, "me:loud" a sent reply, "choose:yes|no" an open choice,
 * and words such as "wait", "minigame", "won" and "lost" stand for panels. Reopening the game goes
 * through the static GameApplication, and AfterSceneLoad must follow before the new chat is read.
 * In the yes/no popups answer 0 is yes and 1 is no.
 */
using Brassfinch.Chat.History;
using Brassfinch.Chat.Tools;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Menu;
using Brassfinch.Minigames.Host;
using Brassfinch.Scenes;
using Brassfinch.Services;
using Brassfinch.Story.Minigames.Word;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>Fixture chapters played through the real chat screen on the manual clock.</summary>
public sealed class ChatPlayTests
{
    /// <summary>
    /// Two messages by one author and then a choice: enough to watch typing, the avatar and the
    /// replies. The choice also halts the story, so tests can stop there without racing the clock.
    /// </summary>
    private static readonly string _twoMessages = Chapter(1, Say(1, "hello", 2), Say(2, "second", 3), Reply(3, "yes", 4, "no", 4), End(4, "bye", "FAIL"));

    [Fact]
    public void A_typing_bubble_turns_into_the_message_in_place_and_the_quest_waits_while_it_animates()
    {
        var game = new ChatGame(_twoMessages).Start();
        // The chapter's line comes first, then the first typing bubble.
        game.StepUntil(() => game.Transcript().Count == 1, 2f, "the typing bubble");
        Assert.Equal(["typing:Magpie"], game.Transcript());
        var bubble = game.LastWidget<ChatNpcWidget>();

        // The bubble opens for 0.9 s; the typing delay does not run meanwhile.
        var delay = game.Quest.TimeLeft;
        // 0.6 s falls inside the 0.9 s opening, so the animation must still be running and the
        // delay must be exactly what it was.
        game.StepFor(0.6f);
        Assert.True(game.List.IsAnimationInProgress);
        Assert.Equal(delay, game.Quest.TimeLeft);
        game.StepUntil(() => !game.List.IsAnimationInProgress, 1f);
        game.StepFor(0.5f);
        // Counted from the end of the animation: half a second of idle chat takes half a second
        // off the delay, compared to one decimal because the steps are whole frames.
        Assert.Equal(delay - 0.5f, game.Quest.TimeLeft, 1);

        game.StepUntil(() => game.Transcript()[0] == "Magpie:hello", 1f, "the message");
        // The same widget object must now hold the text; a bubble removed and replaced by a new
        // message would fail here.
        Assert.Same(bubble, game.LastWidget<ChatNpcWidget>());
        Assert.Equal("hello", bubble.MessageText!.Text);
        Assert.Contains("General/ChatMessage", game.Sounds.Played);

        game.StepUntil(() => game.Transcript().Count == 3, 6f, "the replies");
        Assert.Equal(["Magpie:hello", "Magpie:second", "choose:yes|no"], game.Transcript());
        Assert.Equal(Quest.QuestMode.Choosing, game.Quest.Mode);
        // Two messages by one author: only the newest keeps the avatar.
        var messages = game.List.History.OfType<HistoryNpcEntry>().ToList();
        Assert.False(messages[0].IsAvatarVisibile);
        Assert.True(messages[1].IsAvatarVisibile);
    }

    [Fact]
    public void Picking_a_reply_turns_it_into_the_answer_and_a_silent_reply_leaves_nothing_behind()
    {
        // Both replies of a choice go to the same node, so the transcripts differ only by the
        // player's line. The first choice is answered with the loud reply and the second with the
        // quiet one.
        var chapter = Chapter(1, Say(1, "hello", 2), Reply(2, "loud", 3, "quiet", 3, "DO_NOT_PRINT", "1"), Say(3, "after", 4),
            Reply(4, "again loud", 5, "again quiet", 5, "DO_NOT_PRINT", "1"), End(5, "bye", "FAIL"));
        var game = new ChatGame(chapter, Reactions(2)).Start();
        game.WaitForReplies();
        var replies = game.LastWidget<ChatPlayerWidget>();
        Assert.Equal(replies.Choice1.Background!.SizeDelta.Y, replies.Choice2.Background!.SizeDelta.Y);

        game.Host.Click(replies.Choice1.Button!.GameObject);
        game.StepUntil(() => game.Transcript().Contains("Magpie:after"), 10f, "the story going on");
        // Only the first three entries are compared, as the story may already have added the next
        // one.
        Assert.Equal(["Magpie:hello", "me:loud", "Magpie:after"], game.Transcript().Take(3));
        // Both partners reacted to the loud reply.
        Assert.Equal(2, replies.Choice1.Reactions!.GameObject.ChildCount);

        game.WaitForReplies();
        game.Window.RightChoice();
        game.WaitFor("lost");
        // The quiet pick leaves no "me:" line, and its "choose:" entry is gone too: "Magpie:bye"
        // directly follows "Magpie:after".
        Assert.Equal(["Magpie:hello", "me:loud", "Magpie:after", "Magpie:bye", "lost"], game.Transcript());
    }

    [Fact]
    public void A_wait_counts_down_only_while_the_chat_is_open_and_idle_and_a_skip_asks_first()
    {
        var chapter = Chapter(1, Say(1, "brb", 2), Say(2, "away", 3, "WAIT", "30"), Say(3, "back", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.WaitFor("wait");
        var clock = game.LastWidget<ChatStandingByWidget>();
        var left = game.Quest.StandbyTimeLeft;
        game.StepFor(2f);
        Assert.Equal(left - 2f, game.Quest.StandbyTimeLeft, 1);
        Assert.Equal(ChatStandingByWidget.FormatTime(game.Quest.StandbyTimeLeft), clock.Text!.Text);

        // A popup holds the wait where it was.
        game.Window.ShowSettings();
        game.WaitShown();
        // Read again once the popup is fully shown, so the time it took to open is not mistaken
        // for a wait that kept running.
        left = game.Quest.StandbyTimeLeft;
        game.StepFor(3f);
        Assert.Equal(left, game.Quest.StandbyTimeLeft);
        game.Answer(0);

        // The clock offers the skip: "no" leaves the wait running, "yes" ends it.
        game.Click(clock.Background!.GetComponent<Engine.UI.Button>()!);
        Assert.Equal(YesNoPopup.PopupName, game.WaitShown().TemplateName);
        game.Answer(1);
        // Of 30 seconds only about two were counted on purpose, plus the moments around the
        // popups, so more than 20 must remain unless "no" skipped the wait.
        Assert.True(game.Quest.StandbyTimeLeft > 20f);
        game.Click(clock.Background!.GetComponent<Engine.UI.Button>()!);
        game.Answer(0);
        game.StepUntil(() => game.Transcript().Contains("Magpie:back"), 10f, "the story after the wait");
        // The clock is not kept as part of the conversation: its entry goes when the wait ends.
        Assert.DoesNotContain("wait", game.Transcript());
    }

    [Fact]
    public void The_photo_zoom_holds_the_chat_until_it_is_closed()
    {
        var game = new ChatGame(_twoMessages).Start();
        // Waits for the message to settle, so that the pause seen next comes from the zoom and not
        // from an animation.
        game.StepUntil(() => game.Transcript().FirstOrDefault() == "Magpie:hello" && !game.List.IsAnimationInProgress, 5f);
        // Opened without a picture, since the pause depends on the zoom being open and not on what
        // it shows.
        game.List.ZoomIn(null);
        Assert.True(game.Window.IsPaused);
        var left = game.Quest.TimeLeft;
        game.StepFor(2f);
        Assert.Equal(left, game.Quest.TimeLeft);
        // Counts only entries equal to this text, so it proves that the message was not repeated;
        // the unchanged TimeLeft above proves that the story stood still.
        Assert.Single(game.Transcript(), "Magpie:hello");

        // Back is taken by the zoom first: it closes and the chat goes on, with no question about
        // leaving.
        game.Host.PressBack();
        Assert.False(game.Window.IsPaused);
        game.StepUntil(() => game.Transcript().Count == 3, 6f, "the story going on");
    }

    [Fact]
    public void A_restart_mid_chapter_rebuilds_the_newest_entries_in_order_without_animation_and_the_last_message_once()
    {
        var game = new ChatGame(_twoMessages).Start();
        game.WaitForReplies();
        var before = game.Transcript();

        // Opens the chat anew within the same harness, so its entries have to come from the record
        // of the first run.
        GameApplication.StartGame();
        game.AfterSceneLoad();
        Assert.Equal(["Magpie:hello", "Magpie:second"], game.Transcript().Take(2));
        // Checked before any further stepping: restored messages must be Completed at once and not
        // play their entrance again.
        Assert.All(game.List.History.Take(2), e => Assert.Equal(ChatElementAnimationStatus.Completed, e.AnimationStatus));
        game.StepFor(2f);
        // The whole list is compared after two seconds, so a last message played a second time
        // would show up as an extra entry.
        Assert.Equal(before, game.Transcript());
        Assert.Equal(Quest.QuestMode.Choosing, game.Quest.Mode);
    }

    [Fact]
    public void A_chat_left_leaves_none_of_its_animations_behind_to_hold_it()
    {
        var game = new ChatGame(_twoMessages).Start();
        game.WaitForReplies();
        var tweens = game.Host.Engine.Tweens;
        // The baseline is taken with the replies open, and each reopened chat is brought to that
        // same point. One tween left behind per chat would make the final count three too high.
        var live = tweens.ActiveCount;
        for (var i = 0; i < 3; i++)
        {
            GameApplication.StartGame();
            game.AfterSceneLoad();
            game.WaitForReplies();
        }
        Assert.Equal(live, tweens.ActiveCount);
    }

    /// <summary>
    /// Having a page configured is not enough: the second case gives one and still expects the
    /// button to stay hidden.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/brassfinch/donate", false)]
    [InlineData("https://links.test/donate", true)]
    public void A_won_games_support_button_shows_only_when_a_donation_can_be_made(string donate, bool shown)
    {
        var game = new ChatGame(Chapter(1, Say(1, "first", 2), End(2, "made it", "SUCCESS")));
        // Added before Start so that the links are in place when the chat opens. With the $$
        // prefix single braces are plain JSON and double ones insert the value.
        game.Files.Add(ChatGame.DATA + "/" + DeploymentLinks.FILE_NAME, $$"""{ "Donate": "{{donate}}" }""");
        game.Start();
        game.WaitFor("won");

        var won = game.LastWidget<ChatGameOverWidget>();
        // The first button is there in every case; only the second depends on the donation.
        Assert.True(won.Choice1Button!.GameObject.ActiveInHierarchy);
        Assert.Equal(shown, won.Choice2Button!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_lost_game_shows_the_game_over_and_its_restart_resumes_from_the_key_point()
    {
        // The key point is the message just before the choice, so a restart from it leads back to
        // the same two replies and the other ending can be tried.
        var chapter = Chapter(1, Say(1, "first", 2), Say(2, "key", 3, "KEY_POINT"), Reply(3, "lose", 4, "win", 5), End(4, "lost it", "FAIL"), End(5, "made it", "SUCCESS"));
        var game = new ChatGame(chapter);
        // The desktop has no store: a donation goes through the deployment's page, which this one gives.
        game.Files.Add(ChatGame.DATA + "/" + DeploymentLinks.FILE_NAME, """{ "Donate": "https://links.test/donate" }""");
        game.Start();
        game.WaitForReplies();
        game.PressKey(Key.Digit1);
        game.WaitFor("lost");
        var panel = game.LastWidget<ChatGameOverWidget>();
        Assert.Equal(game.Text("chat_game_over_restart"), panel.Choice2!.Text);
        Assert.Same(panel.LoseIcon, panel.GameOverIcon!.Texture);

        // The second button changes its role with the ending: restart after a loss, support after
        // a win. PressSecond therefore reloads the scene here and opens the donation popup further
        // down.
        panel.PressSecond();
        game.AfterSceneLoad();
        game.WaitForReplies();
        // The choice is open again as the newest entry, and the lost panel was not carried over.
        Assert.Equal("choose:lose|win", game.Transcript()[^1]);
        Assert.DoesNotContain("lost", game.Transcript());

        game.PressKey(Key.Digit2);
        game.WaitFor("won");
        var won = game.LastWidget<ChatGameOverWidget>();
        Assert.Equal(game.Text("chat_game_over_support"), won.Choice2!.Text);
        Assert.True(won.Choice2Button!.GameObject.ActiveInHierarchy);
        var supported = false;
        // Subscribed before the press, so that the window's event is checked as well as the popup
        // it leads to.
        game.Window.SupportRequested += () => supported = true;
        won.PressSecond();
        Assert.True(supported);
        Assert.Equal(DonatePopup.PopupName, game.WaitShown().TemplateName);
    }

    [Theory]
    [InlineData(Key.Digit1, "lost")]
    [InlineData(Key.Digit2, "won")]
    public void The_menu_button_of_the_end_panel_leaves_for_the_menu_without_asking_again(Key reply, string ending)
    {
        var chapter = Chapter(1, Say(1, "first", 2), Reply(2, "lose", 3, "win", 4), End(3, "lost it", "FAIL"), End(4, "made it", "SUCCESS"));
        var game = new ChatGame(chapter).Start();
        game.WaitForReplies();
        game.PressKey(reply);
        game.WaitFor(ending);

        game.LastWidget<ChatGameOverWidget>().PressFirst();
        game.Step(2);
        // Unlike back during the chat, the panel's button must not raise the leave question; two
        // frames give one the chance to appear.
        Assert.Null(ChatPopups.Current);
        // The scene changes only after the chat has faded out, hence the fade's length plus a
        // margin.
        game.StepFor(Palette.CHAT_FADE_OUT + 0.5f);
        Assert.Equal(GameApplication.MAIN_MENU_SCENE, game.Host.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void Fast_mode_shortens_the_typing_delay_warns_once_and_is_remembered()
    {
        var game = new ChatGame(_twoMessages).Start();
        var button = game.Window.FastMode!;
        // The chat starts at normal speed, so the first toggle turns fast mode on, the second off
        // and the third on again. Only the first may warn.
        button.Toggle();
        Assert.Equal(QuestDriver.FAST_MESSAGE_DELAY, game.Quest.MessagesDelay);
        Assert.Equal(OkPopup.PopupName, game.WaitShown().TemplateName);
        game.Answer(0);
        button.Toggle();
        Assert.Equal(game.Window.DefaultMessageDelay, game.Quest.MessagesDelay);
        button.Toggle();
        game.Step(3);
        // Three frames after the third toggle no popup is queued; the stored preference is what
        // marks the warning as given.
        Assert.True(GameApplication.Popups!.IsQueueEmpty);
        Assert.Equal(1, game.Preferences.GetInt(FastModeWidget.FAST_SPEED_WARNING));

        // Fast mode was left on, and the choice has to outlast the chat in which it was made.
        GameApplication.StartGame();
        game.AfterSceneLoad();
        Assert.Equal(QuestDriver.FAST_MESSAGE_DELAY, game.Quest.MessagesDelay);
        Assert.False(button.IsDestroyed && game.Window.FastMode!.FastModeIcon!.ActiveSelf);
    }

    [Fact]
    public void A_minigame_without_its_widget_is_offered_to_be_skipped_and_the_story_goes_on()
    {
        var chapter = Chapter(1, Say(1, "a puzzle", 2), Say(2, "open the car", 3, "M.CAR", "opened"), Say(3, "done", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        var host = game.Window.Minigames!;
        host.CarAlarm = ChatTemplates.UNSUPPORTED_MINIGAME; // as if the car alarm had no widget of its own
        game.WaitFor("minigame");
        game.LastWidget<ChatMinigameWidget>().Open();
        // Being on top is not enough: CanTransitTo is awaited too, so that Skip is not called
        // while the view is still sliding in.
        game.StepUntil(() => game.Window.ViewManager!.TopView == host && game.Window.ViewManager.CanTransitTo(host), 3f, "the host on top");
        Assert.IsType<UnsupportedMinigameWidget>(host.MinigameWidget);
        Assert.Equal("CarAlarm", host.MinigameWidget!.GameObject.Name);

        host.Skip();
        // The "no" comes first, to show that asking alone completes nothing; the second Skip is
        // answered "yes" and lets the story go on.
        game.Answer(1);
        Assert.False(host.Minigame!.Completed);
        host.Skip();
        game.Answer(0);
        game.StepUntil(() => game.Transcript().Contains("Magpie:done"), 15f, "the story after the puzzle");
        // The result line takes its text from the node's own argument, "opened", and the
        // invitation is gone.
        Assert.Contains("result:opened", game.Transcript());
        Assert.DoesNotContain("minigame", game.Transcript());
        Assert.Same(game.List, game.Window.ViewManager!.TopView);
    }

    [Fact]
    public void A_minigame_name_nothing_answers_to_shows_no_invitation()
    {
        var chapter = Chapter(1, Say(1, "a puzzle", 2), Say(2, "nothing", 3, "M.NOTHING"), Say(3, "done", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        // Nobody clicks anything here, so the story must pass node 2 by itself to reach "done".
        game.StepUntil(() => game.Transcript().Contains("Magpie:done"), 15f, "the story past the unknown puzzle");
        Assert.DoesNotContain("minigame", game.Transcript());
    }

    [Fact]
    public void An_unknown_minigame_right_before_a_real_one_gives_one_invitation_for_the_real_one()
    {
        var chapter = Chapter(1, Say(1, "a puzzle", 2), Say(2, "nothing", 3, "M.NOTHING"), Say(3, "x", 4, "M.PASSWORD", "SECRET"),
            Say(4, "done", 5), End(5, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.StepUntil(() => game.Transcript().Contains("minigame") && game.IsIdle, 15f, "the invitation");
        // Two more seconds, in which a late invitation for the unknown name would have turned up
        // as a second entry.
        game.StepFor(2f);

        Assert.Single(game.Transcript(), line => line == "minigame");
        // The host must hold the password game of node 3, with nothing left over from node 2.
        Assert.IsType<PasswordMinigame>(game.Window.Minigames!.Minigame);
    }

    [Theory]
    [InlineData("dangling Next")]
    [InlineData("KARMA without a level")]
    public void A_path_that_ends_without_an_ending_shows_an_end_panel_that_leads_to_the_menu(string how)
    {
        // Either node 2 points to node 99, which the chapter does not have, or it is an ending
        // whose KARMA tag has no level. Node 3 exists but nothing leads to it, so it catches a
        // story that simply moves on to the next node in the list.
        var last = how == "dangling Next" ? Say(2, "lost thread", 99) : End(2, "lost thread", "KARMA");
        var game = new ChatGame(Chapter(1, Say(1, "hello", 2), last, Say(3, "unreached", 4))).Start();
        game.StepUntil(() => GameApplication.Popups?.Current is { State: Engine.Popups.PopupState.Shown }, 20f, "the end panel");

        Assert.Contains("Magpie:hello", game.Transcript());
        Assert.DoesNotContain("Magpie:unreached", game.Transcript());
        var panel = GameApplication.Popups!.Current!;
        // Exactly two labels, header first: the equality checks their order and number as well as
        // their text.
        Assert.Equal([game.Text("chat_path_end_header"), game.Text("chat_path_end_text")], panel.Labels.Select(l => l.Text));
        // Both cases must leave a warning that names the chapter and node 2, the place where the
        // path broke off.
        Assert.Contains(game.Log.Messages(Engine.Logging.LogLevel.Warning), m => m.Contains($"Chapter \"{ChatStory.CHAPTER}\", node 2", StringComparison.Ordinal));

        game.Host.Click(panel.Buttons[0].GameObject);
        game.StepUntil(() => game.Host.World.Find("Canvas/SafeZone/Menu") is not null, 5f, "the main menu");
    }

    [Fact]
    public void Reply_keys_pick_only_while_the_chat_is_on_top_not_behind_the_notepad()
    {
        var game = new ChatGame(_twoMessages).Start();
        game.WaitForReplies();
        // Opened by a direct call, since this chapter adds no note and so does not bring up the
        // button.
        game.Window.OpenNotepad();
        game.StepFor(1.5f);
        Assert.Same(game.Window.NotepadView, game.Window.ViewManager!.TopView);
        game.PressKey(Key.Digit1);
        game.PressKey(Key.Digit2);
        game.Step(3);
        Assert.True(game.Quest.IsWaitingForPlayer);

        game.Host.PressBack();
        game.StepFor(1.5f);
        Assert.Same(game.List, game.Window.ViewManager.TopView);
        // The second key was ignored behind the notepad; with the list back on top it picks "no".
        game.PressKey(Key.Digit2);
        game.StepUntil(() => game.Transcript().Contains("me:no"), 5f, "the second reply");
    }

    [Fact]
    public void A_speed_changed_in_the_settings_shows_on_the_chat_speed_button_and_in_the_typing_delay()
    {
        var game = new ChatGame(_twoMessages).Start();
        var button = game.Window.FastMode!;
        // The icon shows the speed the button would switch to: the fast one at normal speed, the
        // slow one once fast mode is on.
        Assert.True(button.FastModeIcon!.ActiveSelf);

        game.Window.ShowSettings();
        // Changed through the popup and not the chat's button, so both the button and the quest
        // have to follow a change made elsewhere.
        game.WaitShown().GetComponent<SettingsPopup>()!.ToggleFastMode();
        game.Answer(0);
        game.Step(2);

        Assert.Equal(QuestDriver.FAST_MESSAGE_DELAY, game.Quest.MessagesDelay);
        Assert.True(button.SlowModeIcon!.ActiveSelf);
        Assert.False(button.FastModeIcon.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_popup_on_top_first_and_only_then_offers_to_leave()
    {
        var game = new ChatGame(_twoMessages).Start();
        game.Window.ShowSettings();
        var settings = game.WaitShown();
        game.Host.PressBack();
        // The first back must do no more than close the settings: an empty queue and an unpaused
        // window show that no leave question came with it.
        game.StepUntil(() => GameApplication.Popups is { IsQueueEmpty: true }, 2f, "the settings closed");
        game.Step(2);
        Assert.Equal(SettingsPopup.PopupName, settings.TemplateName);
        Assert.False(game.Window.IsPaused);

        game.Host.PressBack();
        Assert.Equal(YesNoPopup.PopupName, game.WaitShown().TemplateName);
    }

    [Fact]
    public void Escape_on_the_chat_asks_before_leaving_for_the_menu()
    {
        var game = new ChatGame(_twoMessages).Start();
        game.StepFor(0.6f);
        game.Host.PressBack();
        Assert.Equal(YesNoPopup.PopupName, game.WaitShown().TemplateName);
        // "No" must keep the quest scene; the second back asks afresh, and only its "yes" leads to
        // the menu after the fade.
        game.Answer(1);
        Assert.Equal(GameApplication.QUEST_SCENE, game.Host.Engine.Scenes.ActiveScene);
        game.Host.PressBack();
        game.Answer(0);
        game.StepFor(Palette.CHAT_FADE_OUT + 0.1f);
        Assert.Equal(GameApplication.MAIN_MENU_SCENE, game.Host.Engine.Scenes.ActiveScene);
    }
}

/*
 * Checks what works around the chat: the music mixer, popup sounds, the rating request, developer
 * mode and the bot. A test builds a ChatGame from a small story, starts it, moves its clock by
 * hand with the step and wait calls, and reads the outcome from the window, the preferences or the
 * recorded sounds. Cheats and GameApplication keep static state, so a changed developer setting
 * counts only after Cheats.Forget, and for the chat screen after a new StartGame and
 * AfterSceneLoad as well. The window is read again from the game after such a restart.
 */
using Brassfinch.Achievements.Views;
using Brassfinch.Chat.Tools;
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Services;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The music mixer, the rating request, the developer tools and the bot around the chat.</summary>
public sealed class ChatServicesTests
{
    /// <summary>
    /// The first reply leads to the lost ending and the second to the won one, so the bot can meet
    /// either.
    /// </summary>
    private static readonly string _story = Chapter(1, Say(1, "hello", 2), Reply(2, "lose", 3, "win", 4), End(3, "lost", "FAIL"), End(4, "won", "SUCCESS"));

    /// <summary>
    /// The last value is how long the change of mood takes: one second between moods, nothing for
    /// silence, which must be in place as soon as Play returns.
    /// </summary>
    [Theory]
    [InlineData("Alarm", MusicSnapshots.ALARM, 1f)]
    [InlineData("HEART", MusicSnapshots.HEART, 1f)]
    [InlineData("lyrical", MusicSnapshots.LYRICAL, 1f)]
    [InlineData("no", MusicSnapshots.NO_MUSIC, 0f)]
    public void A_music_id_in_any_letter_case_moves_the_mixer_to_its_mood(string id, string snapshot, float seconds)
    {
        var game = new ChatGame(_story).Start();
        var music = game.Window.Music!;
        var mixer = music.Mixer!;
        music.Play(id);
        Assert.Equal(snapshot, mixer.CurrentSnapshot!.Name);
        Assert.Equal(seconds > 0f, mixer.IsTransitioning);
        game.StepFor(seconds + 0.1f);
        // Silence is checked on the volume of HEART, which must be down at SILENT_DB. A mood is
        // checked on its own volume, which must have reached 0 dB once the transition is over.
        Assert.True(mixer.GetFloat(snapshot == MusicSnapshots.NO_MUSIC ? MusicSnapshots.HEART + MusicSnapshots.VOLUME_SUFFIX : snapshot + MusicSnapshots.VOLUME_SUFFIX, out var db));
        Assert.Equal(snapshot == MusicSnapshots.NO_MUSIC ? MusicSnapshots.SILENT_DB : 0f, db);

        // Ids that name no mood, null among them, leave the current snapshot as it was.
        music.Play("");
        music.Play("polka");
        music.Play(null);
        Assert.Equal(snapshot, mixer.CurrentSnapshot!.Name);
    }

    [Fact]
    public void The_chat_resumes_the_saved_music_and_a_music_node_changes_it()
    {
        // The music node comes before the replies, so when WaitForReplies returns the mood is
        // already set and the story stands still.
        var story = Chapter(1, Say(1, "tune", 2, "MUSIC", "Alone"), Say(2, "hello", 3), Reply(3, "a", 4, "b", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(story).Start();
        game.WaitForReplies();
        Assert.Equal(MusicSnapshots.ALONE, game.Window.Music!.Mixer!.CurrentSnapshot!.Name);

        // A direct Play moves only the mixer. The restart must bring back the mood set by the
        // story, which shows that the chat resumes from the save and not from what was last heard.
        game.Window.Music.Play("heart");
        GameApplication.StartGame();
        game.AfterSceneLoad();
        Assert.Equal(MusicSnapshots.ALONE, game.Window.Music!.Mixer!.CurrentSnapshot!.Name);
    }

    [Fact]
    public void A_popup_sounds_as_it_opens_and_as_it_closes()
    {
        var game = new ChatGame(_story).Start();
        // Counts over the whole record of played sounds, so the numbers add up: (1, 0) after
        // opening becomes (1, 1) after closing.
        int Count(string sound) => game.Sounds.Played.Count(s => s == "General/" + sound);

        game.Window.ShowSettings();
        game.WaitShown();
        Assert.Equal((1, 0), (Count("PopupOpen"), Count("PopupClose")));
        game.Host.PressBack();
        game.StepFor(1f);
        Assert.Equal((1, 1), (Count("PopupOpen"), Count("PopupClose")));
    }

    /// <summary>
    /// The first two chapters are refused even with RMA_SHOW at 1, while the third depends on that
    /// flag alone until its own key is set.
    /// </summary>
    [Theory]
    [InlineData("01_Cellar", 1, false)]
    [InlineData("02_CELLAR", 1, false)]
    [InlineData("03_Forest", 1, true)]
    [InlineData("03_Forest", 0, false)]
    public void The_rating_is_asked_once_per_chapter_never_in_the_first_two(string chapter, int show, bool asked)
    {
        var game = new ChatGame(_story).Start();
        game.Preferences.SetInt(RateMyApp.RMA_SHOW, show);
        Assert.Equal(asked, RateMyApp.CanUserBeAskedForRate(chapter));
        if (!asked)
            return;
        // The chapter's key is built from its lower-case name, so "03_Forest" is kept under
        // "03_forest". A 0 there refuses this chapter although RMA_SHOW is still 1.
        game.Preferences.SetInt(RateMyApp.RMA_CHAPTER_PREFIX + chapter.ToLowerInvariant(), 0);
        Assert.False(RateMyApp.CanUserBeAskedForRate(chapter));
    }

    /// <summary>
    /// Button 0 opens the store page and ends the asking, button 1 ends it without opening
    /// anything, and button 2 leaves RMA_SHOW at 1 so that a later chapter may ask again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "https://store.example/brassfinch")]
    [InlineData(1, 0, null)]
    [InlineData(2, 1, null)]
    public void A_chapter_start_asks_for_the_rating_and_the_answer_is_kept(int button, int rmaShow, string? opened)
    {
        var game = new ChatGame(_story, askForRating: true);
        // The link opened by button 0 is read from this file, which is put in place before the
        // game starts.
        game.Files.Add(ChatGame.DATA + "/" + DeploymentLinks.FILE_NAME, """{ "StorePage": "https://store.example/brassfinch" }""");
        game.Start();
        Assert.Equal(RateMyAppPopup.PopupName, game.WaitShown().TemplateName);
        Assert.True(game.Window.IsPaused);
        game.Answer(button);
        // The fallback of 1 stands for a key that was not written, so the 0 expected here and on
        // the next check must really have been stored. The chapter's key becomes 0 whichever
        // button is pressed.
        Assert.Equal(rmaShow, game.Preferences.GetInt(RateMyApp.RMA_SHOW, 1));
        Assert.Equal(0, game.Preferences.GetInt(RateMyApp.RMA_CHAPTER_PREFIX + CHAPTER.ToLowerInvariant(), 1));
        Assert.Equal(opened, game.Device.OpenedUrls.LastOrDefault());
        Assert.False(game.Window.IsPaused);
    }

    [Fact]
    public void The_developer_sequence_entered_in_time_switches_developer_mode_on_and_a_slow_or_wrong_one_does_nothing()
    {
        var game = new ChatGame(_story).Start();
        Cheats.IsEditor = false;
        // Without this call IsEnabled could go on answering from what was decided while IsEditor
        // had another value.
        Cheats.Forget();
        Assert.False(Cheats.IsEnabled());
        var activation = game.Host.Find<CheatsActivationWidget>(ChatGame.CHAT_PATH + "/Header");

        // One extra right press in front spoils the sequence, although the whole code follows it.
        Press(activation, [2, .. CheatsActivationWidget.CODE_CHEATS]);
        Assert.False(Cheats.IsEnabled());
        // Presses are dropped after eight seconds, so the next attempt starts from an empty list.
        game.StepFor(8.1f);
        Assert.Empty(activation.CheatPressings);

        // Both parts together make the right code, but the pause between them lets the first six
        // presses expire.
        Press(activation, CheatsActivationWidget.CODE_CHEATS[..6]);
        game.StepFor(8.1f);
        Press(activation, CheatsActivationWidget.CODE_CHEATS[6..]);
        Assert.False(Cheats.IsEnabled());
        // The presses left from the second part must expire too, or they would stand in front of
        // the full code just as the extra press did.
        game.StepFor(8.1f);

        Press(activation, CheatsActivationWidget.CODE_CHEATS);
        Assert.True(Cheats.IsEnabled());
        Assert.True(activation.BugIcon!.ActiveInHierarchy);
        game.StepFor(8.1f);

        Assert.False(activation.CrashIcon!.ActiveSelf);
        // The crash icon has a sequence of its own, entered here with developer mode already on.
        Press(activation, CheatsActivationWidget.CODE_TEST_CRASH);
        Assert.True(activation.CrashIcon.ActiveInHierarchy);
    }

    [Fact]
    public void Without_developer_mode_the_developer_keys_and_button_do_nothing_and_the_marker_file_turns_it_on()
    {
        var game = new ChatGame(_story);
        game.Start();
        // The cheats are decided per game: this one runs as a release build would.
        Cheats.IsEditor = false;
        Cheats.Forget();
        Assert.False(Cheats.IsEnabled());
        GameApplication.StartGame();
        game.AfterSceneLoad();
        Assert.False(game.Window.Cheats!.CheatButton!.ActiveSelf);
        // An achievement not yet completed is needed to see the A key work. The same object is
        // read again after the second start.
        var achievement = GameApplication.Achievements.Achievements.First(a => !a.IsCompleted);
        game.PressKey(Brassfinch.Engine.Input.Key.A);
        Assert.False(achievement.IsCompleted);
        game.PressKey(Brassfinch.Engine.Input.Key.W);
        // A few steps give a popup time to reach the queue before it is checked to be empty.
        game.Step(3);
        Assert.True(GameApplication.Popups!.IsQueueEmpty);

        // The marker lies in the save folder. Forget and the new start make the game look for it,
        // and the same two keys then take effect with IsEditor still off.
        game.Files.Add(ChatGame.SAVE + "/" + Cheats.MARKER, "");
        Cheats.Forget();
        GameApplication.StartGame();
        game.AfterSceneLoad();
        Assert.True(game.Window.Cheats!.CheatButton!.ActiveSelf);
        game.PressKey(Brassfinch.Engine.Input.Key.A);
        Assert.True(achievement.IsCompleted);
        game.PressKey(Brassfinch.Engine.Input.Key.W);
        Assert.Equal(AchievementPopup.PopupName, game.WaitShown().TemplateName);
    }

    [Fact]
    public void The_bot_plays_restarts_after_a_loss_and_stops_at_a_won_game()
    {
        var game = new ChatGame(_story).Start();
        game.Window.Bot!.Play();
        Assert.True(GameApplication.IsBotActive);
        // The limit of 7200 steps lets a stuck bot fail at the checks below instead of running for
        // ever.
        for (var i = 0; i < 60 * 120; i++)
        {
            // The window is read anew at each step, because a restart after a loss can replace it.
            // A lost game does not end the loop: the bot must have stopped and the last game must
            // be won.
            var window = game.Window;
            if (window.Bot is { IsRunning: false } && window.LastGameOver is { Success: true })
                break;
            game.Step();
        }
        Assert.Equal("won", game.Transcript()[^1]);
        Assert.False(game.Window.Bot!.IsRunning);
        Assert.True(GameApplication.IsBotActive, "the application's flag keeps its value at a win");
        // The flag is static and the win leaves it set, so it is cleared here to keep it from
        // reaching the next test.
        GameApplication.IsBotActive = false;
    }

    /// <summary>
    /// A 1 is a left press, and any other number is a right one.
    /// </summary>
    private static void Press(CheatsActivationWidget activation, int[] presses)
    {
        foreach (var press in presses)
        {
            if (press == 1)
                activation.Left();
            else
                activation.Right();
        }
    }
}

using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

public class ChatRestTests
{
    [Fact]
    public void A_window_that_rests_draws_a_wait_once_a_second_and_every_frame_again_when_the_chat_moves()
    {
        var game = RestingDuringAWait(30);

        // Only the clock's seconds change while the wait counts: one frame drawn for each, not sixty.
        var drawn = game.Host.Backend.PresentedFrames;
        var left = game.Quest.StandbyTimeLeft;
        game.StepFor(10f);
        Assert.InRange(game.Host.Backend.PresentedFrames - drawn, 9, 11);
        // The countdown kept the real pace meanwhile.
        Assert.Equal(left - 10f, game.Quest.StandbyTimeLeft, 1);
        // A frame asked for (a screenshot) is drawn although nothing changed.
        game.StepFor(0.1f);
        drawn = game.Host.Backend.PresentedFrames;
        game.Host.Engine.ShowNextFrame();
        game.StepFor(1f / 60f);
        Assert.Equal(drawn + 1, game.Host.Backend.PresentedFrames);

        // The wait ends: the next messages are typed and slide in, drawn at the full rate.
        game.Quest.SkipWaiting();
        drawn = game.Host.Backend.PresentedFrames;
        game.StepFor(0.5f);
        Assert.True(game.Host.Backend.PresentedFrames - drawn > 20, $"{game.Host.Backend.PresentedFrames - drawn} frames drawn in half a second of animation");
    }

    [Fact]
    public void A_resting_window_looks_ten_times_a_second_through_a_wait_without_losing_time_and_is_back_at_full_rate_when_it_ends()
    {
        var game = RestingDuringAWait(60);

        // Paced as the window paces itself: a rest of a tenth of a second after each frame that was not drawn.
        var drawn = game.Host.Backend.PresentedFrames;
        var left = game.Quest.StandbyTimeLeft;
        var frames = game.Host.StepLikeWindow(10f);
        Assert.InRange(frames, 100, 125); // ten looks a second, and the frame after each of the ten drawn
        Assert.InRange(game.Host.Backend.PresentedFrames - drawn, 9, 11);
        Assert.Equal(left - 10f, game.Quest.StandbyTimeLeft, 2);

        // While sound plays the sound card is fed more often; the wait still keeps the real pace.
        left = game.Quest.StandbyTimeLeft;
        frames = game.Host.StepLikeWindow(5f, soundIsFed: true);
        Assert.InRange(frames, 150, 165);
        Assert.Equal(left - 5f, game.Quest.StandbyTimeLeft, 2);

        game.Quest.SkipWaiting();
        drawn = game.Host.Backend.PresentedFrames;
        game.Host.StepLikeWindow(0.5f);
        Assert.True(game.Host.Backend.PresentedFrames - drawn > 20, $"{game.Host.Backend.PresentedFrames - drawn} frames drawn in half a second of animation");
    }

    // A chat whose window rests while nothing changes, three seconds into a wait of that many seconds.
    private static ChatGame RestingDuringAWait(int seconds)
    {
        var chapter = Chapter(1, Say(1, "brb", 2), Say(2, "away", 3, "WAIT", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Say(3, "back", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.Host.Engine.RestsWhenUnchanged = true;
        game.WaitFor("wait");
        game.StepFor(3f);
        return game;
    }
}

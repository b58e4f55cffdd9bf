using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

public class ChatRestTests
{
    [Fact]
    public void A_window_that_rests_draws_a_wait_once_a_second_and_every_frame_again_when_the_chat_moves()
    {
        var chapter = Chapter(1, Say(1, "brb", 2), Say(2, "away", 3, "WAIT", "30"), Say(3, "back", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.Host.Engine.RestsWhenUnchanged = true;
        game.WaitFor("wait");
        game.StepFor(3f);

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
}

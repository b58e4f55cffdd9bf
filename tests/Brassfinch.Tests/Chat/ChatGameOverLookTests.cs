using Brassfinch.Chat.Widgets;
using Brassfinch.Scenes;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The end panel as it is left once it has appeared.</summary>
public sealed class ChatGameOverLookTests
{
    [Fact]
    public void Each_end_button_keeps_its_own_text_colour_after_fading_in()
    {
        // The main button is dark text on the accent, as every main button; the other light on a dark surface.
        var game = new ChatGame(Chapter(1, Say(1, "first", 2), End(2, "lost it", "FAIL"))).Start();
        game.WaitFor("lost");
        var panel = game.LastWidget<ChatGameOverWidget>();
        game.StepUntil(() => !game.List.IsAnimationInProgress, 10f, "the end panel to appear");
        game.StepFor(1f);

        Assert.Equal(Palette.Current.TextPrimary, panel.Choice1!.Color);
        Assert.Equal(Palette.Current.OnAccent, panel.Choice2!.Color);
    }
}

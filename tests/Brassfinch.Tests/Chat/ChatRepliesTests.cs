using Brassfinch.Chat.Widgets;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The two offered replies: equal buttons, each text centred in its own.</summary>
public sealed class ChatRepliesTests
{
    [Fact]
    public void A_short_reply_beside_a_long_one_is_centred_in_a_button_of_the_same_height()
    {
        var game = new ChatGame(Chapter(1, Reply(1, "ok", 2, "a reply so long that it needs two lines or even three at the width of half the chat", 2), End(2, "bye", "FAIL"))).Start();
        game.WaitForReplies();
        var replies = game.LastWidget<ChatPlayerWidget>();
        Assert.Equal(replies.Choice1.Background!.SizeDelta, replies.Choice2.Background!.SizeDelta);
        foreach (var choice in new[] { replies.Choice1, replies.Choice2 })
        {
            var button = choice.Background!.WorldBounds;
            var label = choice.Text!;
            var box = label.RectTransform.WorldBounds;
            var layout = label.Layout;
            var left = layout.Lines.Min(l => l.X);
            var right = layout.Lines.Max(l => l.X + l.Width);
            var top = layout.Lines.Min(l => l.Top);
            var bottom = layout.Lines.Max(l => l.Top + l.Height);
            // The text block has as much room on either side, and above as below, inside its button.
            Assert.Equal(box.Width - right, left, 2f);
            Assert.Equal(box.Height - bottom, top, 2f);
            Assert.Equal(button.Center.X, box.Center.X, 1f);
            Assert.Equal(button.Center.Y, box.Center.Y, 1.5f);
        }

        // Sent, the reply reads from the left of its bubble like any message.
        game.Window.LeftChoice();
        game.WaitFor("me:ok");
        Assert.Equal(Engine.Text.TextAlignment.UpperLeft, game.LastWidget<ChatPlayerWidget>().Choice1.Text!.Alignment);
    }
}

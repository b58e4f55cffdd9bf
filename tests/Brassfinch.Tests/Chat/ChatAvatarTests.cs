using Brassfinch.Chat.Widgets;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>One author writing twice: only one avatar beside the run, never two at once while one folds away.</summary>
public sealed class ChatAvatarTests
{
    private static bool Shows(ChatNpcWidget widget) =>
        widget.Avatar is { } avatar && avatar.GameObject.ActiveInHierarchy && avatar.FillAmount > 0.02f && avatar.RectTransform.LocalScale.X > 0.02f;

    [Fact]
    public void The_old_avatar_has_left_before_the_new_one_appears()
    {
        var game = new ChatGame(Chapter(1, Say(1, "one", 2), Say(2, "two", 3), Say(3, "three", 4), End(4, "bye", "FAIL"))).Start();
        game.WaitFor("Magpie:one");
        var first = game.LastWidget<ChatNpcWidget>();
        Assert.True(Shows(first));
        var appeared = false;
        for (var frame = 0; frame < 600 && game.Transcript()[^1] != "Magpie:two"; frame++)
        {
            game.Step();
            var newest = game.LastWidget<ChatNpcWidget>();
            if (newest == first)
                continue;
            Assert.False(Shows(first) && Shows(newest), $"two avatars at frame {frame}");
            appeared |= Shows(newest);
        }
        Assert.True(appeared, "the new bubble showed its avatar");
        Assert.False(Shows(first));
    }
}

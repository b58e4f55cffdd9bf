/*
 * Plays short chapters in the headless game and checks which bubbles draw their author's avatar.
 * Both tests judge by the drawn state, through one `Shows` overload for the partner's widget and
 * one for the player's. The first samples each frame while a second message takes over from the
 * first; the second compares settled snapshots from `Answers`, before and after the quest scene is
 * loaded again.
 */
using Brassfinch.Chat.Widgets;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>One author writing twice: only one avatar beside the run, never two at once while one folds away.</summary>
public sealed class ChatAvatarTests
{
    /// <summary>
    /// A fill or horizontal scale of 0.02 or less counts as hidden, so the last sliver of a folding
    /// avatar is not taken for a second one.
    /// </summary>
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
            // `LastWidget` throws when the last filled slot holds another widget type, so the
            // chapter has only partner messages up to this point.
            var newest = game.LastWidget<ChatNpcWidget>();
            if (newest == first)
                continue;
            Assert.False(Shows(first) && Shows(newest), $"two avatars at frame {frame}");
            // Without this flag the overlap check would also pass if the new avatar never
            // appeared.
            appeared |= Shows(newest);
        }
        Assert.True(appeared, "the new bubble showed its avatar");
        Assert.False(Shows(first));
    }

    private static bool Shows(ChatPlayerWidget widget) =>
        widget.Avatar is { } avatar && avatar.GameObject.ActiveInHierarchy && avatar.FillAmount > 0.02f && avatar.RectTransform.LocalScale.X > 0.02f;

    private static readonly string _answers = Chapter(1, Say(1, "are you there?", 2),
        Reply(2, "yes", 3, "who is it?", 3), Reply(3, "tell me", 4, "where are you?", 4), Reply(4, "hold on", 5, "wait", 5),
        Say(5, "thanks", 6), Reply(6, "ok", 7, "fine", 7), End(7, "bye", "FAIL"));

    // The player's answers on screen, top to bottom, and whether each shows the avatar.
    private static List<(string Answer, bool Avatar)> Answers(ChatGame game)
    {
        var widgets = new List<ChatPlayerWidget>();
        game.List.GameObject.GetComponentsInChildren(widgets);
        // World Y grows upwards, so descending `YMax` gives top to bottom, whatever order the
        // slots have in the hierarchy.
        return [.. widgets.Where(w => w.Entry is { IsShownAnswer: true })
            .OrderByDescending(w => w.RectTransform.WorldBounds.YMax).Select(w => (w.Entry!.Answer, Shows(w)))];
    }

    [Fact]
    public void In_a_run_of_the_players_answers_only_the_newest_shows_the_avatar_live_and_when_the_chat_opens_again()
    {
        var game = new ChatGame(_answers).Start();
        foreach (var answer in new[] { "yes", "tell me", "hold on" })
        {
            game.WaitForReplies();
            game.PressKey(Engine.Input.Key.Digit1);
            game.StepUntil(() => game.Transcript().Contains("me:" + answer), 5f, answer);
        }
        game.WaitFor("Magpie:thanks");
        game.StepFor(1f);
        (string, bool)[] expected = [("yes", false), ("tell me", false), ("hold on", true)];
        Assert.Equal(expected, Answers(game));

        game.Host.Engine.Scenes.LoadScene(Brassfinch.Core.GameApplication.QUEST_SCENE);
        game.AfterSceneLoad();
        game.StepFor(3f);
        // `game.List` is looked up afresh through the window, so this reads the reloaded scene's
        // list.
        Assert.Equal(expected, Answers(game));
    }
}

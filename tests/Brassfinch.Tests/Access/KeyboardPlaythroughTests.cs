using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Popups;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Password;
using Brassfinch.Minigames.Widgets.Word;
using Brassfinch.Tests.Chat;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Access;

/// <summary>The test bed played to its ending through the real chat with the keyboard alone.</summary>
public sealed class KeyboardPlaythroughTests
{
    [Fact]
    public void The_test_bed_is_played_to_its_ending_by_keys_alone()
    {
        var game = new ChatGame(ChatStory.Chapter(1, ChatStory.End(1, "unused", "FAIL")));
        TestBed.Load(game.Files);
        game.Start();
        var player = new KeyboardPlayer(game, replies: [1, 2, 1, 1]);

        player.PlayUntil(() => game.Transcript().LastOrDefault() == "won" && game.IsIdle, seconds: 900f);

        Assert.Empty(player.Unplayed);
        // The word and the password are typed, the test puzzle is won by its button.
        Assert.Equal(3, player.Solved);
        Assert.Contains(game.Transcript(), t => t.StartsWith("me:", StringComparison.Ordinal));
    }
}

/// <summary>
/// A player without a mouse: looks at the screen, then moves the focus ring with Tab and presses
/// Enter; every input it gives is a key event.
/// </summary>
internal sealed class KeyboardPlayer(ChatGame game, int[] replies)
{
    private readonly Queue<int> _replies = new(replies);

    public IEnumerable<int> Unplayed => _replies;

    public List<string> Log { get; } = [];

    private FocusNavigator Focus => game.Host.Engine.Focus;

    public void PlayUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += Engine.Hosting.HeadlessHost.FRAME)
        {
            if (done())
                return;
            if (!Act())
                game.Step();
        }
        Assert.Fail($"Not played to the end in {seconds} s; did {string.Join(", ", Log.TakeLast(12))}; the chat has {string.Join(", ", game.Transcript().TakeLast(8))}; quest {game.Quest.Mode}, top {game.Window.ViewManager?.TopView?.Name}, popup {GameApplication.Popups?.Current?.TemplateName} {GameApplication.Popups?.Current?.State}, idle {game.IsIdle}, targets {string.Join(", ", Focus.Targets().Select(o => o.Name))}");
    }

    // One decision, as a player looking at the screen; false when there is nothing to do but wait.
    private bool Act()
    {
        if (GameApplication.Popups?.Current is { } popup)
        {
            if (popup.State != PopupState.Shown)
                return false;
            return Press("popup " + popup.TemplateName, popup.Buttons[0].GameObject);
        }
        var window = game.Window;
        if (window.ViewManager is not { } views || views.TopView is not { } top || !views.CanTransitTo(top))
            return false;
        if (window.Minigames is { } host && views.TopView == host)
            return Focus.Targets().Any(o => o.Name == "Skip") && PlayMinigame(host.MinigameWidget);
        if (!game.IsIdle)
            return false;
        var last = game.List.Pool.LastOrDefault(s => s.Entry is not null)?.Element;
        switch (last)
        {
            case ChatPlayerWidget { IsChoosing: true } choice when _replies.Count > 0:
                var pick = _replies.Peek() == 1 ? choice.Choice1 : choice.Choice2;
                if (Press("reply " + _replies.Peek(), pick.Button!.GameObject))
                    _replies.Dequeue();
                return true;
            case ChatMinigameWidget invitation when game.List.History[^1] is HistoryStartMinigameEntry { AnimationStatus: ChatElementAnimationStatus.Completed } && game.Quest.IsMinigame:
                return Press("open the minigame", invitation.Background!.GameObject);
            default:
                return false;
        }
    }

    // The puzzles spelt with letters are typed; the others are skipped from their panel.
    private bool PlayMinigame(BaseMinigameWidget? widget)
    {
        if (widget is not null && !_played.Add(widget))
            return false;
        switch (widget)
        {
            case WordMinigameWidget { Minigame: { Completed: false } word }:
                game.Host.Type(word.Answer.ToLowerInvariant());
                Log.Add("type the word " + word.Answer);
                game.StepFor(1f);
                Assert.True(word.Completed && !word.Skipped, $"the word {word.Answer} typed wins");
                Solved++;
                return true;
            case PasswordMinigameWidget { Minigame: { Completed: false } password, Input: { } field }:
                if (!field.IsFocused)
                    Press("the password field", field.GameObject);
                game.Host.Type(password.Password);
                game.Host.PressKey(Key.Enter);
                Log.Add("type the password");
                game.StepFor(1f);
                Assert.True(password.Completed && !password.Skipped, "the password typed wins");
                Solved++;
                return true;
            case TestMinigameWidget { Minigame: { Completed: false } test }:
                // Its win button works after three seconds; the puzzle is then left by its skip button.
                game.StepFor(3.1f);
                Press("win the test puzzle", o => o.Name == "Win");
                Assert.True(test.Completed, "the test puzzle won by Enter on its button");
                Solved++;
                _played.Remove(widget);
                return true;
            default:
                _played.Remove(widget!);
                return Press("skip the minigame", o => o.Name == "Skip");
        }
    }

    private readonly HashSet<BaseMinigameWidget> _played = [];

    /// <summary>Minigames won by keys rather than skipped.</summary>
    public int Solved { get; private set; }

    private bool Press(string what, GameObject target) => Press(what + " " + target.Path, o => o == target);

    /// <summary>Tabs until the ring is on the target, then presses Enter.</summary>
    private bool Press(string what, Func<GameObject, bool> target)
    {
        var seen = new List<string>();
        for (int i = 0; i < 60 && (Focus.Focused is not { } focused || !target(focused)); i++)
        {
            game.Host.PressKey(Key.Tab);
            seen.Add(Focus.Focused?.Path ?? "-");
        }
        Assert.True(Focus.Focused is { } on && target(on), $"{what}: Tab never reached it (chat: {string.Join(", ", game.Transcript().TakeLast(5))}); it visited {string.Join(", ", seen.Distinct())}");
        Assert.True(Focus.IsRingVisible);
        game.Host.PressKey(Key.Enter);
        Log.Add(what);
        // The screen answers the press (a popup folds, a view slides) before the player looks again.
        game.StepFor(1f);
        return true;
    }
}

using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Popups;
using Brassfinch.Tests.Chat;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Access;

/// <summary>The test bed played to its ending through the real chat with the keyboard alone.</summary>
[Collection(App.GameCollection.NAME)]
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
        if (window.Minigames is { } host && views.TopView == host && Focus.Targets().Any(o => o.Name == "Skip"))
            return Press("skip the minigame", o => o.Name == "Skip");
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

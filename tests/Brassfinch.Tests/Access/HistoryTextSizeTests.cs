/*
 * Plays a one-reply chapter at a given text size, opens the history from the chat's header with
 * Tab and Enter, and measures its tallest visible row. The test does this at 100 % and at 200 %
 * and compares the two heights. Each measurement starts a game of its own, so the runs share only
 * the chapter.
 */
using Brassfinch.Engine.Input;
using Brassfinch.History.Views;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Chat;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Access;

/// <summary>The history, opened by keys, is set in the player's text size.</summary>
public sealed class HistoryTextSizeTests
{
    private static readonly string _chapter = Chapter(1, Say(1, "A message long enough to wrap onto a second line in the history", 2), Reply(2, "yes", 3, "no", 3), End(3, "bye", "FAIL"));

    private static float TallestRow(int textScale)
    {
        var game = new ChatGame(_chapter);
        // Set before the start, so the chat and the history are built with this size already in
        // the preferences.
        game.Preferences.SetInt(Settings.TEXT_SCALE_KEY, textScale);
        game.Start();
        game.WaitForReplies();
        var button = game.Host.Find(ChatGame.CHAT_PATH + "/Header/History");
        // Stops after 30 Tabs, so a button the ring cannot reach does not hang the test.
        for (int i = 0; i < 30 && game.Host.Engine.Focus.Focused != button; i++)
            game.PressKey(Key.Tab);
        game.PressKey(Key.Enter);
        var view = game.Window.HistoryView!;
        game.StepUntil(() => game.Window.ViewManager!.TopView == view && game.Window.ViewManager.CanTransitTo(view), 5f, "the history shown");
        game.Step(2);
        return view.List!.Slots.Where(s => s.GameObject.ActiveSelf).Max(s => s.Height);
    }

    [Fact]
    public void Its_rows_grow_with_the_text_size()
    {
        var plain = TallestRow(100);
        var large = TallestRow(200);
        // Rows of 50 at 100 % would have to be taller than 80 at 200 %.
        Assert.True(large > plain * 1.6f, $"rows {plain} at 100 %, {large} at 200 %");
    }
}

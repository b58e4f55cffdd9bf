using Brassfinch.Achievements.Views;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Input;

namespace Brassfinch.Chat.Window;

/// <summary>
/// The keyboard: 1 and 2 pick a reply while the chat is on top and the replies are offered (the arrow
/// keys move the focus ring, on the replies as on every other button, and Enter presses). S, A and W (save, complete an achievement, show them all) are developer keys: they work only
/// in developer mode, since for a player A would complete achievements at a key press.
/// </summary>
public sealed partial class ChatWindow
{
    private void ReadKeys()
    {
        var input = Input;
        if (IsReplyOffered())
        {
            if (input.GetKeyUp(Key.Digit1))
                LeftChoice();
            else if (input.GetKeyUp(Key.Digit2))
                RightChoice();
        }
        if (!Brassfinch.Chat.Tools.Cheats.IsEnabled())
            return;
        if (input.GetKeyUp(Key.S))
            _driver?.QuestProgress.SaveAll();
        if (input.GetKeyUp(Key.A))
            GameApplication.Achievements.Achievements.FirstOrDefault(a => !a.IsCompleted)?.Complete();
        if (input.GetKeyUp(Key.W))
            AchievementPopup.Show(GameApplication.Achievements.Achievements, null);
    }

    private bool IsReplyOffered() =>
        _driver is { Quest.IsWaitingForPlayer: true }
        && ViewManager?.TopView == MessageList
        && GameApplication.Popups is not { IsQueueEmpty: false }
        && MessageList is { IsAnimationInProgress: false, Pool.Count: > 0 } list
        && list.Pool[^1].Element is ChatPlayerWidget { IsChoosing: true };
}

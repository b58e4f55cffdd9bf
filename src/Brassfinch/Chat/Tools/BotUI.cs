using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Input;
using Brassfinch.Story;

namespace Brassfinch.Chat.Tools;

/// <summary>
/// The autoplay bot: random replies, skipped minigames and waits, a restart after a lost game. It stops
/// at a won game over (or once the save records the game completed): the save's completion comes a tick
/// after the quest's game over, so waiting for it alone would restart for ever.
/// </summary>
public sealed class BotUI : Component
{
    public ChatWindow? ChatWindow;

    private bool _isRestarting;

    public bool IsRunning { get; private set; }

    public Quest? Quest { get; private set; }

    public void Play()
    {
        IsRunning = true;
        Quest = ChatWindow?.Driver?.Quest;
        GameApplication.IsBotActive = true;
    }

    public void Stop()
    {
        IsRunning = false;
        GameApplication.IsBotActive = false;
    }

    protected override void Update()
    {
        if (Cheats.IsEditor && Quest is { IsMinigame: false } && Input.GetKeyUp(Key.B))
        {
            if (IsRunning)
                Stop();
            else
                Play();
        }
        // After a restart the scene is loading anew; its own bot takes over.
        if (!IsRunning || _isRestarting || ChatWindow is not { } chat || Quest is not { } quest)
            return;
        if (quest.IsWaitingForPlayer)
        {
            if (GameApplication.Services.Random.Range(0, 2) == 0)
                chat.LeftChoice();
            else
                chat.RightChoice();
        }
        if (quest.IsMinigame)
            chat.Minigames?.SkipWithoutConfirmation();
        if (quest.IsWaitingForNpc)
            chat.SkipWaiting(false);
        if (quest.IsGameOver && chat.LastGameOver is { } over)
        {
            if (over.Success || GameApplication.Saves.IsGameCompleted)
            {
                IsRunning = false;
                return;
            }
            _isRestarting = true;
            chat.Restart();
            Play();
        }
    }
}

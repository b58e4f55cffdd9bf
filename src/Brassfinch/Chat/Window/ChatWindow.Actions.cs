using Brassfinch.Core;
using Brassfinch.Engine.Tweens;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Views;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Chat.Window;

/// <summary>The buttons of the chat screen and the calls of its tools.</summary>
public sealed partial class ChatWindow
{
    public void LeftChoice() => _driver?.LeftChoice();

    public void RightChoice() => _driver?.RightChoice();

    /// <summary>
    /// Ends a real-time wait, after asking when <paramref name="confirmation"/> and the waits run as they happen
    /// (a player who chose a shorter pace has already said not to wait).
    /// </summary>
    public void SkipWaiting(bool confirmation)
    {
        if (!confirmation || GameApplication.LiveSettings.Value.WaitPace != WaitPace.AsTheyHappen)
        {
            _driver?.SkipWaiting();
            return;
        }
        YesNoPopup.Show(Text(WAITING_SKIP_TEXT), Text(WAITING_SKIP_HEADER), yes =>
        {
            if (yes)
                _driver?.SkipWaiting();
        });
    }

    /// <summary>Opens the minigame host; bound to the minigame entry of the chat.</summary>
    public void StartMinigame()
    {
        if (ViewManager is null || Minigames is null || MessageList is null || ViewManager.TopView != MessageList)
            return;
        var list = MessageList;
        ViewManager.GoTo(Minigames)?
            .SetSourceHideAnimation(SlideAwayAnimation())
            .SetAfterShowingCallback(() =>
            {
                // A minigame already over (skipped while the host came in) must not hold the quest again.
                if (_driver is { Quest.Minigame: { Processed: false } minigame } && minigame == Minigames.Minigame)
                    _driver.StartMinigame();
            })
            .SetBeforeReturningCallback(() => list.Pause(true))
            .SetAfterReturningCallback(() => list.Pause(false));
    }

    /// <summary>Slides the chat away for the notepad, and back.</summary>
    public void OpenNotepad()
    {
        if (ViewManager is null || NotepadView is null || MessageList is null || ViewManager.TopView != MessageList)
            return;
        GameApplication.Analytics?.OnOpenNotepad();
        var list = MessageList;
        var hide = SlideAwayAnimation();
        list.Pause(true);
        NotepadButton?.Hide(false);
        FastMode?.Hide(false);
        NotepadView.SetNotepad(GameApplication.Notepad, Quest.Interlocutors);
        ViewManager.GoTo(NotepadView)?
            .SetSourceHideAnimation(hide)
            .SetSourceShowAnimation(ViewDefaultAnimations.SlideRight(list.RectTransform))
            .SetBeforeReturningCallback(PlaySlideSound)
            .SetAfterReturningCallback(() =>
            {
                NotepadButton?.ShowWhileNotesFound(false);
                FastMode?.Show(false);
                list.Pause(false);
            });
        PlaySlideSound();
    }

    public void ShowSettings() => SettingsPopup.Show();

    public void ExitToMainMenu(bool askForConfirmation)
    {
        if (!askForConfirmation)
        {
            SetPaused(true);
            FadeOutWidget.FadeOut(GameObject, Palette.CHAT_FADE_OUT, false, GameApplication.ExitToMainMenu);
            return;
        }
        YesNoPopup.Show(Text(EXIT_TEXT), Text(EXIT_HEADER), yes =>
        {
            if (yes)
                ExitToMainMenu(false);
        });
    }

    /// <summary>Escape: the top view first, then the photo zoom, then the offer to leave.</summary>
    public void BackButton()
    {
        if (GameApplication.UserInput is { BackButtonIsBlocked: true } || GameApplication.Popups is { IsQueueEmpty: false })
            return;
        if (ViewManager?.TopView is { } top && top.OnBackButtonPressed())
            return;
        if (MessageList?.Zoom is { IsShown: true } zoom)
        {
            zoom.Hide();
            return;
        }
        ExitToMainMenu(true);
    }

    /// <summary>After a game over: back to the last key point, and the chat anew.</summary>
    public void Restart()
    {
        _driver?.QuestProgress.RewindToKeyPoint();
        GameApplication.StartGame();
    }

    /// <summary>Raised when the Support button of a won game is pressed, before the donation popup is queued.</summary>
    public event Action? SupportRequested;

    /// <summary>The Support button of a won game: the donation popup.</summary>
    public void Support()
    {
        SupportRequested?.Invoke();
        DonatePopup.Show(null);
    }

    public void ShowCheats() => Cheats?.ShowCheats();

    public void GoToNode(int id) => _driver?.GoToNode(id);

    public void EnableFastMode(bool value) => _driver?.EnableFastMode(value);

    /// <summary>Puts <paramref name="settings"/> in use; the chat's pace, its speed button and the mixer follow.</summary>
    public void ApplySettings(Settings settings) => GameApplication.ApplySettings(settings);

    private Tween SlideAwayAnimation() =>
        Host.Tweens.Sequence().AppendInterval(0.3f).Append(ViewDefaultAnimations.SlideLeft(ViewManager!.TopView!.RectTransform));

    private void PlaySlideSound()
    {
        if (SlideSound is { } sound)
            MessageList?.Sounds.Play(sound.Category, sound.Name);
    }

    private static string Text(string id) => GameApplication.Strings.GetById(id);
}

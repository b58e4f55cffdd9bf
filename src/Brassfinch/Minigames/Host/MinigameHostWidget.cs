using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Tweens;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Host;

/// <summary>
/// The chat screen's view of the current minigame: it creates the widget for the quest's model and
/// carries the bottom panel with the description and skip buttons.
/// </summary>
public sealed class MinigameHostWidget : View
{
    public const string HINT_HEADER = "mg_hint_window_header";
    public const string SKIP_TEXT = "mg_skip_window_text";
    public const string SKIP_HEADER = "mg_skip_window_header";
    public const string WORD_HINT = "mg_word_hint";
    public const string PASSWORD_HINT = "mg_password_hint";

    public (string Category, string Name)? ButtonsAppearSound = ("Minigames", "ButtonsAppear");
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    public string TestMinigameSample = ChatTemplates.TEST_MINIGAME;
    public string WordMinigameSample = MinigameTemplates.WORD;
    public string BrickwallMinigameSample = MinigameTemplates.BRICKWALL;
    public string CellarLockSample = MinigameTemplates.CELLAR_LOCK;
    public string PathfindingSample = MinigameTemplates.PATHFINDING;
    public string CarAlarm = MinigameTemplates.CAR_ALARM;
    public string Password = MinigameTemplates.PASSWORD;
    public string Investigation = MinigameTemplates.INVESTIGATION;
    public RectTransform? ControlPanel;

    public Minigame? Minigame { get; private set; }

    public BaseMinigameWidget? MinigameWidget { get; private set; }

    public void Initialize(Minigame minigame)
    {
        // Runs before the children are recorded below, so the old widget is already detached and
        // not counted among those to keep.
        Clear();
        var (template, name) = TemplateOf(minigame.Type);
        // Remembers the children that belong to the host itself, so that a failed attempt can be
        // told apart from them and removed.
        var before = GameObject.Children.ToHashSet();
        try
        {
            Show(minigame, Host.Templates.Instantiate<BaseMinigameWidget>(template, GameObject), name);
        }
        catch (GameDataException e)
        {
            // A puzzle whose settings cannot be read stops nothing: the player is told and offered the skip.
            Host.Log.Error(ErrorText.OneLine(e.Message));
            // A widget that throws while initializing is already a child here. The list is copied
            // first because detaching changes Children while it is being walked.
            foreach (var partial in GameObject.Children.Where(c => !before.Contains(c)).ToList())
            {
                partial.DetachFromParent();
                Destroy(partial);
            }
            var standIn = Host.Templates.Instantiate<UnsupportedMinigameWidget>(ChatTemplates.UNSUPPORTED_MINIGAME, GameObject);
            // Names the data file at fault, or the error message when no path is known, cut to one
            // line of limited length.
            standIn.Notice = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                GameApplication.Strings.GetById(UnsupportedMinigameWidget.BROKEN_TEXT), ErrorText.OneLine(e.FilePath.Length > 0 ? e.FilePath : e.Message, ErrorText.MAX_VALUE));
            // Replaces the widget reference that the failed attempt may have left behind, while
            // the model stays the same.
            Show(minigame, standIn, name);
        }
    }

    private void Show(Minigame minigame, BaseMinigameWidget widget, string name)
    {
        widget.GameObject.Name = name;
        // Both are set before the widget initializes, so code that runs during Initialize already
        // sees the current pair.
        Minigame = minigame;
        MinigameWidget = widget;
        widget.GameObject.SetAsFirstSibling();
        widget.Initialize(minigame);
    }

    public void ShowDescription()
    {
        if (MinigameWidget is { } widget)
            OkPopup.Show(widget.Hint, GameApplication.Strings.GetById(HINT_HEADER), null);
    }

    public void Skip()
    {
        var strings = GameApplication.Strings;
        // The work happens in the callback, after the player has answered; answering no leaves the
        // minigame and its input as they were.
        YesNoPopup.Show(strings.GetById(SKIP_TEXT), strings.GetById(SKIP_HEADER), yes =>
        {
            if (!yes)
                return;
            // Touches stay blocked until the return to the chat has finished.
            MinigameWidget?.EnableClicks(false);
            SkipWithoutConfirmation();
        });
    }

    /// <summary>
    /// Skips the current model at once and then marks it processed, in that order; without a
    /// minigame it does nothing.
    /// </summary>
    public void SkipWithoutConfirmation()
    {
        if (Minigame is not { } minigame)
            return;
        minigame.Skip();
        minigame.MarkAsProcessed();
    }

    public override Tween? ShowAnimation
    {
        // Each read builds a new timeline: the widget appears first, then the sound plays as the
        // panel rises.
        get
        {
            var timeline = Host.Tweens.Sequence();
            // The panel is moved down in a callback, when the timeline reaches it, so merely
            // reading the property does not shift it.
            if (ControlPanel is { } panel)
                timeline.AppendCallback(() => panel.AnchoredPosition = panel.AnchoredPosition with { Y = -100f });
            if (MinigameWidget?.ShowAnimation is { } widget)
                timeline.Append(widget);
            timeline.AppendCallback(PlayButtonsSound);
            // Rises from -100 to 0 in half a second, overshooting a little because of the easing.
            if (ControlPanel is { } shown)
                timeline.Append(shown.AnchorPosY(0f, 0.5f).SetEase(Ease.OutBack));
            return timeline;
        }
    }

    public override Tween? HideAnimation
    {
        // The reverse order of showing: sound, then the panel drops to -100, then the widget
        // hides. Without a panel or widget animation that step is left out.
        get
        {
            var timeline = Host.Tweens.Sequence().AppendCallback(PlayButtonsSound);
            if (ControlPanel is { } panel)
                timeline.Append(panel.AnchorPosY(-100f, 0.5f).SetEase(Ease.InBack));
            if (MinigameWidget?.HideAnimation is { } widget)
                timeline.Append(widget);
            return timeline;
        }
    }

    /// <summary>
    /// Without a widget the key counts as not handled.
    /// </summary>
    public override bool OnBackButtonPressed() => MinigameWidget?.OnBackButtonPressed() ?? false;

    /// <summary>The widget template and object name of each minigame.</summary>
    public (string Template, string Name) TemplateOf(MinigameType type) => type switch
    {
        MinigameType.Car => (CarAlarm, "CarAlarm"),
        MinigameType.CellarLock => (CellarLockSample, "CellarLock"),
        MinigameType.Investigation => (Investigation, "Investigation"),
        MinigameType.Pathfinding => (PathfindingSample, "Pathfinding"),
        MinigameType.Word => (WordMinigameSample, "Word"),
        MinigameType.Test => (TestMinigameSample, "Test"),
        MinigameType.Password => (Password, "Password"),
        MinigameType.BrickWall => (BrickwallMinigameSample, "Brickwall"),
        _ => (ChatTemplates.UNSUPPORTED_MINIGAME, type.ToString()),
    };

    private void Clear()
    {
        if (MinigameWidget is { } old)
        {
            old.GameObject.DetachFromParent();
            Destroy(old.GameObject);
        }
        // With both cleared, the description, the skip and the back key find nothing to act on
        // until the next Show.
        Minigame = null;
        MinigameWidget = null;
    }

    private void PlayButtonsSound()
    {
        if (ButtonsAppearSound is { } sound)
            Sounds.Play(sound.Category, sound.Name);
    }
}

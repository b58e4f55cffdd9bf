/*
 * Takes a code symbol by symbol and has a CellarLockMinigame judge it. Initialize gives the model
 * the answer and connects the slots and the symbols; the show animation finds the view stack,
 * without which no slot opens. ShowOptionsFor remembers the tapped slot and opens the symbols,
 * OnOptionSelected puts the picture in that slot and goes back, and EnterValue then stores the
 * character and checks the code once it is assembled. A wrong code shakes the row; the right one
 * fades in the checks and marks the minigame processed.
 */
using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.CellarLock;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Widgets.CellarLock;

/// <summary>
/// The cellar lock on screen: the clues above a row of code slots. A tapped slot opens the panel of
/// symbols on the widget's own view stack; the lock is judged whenever no slot is empty.
/// </summary>
public sealed partial class CellarLockMinigameUI : BaseMinigameWidget
{
    private const float PANEL_TIME = 0.3f;
    private const float CHECK_TIME = 0.3f;
    private const float CHECK_STEP = 0.2f;

    public string Code = "";
    public RectTransform? TasksList;
    public RectTransform? AnswerList;
    public View? Tasks;
    public CellarLockOptionsView? Options;
    public CellarLockOptionWidget[] Answers = [];
    public Image[] Checks = [];
    public (string Category, string Name)? PanelSound = MinigameSounds.Panel;
    public (string Category, string Name)? SwingSound = MinigameSounds.Swing;
    public (string Category, string Name)? IncorrectSound = MinigameSounds.Incorrect;
    public (string Category, string Name)? CorrectSound = MinigameSounds.Correct;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    public IRandomSource? Random;

    /// <summary>
    /// The last shake started, kept so that the next wrong code can finish it first.
    /// </summary>
    private Tween? _shake;

    public CellarLockMinigame? Minigame { get; private set; }

    /// <summary>The widget's own stack: the clues at the bottom, the symbols on top while open.</summary>
    public ViewManager? ViewManager { get; private set; }

    /// <summary>The slot being chosen; -1 before the first.</summary>
    public int CurrentCodeLetter { get; private set; } = -1;

    public override string Hint => Minigame?.Description ?? "";

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame as CellarLockMinigame
            ?? throw new ArgumentException($"The cellar lock cannot show a {minigame.Type} minigame.", nameof(minigame));
        Minigame.SetAnswer(Code);
        if (Options is not null)
        {
            Options.BindOptions();
            Options.OnOptionSelected += OnOptionSelected;
        }
        for (var i = 0; i < Answers.Length; i++)
        {
            // The lambda needs its own copy: the loop variable is shared, so by the time of a tap
            // every slot would otherwise pass Answers.Length.
            var slot = i;
            Answers[i].OnSelected += () => ShowOptionsFor(slot);
        }
    }

    public override Tween? ShowAnimation
    {
        get
        {
            var timeline = Host.Tweens.Sequence().AppendCallback(() =>
            {
                // Set when the timeline starts, so ShowOptionsFor does nothing before then.
                ViewManager = GetComponent<ViewManager>();
                // The clues are opened only on an empty stack, so playing the animation again does
                // not put them there twice.
                if (ViewManager is { TopView: null } && Tasks is not null)
                    ViewManager.GoTo(Tasks);
                if (TasksList is not null)
                    TasksList.LocalScale = Vector3.Zero;
                if (AnswerList is not null)
                    AnswerList.LocalScale = Vector3.Zero;
            });
            return timeline.Append(PanelAnimations.PopIn(Host.Tweens, Sounds, PanelSound, PANEL_TIME, TasksList, AnswerList));
        }
    }

    public override Tween? HideAnimation =>
        PanelAnimations.PopOut(Host.Tweens, Sounds, PanelSound, PANEL_TIME, TasksList, AnswerList);

    public void ShowOptionsFor(int index)
    {
        // Also refuses while the stack cannot move to the symbols; the slot chosen earlier then
        // stays in CurrentCodeLetter.
        if (ViewManager is null || Options is null || Tasks is null || !ViewManager.CanTransitTo(Options))
            return;
        // The clues are the source and the symbols the destination. On opening, the clues shrink
        // from 1 to 0.7 and fade out while the symbols settle from 1.2 to 1 and fade in; going
        // back plays the opposite pair.
        ViewManager.GoTo(Options)?
            .SetSourceHideAnimation(Swap(Tasks, 1f, 0.7f, 0.25f, Ease.InCirc, 1f, 0f, Ease.OutCirc))
            .SetSourceShowAnimation(Swap(Tasks, 0.7f, 1f, 0.3f, Ease.OutCirc, 0f, 1f, Ease.InCirc))
            .SetDestinationHideAnimation(Swap(Options, 1f, 1.2f, 0.25f, Ease.InCirc, 1f, 0f, Ease.OutCirc))
            .SetDestinationShowAnimation(Swap(Options, 1.2f, 1f, 0.25f, Ease.OutCirc, 0f, 1f, Ease.InCirc))
            .SetBeforeShowingCallback(() => Sounds.PlaySound(SwingSound))
            .SetBeforeReturningCallback(() => Sounds.PlaySound(SwingSound));
        CurrentCodeLetter = index;
    }

    /// <summary>Closes the symbols without a choice; bound to their close button.</summary>
    public void CloseOptions()
    {
        if (IsOptionsOpen)
            ViewManager!.GoBack(null);
    }

    public override bool OnBackButtonPressed()
    {
        // Returns true only when the press closed the symbols; with the clues on top it is left to
        // the caller.
        if (!IsOptionsOpen)
            return false;
        CloseOptions();
        return true;
    }

    /// <summary>The symbols are on top of the widget's stack and fully there.</summary>
    public bool IsOptionsOpen => ViewManager is { } views && Options is not null && views.TopView == Options && views.CanTransitTo(Options);

    private void OnOptionSelected(int option, Texture? picture)
    {
        // Copied because the character is entered later, from the GoBack callback, and must go to
        // the slot that was open at the moment of choice.
        var slot = CurrentCodeLetter;
        if (!IsOptionsOpen || slot < 0 || slot >= Answers.Length)
            return;
        // The picture changes at once, but the model gets the character only in the GoBack
        // callback, so the code is judged after the choice and not during it.
        Answers[slot].SetIcon(picture);
        ViewManager!.GoBack(() => EnterValue(slot, CellarLockMinigame.OptionCharacter(option)));
    }

    private void EnterValue(int slot, char character)
    {
        var model = Minigame!;
        model.SetCode(slot, character);
        // Judged after every entry once no slot is empty. A wrong code is not cleared here, so
        // changing a single slot is enough to have it judged again.
        if (!model.IsAnswerAssembled)
            return;
        if (!model.Completed)
        {
            if (AnswerList is not null)
            {
                // A shake still running would leave the row off its place if the next one started from there.
                _shake?.Complete();
                _shake = PanelAnimations.ShakeWrong(AnswerList, Random ?? GameApplication.Services.Random).Play();
            }
            Sounds.PlaySound(IncorrectSound);
            return;
        }
        // Input stays blocked until the callback below, so a slot cannot be changed between the
        // right code and the minigame being marked processed.
        GameApplication.UserInput?.BlockInput(true);
        var timeline = Host.Tweens.Sequence();
        for (var j = 0; j < Checks.Length; j++)
            timeline.Insert(CHECK_STEP * j, Checks[j].FadeTo(1f, CHECK_TIME).SetEase(Ease.OutCirc));
        // With four checks the fades start at 0, 0.2, 0.4 and 0.6, and this runs at 0.8, while the
        // last fade lasts until 0.9. With no checks it runs at time 0.
        timeline.InsertCallback(CHECK_STEP * Checks.Length, () =>
        {
            model.MarkAsProcessed();
            GameApplication.UserInput?.BlockInput(false);
        });
        timeline.Play();
        Sounds.PlaySound(CorrectSound);
    }

    // One view's half of a swap: a scale and a fade played together.
    private Sequence Swap(View view, float fromScale, float toScale, float scaleTime, Ease scaleEase, float fromAlpha, float toAlpha, Ease fadeEase)
    {
        var timeline = Host.Tweens.Sequence()
            .Append(view.RectTransform.ScaleTo(toScale, scaleTime).From(new Vector3(fromScale)).SetEase(scaleEase));
        // A view without a CanvasGroup only scales. The fade takes 0.25 seconds whatever scaleTime
        // is, so when the clues return their scale runs 0.05 longer.
        if (view.GetComponent<CanvasGroup>() is { } group)
            timeline.Join(group.FadeTo(toAlpha, 0.25f).From(fromAlpha).SetEase(fadeEase));
        return timeline;
    }
}

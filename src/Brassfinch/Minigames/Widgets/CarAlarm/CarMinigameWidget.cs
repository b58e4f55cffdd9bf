/*
 * Runs the attempts of the car alarm against a CarMinigame model. Initialize hooks the touch areas
 * to MakeInput and calls ResetAttempt, which draws a code and gives it to the model with the time
 * allowed; StartGame starts the model's input and swaps the panels. MakeInput passes each gesture
 * on and shows the answer, but the end is noticed by Update: a win goes to PlayWin, a timeout to a
 * popup that leads back to ResetAttempt. Icon swaps, panel swaps, shakes and the win all turn
 * clicks off and on again, so the order in which they start and finish matters.
 */
using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Host;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Minigames.Widgets.CarAlarm;

/// <summary>
/// The car alarm: the legend and the start button between attempts, the gesture icon and the two
/// touch areas during one. A wrong gesture shakes the task; running out of time says so and starts
/// over with a new code and one step more time.
/// </summary>
public sealed class CarMinigameWidget : BaseMinigameWidget
{
    public const string FAIL_TEXT = "mg_car_fail_text";
    public const string FAIL_HEADER = "mg_car_fail_header";
    public const float PANEL_SWAP_TIME = 0.3f;
    public const float PANEL_POP_TIME = 0.2f;
    public const float SHAKE_TIME = 0.6f;
    public const float WIN_TIME = 1.6f;

    public Label? TimeLeft;
    public Label? KeysLeft;
    public CarTapButton? Button;
    public CarTapButton? SecondaryButton;
    public CarAlarmTapIconWidget? CurrentTapIcon;
    /// <summary>
    /// Time given to the next attempt. Update replaces it after a timeout, so it holds the running
    /// value and not only the starting one.
    /// </summary>
    public float InputTimer = 10f;
    public float InputMaxTimer = 30f;
    public float InputTimerReduceDifficultyStep = 1f;
    public Image? KeyImage;
    public Image? CheckImage;
    public RectTransform? CarImage;
    public CanvasGroup? Legend;
    public CanvasGroup? StartPanel;
    public CanvasGroup? Task;
    public CanvasGroup? InputPanel;
    public (string Category, string Name)? CorrectKeySound = ("Minigames", "CorrectKey");
    public (string Category, string Name)? IncorrectKeySound = ("Minigames", "IncorrectKey");
    public (string Category, string Name)? CorrectAnswerSound = ("Minigames", "CorrectAnswer");
    public (string Category, string Name)? PanelSound = ("Minigames", "Panel");
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;

    /// <summary>Draws the codes; the run's random source unless a test gives its own.</summary>
    public IRandomSource? Random;

    /// <summary>
    /// Keeps a second Initialize from adding the handlers again, which would report each gesture
    /// twice.
    /// </summary>
    private bool _subscribed;

    public CarMinigame? Minigame { get; private set; }

    /// <summary>The code of the current attempt.</summary>
    public CarMinigame.TapType[] Code { get; private set; } = [];

    /// <summary>The current attempt has ended (won or failed); the countdown is no longer shown.</summary>
    public bool IsEnded { get; private set; }

    public override string Hint => Minigame?.Description ?? "";

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame as CarMinigame
            ?? throw new ArgumentException($"The car alarm cannot show a {minigame.Type} minigame.", nameof(minigame));
        // The handlers are added once, while ResetAttempt runs on every call and draws a new code
        // for the model just assigned.
        Subscribe();
        ResetAttempt();
    }

    /// <summary>Bound to the start button.</summary>
    public void StartGame()
    {
        if (Minigame is not { } minigame)
            return;
        // Cleared here and not in ResetAttempt, so after a failed attempt Update stays idle until
        // the start button is pressed.
        IsEnded = false;
        minigame.StartInput();
        // ResetAttempt left the icon without a current picture, so this swap finishes at once and
        // turns clicks on. It has to come before SwapPanels, which turns them off again until the
        // fade is over.
        ShowNextIcon();
        CurrentTapIcon?.SetType(minigame.CurrentTapRequired);
        ShowProgress();
        // The panels that fade in are activated before the fade, and those that fade out are
        // deactivated only after it; otherwise one half of the swap would not be seen.
        SetActive(InputPanel, true);
        SetActive(Task, true);
        SwapPanels(1f, () =>
        {
            SetActive(StartPanel, false);
            SetActive(Legend, false);
        });
    }

    public void OnTap() => MakeInput(CarMinigame.TapType.Tap);

    public void OnDoubleTap() => MakeInput(CarMinigame.TapType.DoubleTap);

    public void OnHold() => MakeInput(CarMinigame.TapType.Hold);

    public override Tween? ShowAnimation
    {
        get
        {
            // The scales go to zero when the timeline starts, not when the property is read. The
            // car, legend and start panel then pop in one after another, 0.2 seconds each, so 0.6
            // with all three present.
            var timeline = Host.Tweens.Sequence().AppendCallback(() =>
            {
                SetScale(CarImage, 0f);
                SetScale(Legend?.RectTransform, 0f);
                SetScale(StartPanel?.RectTransform, 0f);
                Play(PanelSound);
            });
            AppendPop(timeline, CarImage, 1f, Ease.OutBack);
            timeline.AppendCallback(() => Play(PanelSound));
            AppendPop(timeline, Legend?.RectTransform, 1f, Ease.OutBack);
            timeline.AppendCallback(() => Play(PanelSound));
            AppendPop(timeline, StartPanel?.RectTransform, 1f, Ease.OutBack);
            return timeline;
        }
    }

    public override Tween? HideAnimation
    {
        get
        {
            // Picks whichever pair is active when the property is read: the task and touch areas
            // during an attempt, otherwise the legend and start panel. The callbacks below use
            // this choice even if the panels change before the timeline plays.
            var task = Task is { GameObject.ActiveSelf: true } ? Task.RectTransform : Legend?.RectTransform;
            var input = InputPanel is { GameObject.ActiveSelf: true } ? InputPanel.RectTransform : StartPanel?.RectTransform;
            var timeline = Host.Tweens.Sequence().AppendCallback(() =>
            {
                SetScale(CarImage, 1f);
                SetScale(task, 1f);
                SetScale(input, 1f);
                Play(PanelSound);
            });
            AppendPop(timeline, input, 0f, Ease.InBack);
            timeline.AppendCallback(() => Play(PanelSound));
            AppendPop(timeline, task, 0f, Ease.InBack);
            timeline.AppendCallback(() => Play(PanelSound));
            AppendPop(timeline, CarImage, 0f, Ease.InBack);
            return timeline;
        }
    }

    protected override void Update()
    {
        // Setting IsEnded below makes each ending handled once, though the model's flags are
        // polled every frame.
        if (IsEnded || Minigame is not { } minigame)
            return;
        if (TimeLeft is not null)
            TimeLeft.Text = CarMinigame.FormatTimeLeft(minigame.TimeRemained);

        // Tested before the failure, so if both flags are set in the same frame the attempt counts
        // as won.
        if (minigame.Completed)
        {
            Play(CorrectAnswerSound);
            IsEnded = true;
            EnableClicks(false);
            PlayWin(minigame);
        }
        else if (minigame.IsDisarmingFailed)
        {
            IsEnded = true;
            // Stored before the popup is shown, because ResetAttempt, the popup's callback, passes
            // InputTimer to the model.
            InputTimer = CarMinigame.NextInputTimer(InputTimer, InputTimerReduceDifficultyStep, InputMaxTimer);
            var strings = GameApplication.Strings;
            OkPopup.Show(strings.GetById(FAIL_TEXT), strings.GetById(FAIL_HEADER), ResetAttempt);
        }
    }

    private void Subscribe()
    {
        if (_subscribed)
            return;
        _subscribed = true;
        foreach (var button in new[] { Button, SecondaryButton })
        {
            if (button is null)
                continue;
            button.OnTap += OnTap;
            button.OnDoubleTap += OnDoubleTap;
            button.OnHold += OnHold;
        }
    }

    // Between attempts: a new code, the legend and the start button.
    private void ResetAttempt()
    {
        if (Minigame is not { } minigame)
            return;
        // Kept as well as handed to the model, because ShowProgress takes the total number of keys
        // from its length.
        Code = CarMinigame.GenerateSequence(Random ?? GameApplication.Services.Random);
        minigame.Initialize(Code, InputTimer);
        // Leaves no current icon, which StartGame relies on to show the first gesture without a
        // swap.
        CurrentTapIcon?.ResetState();
        SetActive(StartPanel, true);
        SetActive(Legend, true);
        SwapPanels(0f, () =>
        {
            SetActive(InputPanel, false);
            SetActive(Task, false);
        });
    }

    private void MakeInput(CarMinigame.TapType gesture)
    {
        if (Minigame is not { } minigame)
            return;
        // A refused gesture changes neither the progress label nor the icon, so the player is
        // still asked for the gesture on screen.
        if (!minigame.MakeInput(gesture))
        {
            EnableClicks(false);
            if (Task is not null)
            {
                // Clicks return when the shake of 0.6 seconds completes. Without a Task there is
                // nothing to wait for, so the other branch turns them on at once.
                Task.RectTransform.ShakePosition(SHAKE_TIME, new Vector2(50f, 0f), Random ?? GameApplication.Services.Random, 50, 90f, false, true)
                    .OnComplete(() => EnableClicks(true))
                    .Play();
            }
            else
            {
                EnableClicks(true);
            }
            Play(IncorrectKeySound);
            return;
        }
        ShowProgress();
        Play(CorrectKeySound);
        // No swap follows the last gesture: it would turn clicks on after 0.6 seconds, in the
        // middle of the 1.6 second win animation that Update starts.
        if (!minigame.Completed)
            ShowNextIcon();
    }

    private void ShowNextIcon()
    {
        if (Minigame is not { } minigame || CurrentTapIcon is not { } icon)
            return;
        // Off for both halves of the swap, 0.6 seconds, so a gesture is not judged against an icon
        // the player has yet to see.
        EnableClicks(false);
        icon.SwapTo(minigame.CurrentTapRequired, () => EnableClicks(true));
    }

    private void ShowProgress()
    {
        if (KeysLeft is not null && Minigame is { } minigame)
            KeysLeft.Text = CarMinigame.FormatProgress(minigame.Index, Code.Length);
    }

    // 1 shows the task and the touch areas, 0 the legend and the start button.
    private void SwapPanels(float visibility, Action done)
    {
        // With visibility 1 the start panel and legend fade from 1 to 0 while the touch areas and
        // task fade from 0 to 1; with 0 it is the reverse. All four start at time 0 and take 0.3
        // seconds.
        EnableClicks(false);
        var timeline = Host.Tweens.Sequence();
        Fade(timeline, StartPanel, visibility, 1f - visibility);
        Fade(timeline, Legend, visibility, 1f - visibility);
        Fade(timeline, InputPanel, 1f - visibility, visibility);
        Fade(timeline, Task, 1f - visibility, visibility);
        timeline.AppendCallback(() =>
        {
            // Comes before done, so a callback that turned clicks off would have the last word.
            EnableClicks(true);
            done();
        });
        timeline.Play();
    }

    private static void Fade(Sequence timeline, CanvasGroup? group, float from, float to)
    {
        if (group is not null)
            timeline.Insert(0f, group.FadeTo(to, PANEL_SWAP_TIME).From(from));
    }

    // The key shakes and fades, the check pops in, and the story may go on.
    private void PlayWin(CarMinigame minigame)
    {
        // The key shakes and fades from 0 to 0.6, then the check grows and appears from 0.6 to
        // 1.6. WIN_TIME equals that end, so changing SHAKE_TIME or the check's one second means
        // changing it too.
        var timeline = Host.Tweens.Sequence();
        if (KeyImage is not null)
        {
            timeline.Insert(0f, KeyImage.RectTransform.ShakePosition(SHAKE_TIME, new Vector2(50f, 0f), Random ?? GameApplication.Services.Random, 50, 90f, false, true));
            timeline.Insert(0f, KeyImage.FadeTo(0f, SHAKE_TIME));
        }
        if (CheckImage is not null)
        {
            timeline.Insert(SHAKE_TIME, CheckImage.RectTransform.ScaleTo(1f, 1f).From(Vector3.Zero).SetEase(Ease.OutBack));
            timeline.Insert(SHAKE_TIME, CheckImage.FadeTo(1f, 1f).From(0f));
        }
        // Placed at a fixed time and not appended, so the minigame is marked processed at 1.6
        // seconds even when both images are missing.
        timeline.InsertCallback(WIN_TIME, () =>
        {
            minigame.MarkAsProcessed();
            EnableClicks(true);
        });
        timeline.Play();
    }

    private void AppendPop(Sequence timeline, RectTransform? rect, float scale, Ease ease)
    {
        // A missing panel adds no time, so the later ones move up by 0.2 seconds.
        if (rect is not null)
            timeline.Append(rect.ScaleTo(scale, PANEL_POP_TIME).SetEase(ease));
    }

    private static void SetScale(RectTransform? rect, float scale)
    {
        if (rect is not null)
            rect.LocalScale = new Vector3(scale);
    }

    private static void SetActive(Component? component, bool value) => component?.GameObject.SetActive(value);

    private void Play((string Category, string Name)? sound)
    {
        if (sound is { } named)
            Sounds.Play(named.Category, named.Name);
    }
}

using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Minigames.Widgets.Password;

/// <summary>
/// The password puzzle on screen: a padlock above a prompt with a text field. A right password lights
/// the check mark, a wrong one shakes the prompt; there is no limit on attempts.
/// </summary>
public sealed class PasswordMinigameWidget : BaseMinigameWidget
{
    private const float PANEL_TIME = 0.2f;
    private const float CHECK_TIME = 0.4f;

    public new InputField? Input;
    public RectTransform? Lock;
    public RectTransform? Prompt;
    public GameObject? Check;
    public Label? HintMessage;
    public (string Category, string Name)? PanelSound = MinigameSounds.Panel;
    public (string Category, string Name)? CorrectSound = MinigameSounds.Correct;
    public (string Category, string Name)? IncorrectSound = MinigameSounds.Incorrect;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    public IRandomSource? Random;

    private Tween? _shake;
    private bool _refocus;

    public PasswordMinigame? Minigame { get; private set; }

    public override string Hint => GameApplication.Strings.GetById(MinigameHostWidget.PASSWORD_HINT);

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame as PasswordMinigame
            ?? throw new ArgumentException($"The password widget cannot show a {minigame.Type} minigame.", nameof(minigame));
        if (HintMessage is not null)
            HintMessage.Text = Minigame.Description;
    }

    public override Tween? ShowAnimation =>
        PanelAnimations.PopIn(Host.Tweens, Sounds, PanelSound, PANEL_TIME, Lock, Prompt)
            .AppendCallback(() => Input?.ActivateInputField());

    public override Tween? HideAnimation =>
        PanelAnimations.PopOut(Host.Tweens, Sounds, PanelSound, PANEL_TIME, Prompt, Lock);

    /// <summary>Bound to the confirm button; Enter on the desktop.</summary>
    public void MakeAttempt()
    {
        if (Minigame is not { Completed: false } model)
            return;
        model.Enter(Input?.Text);
        if (model.Completed)
            ShowCorrect(model);
        else
            ShowIncorrect();
    }

    protected override void Update()
    {
        if (Minigame is { Completed: false } && base.Input.GetKeyDown(Key.Enter)
            && GameApplication.UserInput is not { BackButtonIsBlocked: true } && GameApplication.Popups is not { IsQueueEmpty: false })
            MakeAttempt();
    }

    // The field ends its editing on the same Enter that made the attempt, in its own Update, whichever
    // runs first; the focus comes back after every Update of the frame, so the next try types at once.
    protected override void LateUpdate()
    {
        if (!_refocus)
            return;
        _refocus = false;
        if (Minigame is { Completed: false })
            Input?.ActivateInputField();
    }

    private void ShowCorrect(PasswordMinigame model)
    {
        Sounds.PlaySound(CorrectSound);
        Input?.DeactivateInputField();
        Check?.SetActive(true);
        GameApplication.UserInput?.BlockInput(true);
        if (Check is null)
        {
            Finish(model);
            return;
        }
        // The mark just stands there for a moment before the story goes on.
        Check.RectTransform.ScaleTo(1f, CHECK_TIME).From(Vector3.One).SetEase(Ease.OutBack)
            .OnComplete(() => Finish(model)).Play();
    }

    private static void Finish(PasswordMinigame model)
    {
        GameApplication.UserInput?.BlockInput(false);
        model.MarkAsProcessed();
    }

    private void ShowIncorrect()
    {
        if (Prompt is not null)
        {
            // A shake still running would leave the prompt off its place if the next one started from there.
            _shake?.Complete();
            _shake = PanelAnimations.ShakeWrong(Prompt, Random ?? GameApplication.Services.Random).Play();
        }
        Sounds.PlaySound(IncorrectSound);
        _refocus = true;
    }
}

/*
 * Plays the wall against a BrickwallMinigame model, which judges each brick by its index.
 * Initialize hands the model the safe route, Start wires every brick's button to Tap, and Tap
 * colours the brick by the model's answer. A wrong brick starts the Lose coroutine, which empties
 * _currentRoute from its end; a completed route goes to PlayWin, which marks the minigame
 * processed after its last pulse. Both turn clicks off first and on again when they finish.
 */
using System.Collections;
using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Coroutines;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Brickwall;

namespace Brassfinch.Minigames.Widgets.Brickwall;

/// <summary>
/// The brick wall on screen: the safe route must be tapped brick by brick in its order. A wrong brick
/// turns red and, after a pause, the whole attempt is undone from the last brick back to the first.
/// </summary>
public sealed class BrickwallMinigameWidget : BaseMinigameWidget
{
    private const float LOSE_PAUSE = 0.5f;
    private const float UNDO_STEP = 0.05f;
    private const float PULSE_TIME = 0.05f;
    private const float PULSE_SCALE = 1.2f;
    private const float BACKGROUND_FADE = 0.3f;
    private const float MIN_APPEAR = 0.2f;
    private const float MAX_APPEAR = 0.5f;

    public BrickWidget[] Bricks = [];
    public int[] SafeRoute = [];
    public (string Category, string Name)? BrickTap = MinigameSounds.BrickTap;
    public (string Category, string Name)? BrickAppear = MinigameSounds.BrickAppear;
    public Image? Background;

    /// <summary>The puzzle's instruction over the wall, as the other puzzles show theirs.</summary>
    public Label? Instruction;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    public IRandomSource? Random;

    /// <summary>
    /// Filled by Tap, wrong brick included, and emptied by Lose. After a win it keeps the full
    /// route, which PlayWin pulses in tap order.
    /// </summary>
    private readonly List<BrickWidget> _currentRoute = [];

    public BrickwallMinigame? Minigame { get; private set; }

    /// <summary>The bricks tapped in this attempt, in tap order.</summary>
    public IReadOnlyList<BrickWidget> CurrentRoute => _currentRoute;

    public override string Hint => Minigame?.Description ?? "";

    public override void Initialize(Minigame minigame)
    {
        // A model of another type throws before the property is assigned.
        Minigame = minigame as BrickwallMinigame
            ?? throw new ArgumentException($"The brick wall cannot show a {minigame.Type} minigame.", nameof(minigame));
        Minigame.Initialize(SafeRoute);
        if (Instruction is not null)
            Instruction.Text = Minigame.Description;
    }

    public override Tween? ShowAnimation
    {
        get
        {
            var random = Random ?? GameApplication.Services.Random;
            var timeline = Host.Tweens.Sequence().AppendCallback(HideBricks);
            // Hiding here covers the time until the timeline is played; its first callback hides
            // the bricks again when it starts.
            HideBricks();
            if (Background is not null)
                timeline.Append(Background.FadeTo(1f, BACKGROUND_FADE).From(0f));
            foreach (var brick in Bricks)
            {
                var duration = random.Range(MIN_APPEAR, MAX_APPEAR);
                var delay = random.Range(MIN_APPEAR, MAX_APPEAR);
                // Times are absolute, so the bricks overlap instead of queueing. A delay of 0.3
                // starts a brick at 0.6, and a duration of 0.4 brings it to full size at 1.0.
                var at = BACKGROUND_FADE + delay;
                timeline.InsertCallback(at, () => Sounds.PlaySound(BrickAppear));
                timeline.Insert(at, brick.RectTransform.ScaleTo(1f, duration).From(Vector3.Zero).SetEase(Ease.OutBack));
            }
            return timeline;
        }
    }

    protected override void Start()
    {
        foreach (var brick in Bricks)
        {
            var tapped = brick;
            brick.TapButton?.OnClick.AddListener(() =>
            {
                Sounds.PlaySound(BrickTap);
                Tap(tapped);
            });
        }
        EnableClicks(true);
    }

    private void Tap(BrickWidget brick)
    {
        // Ignores taps before Initialize and after the route is complete.
        if (Minigame is not { Completed: false } model)
            return;
        // Added before it is judged, so that Lose also resets the wrong brick.
        _currentRoute.Add(brick);
        if (!model.AddToRoute(brick.Index))
        {
            EnableClicks(false);
            brick.MarkDangerous();
            StartCoroutine(Lose());
            return;
        }
        brick.MarkSafe();
        if (model.Completed)
        {
            EnableClicks(false);
            PlayWin(model);
        }
    }

    private IEnumerator Lose()
    {
        yield return new WaitForSeconds(LOSE_PAUSE);
        Sounds.PlaySound(LoseSound);
        // Three right bricks and a wrong fourth take four steps of 0.05 after the 0.5 pause, so
        // clicks return after about 0.7 seconds.
        while (_currentRoute.Count > 0)
        {
            var last = _currentRoute[^1];
            last.Reset();
            _currentRoute.RemoveAt(_currentRoute.Count - 1);
            yield return new WaitForSeconds(UNDO_STEP);
        }
        EnableClicks(true);
    }

    private void PlayWin(BrickwallMinigame model)
    {
        Sounds.PlaySound(WinSound);
        var timeline = Host.Tweens.Sequence();
        foreach (var brick in _currentRoute)
        {
            var rect = brick.RectTransform;
            // Read while the timeline is built, before a pulse has changed it, so the brick
            // returns to its own scale and not to an assumed 1.
            var size = rect.LocalScale;
            timeline.Append(rect.ScaleTo(PULSE_SCALE, PULSE_TIME));
            timeline.Append(rect.ScaleTo(size, PULSE_TIME));
        }
        // Runs after the last pulse. Each brick adds 0.1 seconds, so a route of five is marked
        // processed after 0.5.
        timeline.AppendCallback(() =>
        {
            EnableClicks(true);
            model.MarkAsProcessed();
        });
        timeline.Play();
    }

    private void HideBricks()
    {
        foreach (var brick in Bricks)
            brick.RectTransform.LocalScale = Vector3.Zero;
    }
}

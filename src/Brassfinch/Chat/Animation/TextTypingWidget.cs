/*
 * Builds one endlessly repeating sequence from a fade and a jump per dot, and ties it to the
 * component's enabling, disabling and destruction. The dots' rest positions are kept apart from
 * the animation, so that each start and stop can put the dots back where they belong.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Animation;

/// <summary>
/// The three jumping dots of a typing bubble. Each dot fades and jumps up and back, the next one a
/// little later; then a rest, and the cycle again. They run while their object is shown.
/// </summary>
public sealed class TextTypingWidget : Component
{
    public List<Image> Dots = [];
    public float DelayBetweenDots = 0.1f;
    public float OneDotDuration = 0.3f;
    public float JumpDistance = 15f;
    public float TimeBetweenAnimations = 1f;
    public float StartAlpha = 0.8f;
    public float EndAlpha = 0.3f;

    private readonly List<Vector2> _restPositions = [];

    public Sequence? Animation { get; private set; }

    public void StartAnimation()
    {
        if (Animation is { } running)
        {
            running.Complete();
            running.Kill();
            Animation = null;
        }
        NoteRestPositions();
        var sequence = Host.Tweens.Sequence();
        for (var i = 0; i < Dots.Count; i++)
        {
            var dot = Dots[i];
            var rest = _restPositions[i];
            dot.Alpha = StartAlpha;
            dot.RectTransform.AnchoredPosition = rest;
            var fade = dot.FadeTo(EndAlpha, OneDotDuration).From(StartAlpha).SetLoops(2, LoopType.Yoyo);
            // The dot rises by its own height plus JumpDistance: one 20 high goes up 35. Two yoyo
            // loops bring it back to its rest, so a jump takes twice OneDotDuration.
            var jump = dot.RectTransform.AnchorPosY(rest.Y + dot.RectTransform.Rect.Height + JumpDistance, OneDotDuration)
                .From(rest.Y).SetEase(Ease.OutCirc).SetLoops(2, LoopType.Yoyo);
            sequence.Insert(i * DelayBetweenDots, fade);
            sequence.Insert(i * DelayBetweenDots, jump);
        }
        // With three dots and the default times, jumps start at 0, 0.1 and 0.2 s, the last ends at
        // 0.8 s, and the rest added here is 1.3 s.
        sequence.AppendInterval(Dots.Count * DelayBetweenDots + TimeBetweenAnimations);
        sequence.SetLoops(-1, LoopType.Restart);
        Animation = sequence.Play();
    }

    public void StopAnimation()
    {
        // A second stop, as when OnDestroy follows OnDisable, ends here.
        if (Animation is not { } running)
            return;
        Animation = null;
        running.Complete();
        running.Kill();
        // Bounded by both lists, since Dots is public and may have changed since the positions
        // were noted.
        for (var i = 0; i < Dots.Count && i < _restPositions.Count; i++)
            Dots[i].RectTransform.AnchoredPosition = _restPositions[i];
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    protected override void OnDestroy() => StopAnimation();

    private void NoteRestPositions()
    {
        // Positions are read again only when the number of dots differs; otherwise a restart could
        // take a dot in mid-jump for one at rest.
        if (_restPositions.Count == Dots.Count)
            return;
        _restPositions.Clear();
        foreach (var dot in Dots)
            _restPositions.Add(dot.RectTransform.AnchoredPosition);
    }
}

using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Popups;

/// <summary>
/// A modal dialog built from a named template: labels and buttons by index, and a notice once it
/// has finished hiding. The popup manager shows it when its turn in the queue comes. Its template
/// sets <see cref="Labels"/>, the panel that pops (<see cref="Window"/>) and the fading group.
/// </summary>
public class Popup : Component
{
    public const float DEFAULT_SHOW_DURATION = 0.25f;
    public const float DEFAULT_HIDE_DURATION = 0.2f;
    private const float HIDDEN_SCALE = 0.9f;

    private readonly Dictionary<int, Action> _buttonActions = [];

    /// <summary>The texts of the popup in template order (a header first, then the body, where there are both).</summary>
    public List<Label> Labels { get; } = [];

    /// <summary>The buttons in template order; a click on one is a press of its index.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>The panel that grows in and shrinks out; none: the popup only fades.</summary>
    public Layout.RectTransform? Window { get; set; }

    /// <summary>The transparency group that fades the whole popup; none: it appears at once.</summary>
    public CanvasGroup? Group { get; set; }

    public float ShowDuration { get; set; } = DEFAULT_SHOW_DURATION;
    public float HideDuration { get; set; } = DEFAULT_HIDE_DURATION;

    /// <summary>Whether the back key closes this popup while it is up.</summary>
    public bool CloseOnBack { get; set; } = true;

    /// <summary>What the back key does instead of hiding (a popup whose closing must undo something); none: it hides.</summary>
    public Action? BackAction { get; set; }

    public string TemplateName { get; internal set; } = "";
    public PopupManager? Manager { get; internal set; }
    public PopupState State { get; internal set; } = PopupState.Waiting;

    /// <summary>Raised once, after the popup has finished hiding and has left the queue.</summary>
    public event Action? HideFinished;

    /// <summary>Sets the text of the label at <paramref name="index"/>; a template without it is a fault of the template.</summary>
    public void SetLabel(int index, string text)
    {
        if (index < 0 || index >= Labels.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Popup \"{TemplateName}\" has {Labels.Count} labels.");
        Labels[index].Text = text;
    }

    /// <summary>Adds the next button of the template: its clicks press the button of its index.</summary>
    public void AddButton(Button button)
    {
        var index = Buttons.Count;
        Buttons.Add(button);
        button.OnClick.AddListener(() => PressButton(index));
    }

    /// <summary>What the button at <paramref name="index"/> does when pressed (replacing what it did).</summary>
    public void SetButtonAction(int index, Action action) => _buttonActions[index] = action ?? throw new ArgumentNullException(nameof(action));

    /// <summary>A press of the button at <paramref name="index"/>; only a popup that is fully up reacts.</summary>
    public void PressButton(int index)
    {
        if (State == PopupState.Shown && _buttonActions.TryGetValue(index, out var action))
            action();
    }

    /// <summary>Starts hiding (a queued popup leaves the queue at once); a second call does nothing.</summary>
    public void Hide() => Manager?.Hide(this);

    internal void RaiseHideFinished()
    {
        var handlers = HideFinished;
        HideFinished = null;
        handlers?.Invoke();
    }

    /// <summary>The appearing animation, built paused: fade in while the window grows to its size.</summary>
    protected internal virtual Tween? BuildShowAnimation(TweenRunner tweens)
    {
        var sequence = tweens.Sequence();
        if (Group is { } group)
            sequence.Join(tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, ShowDuration).From(0f, applyNow: true).SetEase(Ease.OutQuad));
        if (Window is { } window)
            sequence.Join(tweens.To(() => window.LocalScale, s => window.LocalScale = s, Vector3.One, ShowDuration)
                .From(new Vector3(HIDDEN_SCALE, HIDDEN_SCALE, 1f), applyNow: true).SetEase(Ease.OutBack));
        return sequence.StepCount == 0 ? null : sequence;
    }

    /// <summary>The disappearing animation, built paused: fade out while the window shrinks a little.</summary>
    protected internal virtual Tween? BuildHideAnimation(TweenRunner tweens)
    {
        var sequence = tweens.Sequence();
        if (Group is { } group)
            sequence.Join(tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, HideDuration).SetEase(Ease.InQuad));
        if (Window is { } window)
            sequence.Join(tweens.To(() => window.LocalScale, s => window.LocalScale = s, new Vector3(HIDDEN_SCALE, HIDDEN_SCALE, 1f), HideDuration)
                .SetEase(Ease.InQuad));
        return sequence.StepCount == 0 ? null : sequence;
    }
}

using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Minigames.Widgets.CellarLock;

/// <summary>
/// A small spinner of characters for arrow buttons: the shown character fades out and the next one
/// fades in, wrapping round at both ends. The lock's rules never read it.
/// </summary>
public sealed class SpinLetterWidget : Component
{
    private const float FADE_TIME = 0.2f;

    public char[] Values = [];

    /// <summary>The template of one shown character.</summary>
    public string Sample = "";

    private SpinContentWidget? _shown;
    private Sequence? _swap;

    /// <summary>The character shown; -1 while there is none.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public char Current => CurrentIndex < 0 ? ' ' : Values[CurrentIndex];

    public SpinContentWidget? Shown => _shown;

    public event Action<char>? OnValueChanged;

    public void Next() => Move(+1);

    public void Prev() => Move(-1);

    // On the first frame rather than at creation: a template built from inside another one's Awake
    // upsets the engine's batch of pending Awake calls.
    protected override void Start()
    {
        if (Values.Length == 0 || CurrentIndex >= 0)
            return;
        CurrentIndex = 0;
        _shown = Show(Values[0]);
    }

    private void Move(int step)
    {
        if (CurrentIndex < 0)
            return;
        // A swap still under way finishes first, so its character is the one that leaves.
        _swap?.Complete();
        CurrentIndex = (CurrentIndex + step + Values.Length) % Values.Length;
        var character = Values[CurrentIndex];
        var leaving = _shown;
        var coming = Show(character);
        coming.Group?.Alpha = 0f;
        var swap = Host.Tweens.Sequence();
        if (leaving?.Group is { } old)
            swap.Append(old.FadeTo(0f, FADE_TIME).From(1f));
        if (coming.Group is { } group)
            swap.Append(group.FadeTo(1f, FADE_TIME).From(0f));
        swap.AppendCallback(() =>
        {
            if (leaving is not null)
                Destroy(leaving.GameObject);
            _shown = coming;
            _swap = null;
            OnValueChanged?.Invoke(character);
        });
        _swap = swap.Play();
    }

    private SpinContentWidget Show(char character)
    {
        var content = Entity.Create<SpinContentWidget>(World, GameObject, Sample, character.ToString());
        content.GameObject.SetActive(true);
        if (content.Text is not null)
            content.Text.Text = character.ToString();
        var rect = content.RectTransform;
        rect.AnchorMin = new Vector2(0.5f);
        rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        return content;
    }
}

using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.UI;

/// <summary>One choice of a dropdown.</summary>
public sealed record DropdownOption(string Text);

/// <summary>
/// A choice among options: the caption shows the chosen option; a click opens the list of all
/// options below the dropdown (a scroll area when they do not fit), where a click picks one and
/// raises <see cref="OnValueChanged"/> with its index; a click anywhere else closes the list.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<DropdownOption> _options = [];
    private int _value;
    private Label? _captionText;

    public IReadOnlyList<DropdownOption> Options => _options;

    /// <summary>The label that shows the chosen option's text.</summary>
    public Label? CaptionText
    {
        get => _captionText;
        set
        {
            _captionText = value;
            RefreshShownValue();
        }
    }

    /// <summary>The index of the chosen option, kept within the options (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public UiEvent<int> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        foreach (var text in texts) _options.Add(new DropdownOption(text ?? ""));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the value goes back to 0 without telling the listeners.</summary>
    public void ClearOptions()
    {
        Hide();
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption again (after the options changed).</summary>
    public void RefreshShownValue()
    {
        if (_captionText is not null) _captionText.Text = _value < _options.Count ? _options[_value].Text : "";
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        if (IsExpanded) Hide();
        else Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();

    private void Set(int value, bool notify)
    {
        var clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (clamped == _value) return;
        _value = clamped;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(_value);
    }

    /// <summary>An item of the list was clicked.</summary>
    private void Pick(int index)
    {
        Hide();
        Value = index;
    }
}

using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.UI;

/// <summary>
/// A one-line text field. A click puts it in editing with the caret at the end; then typed
/// characters go in at the caret (line breaks and other control characters are dropped), up to
/// <see cref="CharacterLimit"/>. Backspace, Delete, the arrows, Home and End edit and move the caret.
/// Enter, Escape or a press anywhere else ends editing and raises <see cref="OnEndEdit"/> with the text.
/// </summary>
public sealed partial class InputField : Selectable, IPointerClickHandler
{
    private string _text = "";
    private int _characterLimit;
    private int _caretPosition;
    private Label? _textComponent;
    private Graphic? _placeholder;

    /// <summary>The label that shows the text; it is set to one unwrapped line of plain text.</summary>
    public Label? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value is not null)
            {
                value.Wrap = false;
                value.RichText = false;
            }
            _caret = null;
            Refresh();
        }
    }

    /// <summary>Shown while the text is empty ("Enter the password…").</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Refresh();
        }
    }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Most characters the text may have; 0 for no limit. A longer text is cut.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "A character limit is 0 (none) or more.");
            _characterLimit = value;
            SetText(_text, notify: true);
        }
    }

    /// <summary>The caret stands before the character of this index (the text's length: at the end).</summary>
    public int CaretPosition
    {
        get => _caretPosition;
        set
        {
            _caretPosition = Math.Clamp(value, 0, _text.Length);
            RestartBlink();
        }
    }

    public bool IsFocused { get; private set; }

    /// <summary>Raised after each change of the text, by the player or by code.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) ActivateInputField();
    }

    /// <summary>Starts editing, the caret at the end of the text.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable || IsFocused) return;
        IsFocused = true;
        Host.Focus.Editing = this;
        CaretPosition = _text.Length;
        Refresh();
    }

    /// <summary>Ends editing and tells the listeners, once.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (Host.Focus.Editing == this) Host.Focus.Editing = null;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsFocused) return;
        if (!IsInteractable || PressedElsewhere())
        {
            DeactivateInputField();
            return;
        }
        Edit();
        UpdateCaret();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private bool PressedElsewhere()
    {
        if (!Input.WasPointerPressedThisFrame) return false;
        var hit = Host.Pointer.Hovered;
        return hit is null || !hit.IsChildOf(GameObject);
    }

    private void SetText(string? value, bool notify)
    {
        var text = OneLine(value ?? "");
        if (_characterLimit > 0 && text.Length > _characterLimit) text = text[.._characterLimit];
        if (text == _text) return;
        _text = text;
        _caretPosition = Math.Clamp(_caretPosition, 0, _text.Length);
        Refresh();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private static string OneLine(string text)
    {
        foreach (var c in text)
        {
            if (char.IsControl(c)) return string.Concat(text.Where(ch => !char.IsControl(ch)));
        }
        return text;
    }

    private void Refresh()
    {
        if (_textComponent is not null) _textComponent.Text = _text;
        if (_placeholder is not null) _placeholder.Enabled = _text.Length == 0;
        UpdateCaret();
    }
}

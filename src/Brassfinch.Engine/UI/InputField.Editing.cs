using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.UI;

// The keys and typed characters of one frame, and the blinking caret drawn at its place in the text.
public sealed partial class InputField
{
    private Image? _caret;
    private float _blinkStart;

    /// <summary>Seconds of one blink: the caret shows for the first half, then hides.</summary>
    public float CaretBlinkPeriod { get; set; } = 1f;

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public float CaretWidth { get; set; } = 3f;

    /// <summary>True while the caret is drawn (editing, and in the shown half of a blink).</summary>
    public bool IsCaretVisible => _caret is { Enabled: true };

    /// <summary>The caret's horizontal place in the text's rectangle (its own space), once a font is known.</summary>
    public float CaretX => _caret is null ? float.NaN : _caret.RectTransform.AnchoredPosition.X + _textComponent!.RectTransform.Rect.Center.X;

    private void Edit()
    {
        var text = _text;
        var caret = _caretPosition;
        var input = Input;
        if (input.GetKeyDown(Key.Backspace) && caret > 0) (text, caret) = (text.Remove(caret - 1, 1), caret - 1);
        if (input.GetKeyDown(Key.Delete) && caret < text.Length) text = text.Remove(caret, 1);
        if (input.GetKeyDown(Key.Left)) caret = Math.Max(0, caret - 1);
        if (input.GetKeyDown(Key.Right)) caret = Math.Min(text.Length, caret + 1);
        if (input.GetKeyDown(Key.Home)) caret = 0;
        if (input.GetKeyDown(Key.End)) caret = text.Length;

        var typed = input.TypedCharacters;
        for (var i = 0; i < typed.Count; i++)
        {
            var c = typed[i];
            if (char.IsControl(c)) continue;
            if (_characterLimit > 0 && text.Length >= _characterLimit) break;
            text = text.Insert(caret, c.ToString());
            caret++;
        }

        if (caret != _caretPosition || text != _text)
        {
            SetText(text, notify: true);
            CaretPosition = caret;
        }
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape)) DeactivateInputField();
    }

    // Every edit and caret move shows the caret at once.
    private void RestartBlink() => _blinkStart = Time.UnscaledTime;

    private void UpdateCaret()
    {
        if (_textComponent is null) return;
        var family = _textComponent.Font ?? _textComponent.Host.Fonts;
        if (!IsFocused || family is null)
        {
            if (_caret is not null) _caret.Enabled = false;
            return;
        }
        var caret = _caret ??= CreateCaret();
        var period = CaretBlinkPeriod;
        var phase = period > 0f ? (Time.UnscaledTime - _blinkStart) % period : 0f;
        caret.Enabled = phase < period / 2f;
        caret.Color = CaretColor;
        Place(caret, family);
    }

    private Image CreateCaret()
    {
        var obj = _textComponent!.GameObject.CreateChild("Caret");
        var image = obj.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    // The caret stands after the measured width of the text before it, where the text's alignment puts the line.
    private void Place(Image caret, FontFamily family)
    {
        var label = _textComponent!;
        var settings = new TextSettings(label.EffectiveFontSize, label.Color, label.Alignment, false, false, label.LineSpacing, label.Style);
        var rect = label.RectTransform.Rect;
        var lineHeight = TextLayout.Measure(family, "|", settings, float.PositiveInfinity).Y;
        var prefix = Width(family, _text[.._caretPosition], settings);
        var whole = Width(family, _text, settings);
        var (across, down) = TextLayout.Factors(label.Alignment);
        var x = rect.XMin + (rect.Width - whole) * across + prefix;
        var y = rect.YMax - lineHeight / 2f - (rect.Height - lineHeight) * down;
        var r = caret.RectTransform;
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f);
        r.SizeDelta = new Vector2(CaretWidth, lineHeight);
        r.AnchoredPosition = new Vector2(x, y) - rect.Center;
    }

    // Measured with a closing mark so that trailing spaces count.
    private static float Width(FontFamily family, string text, in TextSettings settings) =>
        text.Length == 0 ? 0f
        : TextLayout.Measure(family, text + "|", settings, float.PositiveInfinity).X - TextLayout.Measure(family, "|", settings, float.PositiveInfinity).X;
}

using System.Numerics;
using Brassfinch.Ui.Widgets;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.History.Views;

/// <summary>
/// One of the few rows the history list keeps on screen: a bubble (or line), the speaker's name, a photo,
/// the text, and the marks under the words found. Shown again for another row as the list scrolls.
/// </summary>
public sealed class HistoryRowSlot : Component
{
    public const int MAX_MARKS = 12;

    public Image? Bubble;
    public LaidOutText? Speaker;
    public Image? Photo;
    public LaidOutText? Text;
    public LaidOutText? Hint;
    public Image[] Marks = [];

    /// <summary>The row shown (index into the history's rows), -1 for none.</summary>
    public int Row { get; private set; } = -1;

    public float Top { get; private set; }
    public float Height { get; private set; }

    /// <summary>
    /// Puts the row at <paramref name="top"/> (down from the list's top) in a list <paramref name="width"/> wide; a lost
    /// try's bar has its hint at the right in a box <paramref name="hintWidth"/> wide.
    /// </summary>
    public void Show(int row, HistoryRowLook look, float top, float width, float alpha, TextLayout? hint, float hintWidth)
    {
        Top = top;
        Height = look.Size.Y;
        var rect = RectTransform;
        rect.AnchoredPosition = new Vector2(0f, -top);
        rect.SizeDelta = new Vector2(width, look.Size.Y);
        if (Row == row && GameObject.ActiveSelf)
            return;
        Row = row;
        GameObject.SetActive(true);
        var x = look.Shape switch
        {
            HistoryRowShape.Right => width - look.Size.X,
            HistoryRowShape.Line or HistoryRowShape.Heading => (width - look.Size.X) / 2f,
            _ => 0f,
        };
        Bubble!.RectTransform.PlaceTopLeft(new Vector2(x, 0f), look.Size);
        Bubble.Color = look.Color.WithAlpha(look.Color.A * alpha);
        Bubble.GameObject.SetActive(look.Shape != HistoryRowShape.Heading);

        Speaker!.Layout = look.Name;
        Speaker.GameObject.SetActive(look.Name is not null);
        if (look.Name is not null)
            Speaker.RectTransform.PlaceTopLeft(new Vector2(x + look.TextOffset.X, 22f), look.Name.Size);

        Photo!.GameObject.SetActive(look.Photo is not null);
        if (look.Photo is not null)
        {
            Photo.Texture = look.Photo;
            Photo.RectTransform.PlaceTopLeft(new Vector2(x + look.TextOffset.X, look.TextOffset.Y - look.PhotoSize.Y - (look.Text.Size.Y > 0 ? 16f : 0f)), look.PhotoSize);
        }

        // A centred text was laid out in the full line width; its box is centred the same way.
        var centred = look.Shape is HistoryRowShape.Line or HistoryRowShape.Heading;
        var boxWidth = centred ? HistoryLooks.LINE_WIDTH - 60f : look.Text.Size.X;
        var textX = centred ? (width - boxWidth) / 2f : x + look.TextOffset.X;
        Text!.Layout = look.Text;
        Text.Alpha = alpha;
        Text.RectTransform.PlaceTopLeft(new Vector2(textX, look.TextOffset.Y), new Vector2(boxWidth, look.Text.Size.Y));

        Hint!.Layout = hint;
        Hint.GameObject.SetActive(hint is not null);
        if (hint is not null)
            Hint.RectTransform.PlaceTopLeft(new Vector2(width - hintWidth - 30f, look.TextOffset.Y), new Vector2(hintWidth, hint.Size.Y));
        HideMarks();
    }

    public void Hide()
    {
        Row = -1;
        GameObject.SetActive(false);
    }

    /// <summary>Forgets the row shown, so the next <see cref="Show"/> draws it afresh (a fold opened, marks changed).</summary>
    public void Invalidate() => Row = -1;

    public void HideMarks()
    {
        for (var i = 0; i < Marks.Length; i++)
            Marks[i].GameObject.SetActive(false);
    }

    /// <summary>Marks the characters [start, start + length) of the text, line by line; returns the next free mark.</summary>
    public int Mark(int start, int length, Color color, int used)
    {
        if (Text?.Layout is not { } layout)
            return used;
        var glyphs = layout.Glyphs;
        var lines = layout.Lines;
        var textPosition = Text.RectTransform.AnchoredPosition;
        for (var l = 0; l < lines.Count && used < Marks.Length; l++)
        {
            var line = lines[l];
            float left = float.MaxValue, right = float.MinValue;
            for (var g = 0; g < glyphs.Count; g++)
            {
                var glyph = glyphs[g];
                if (glyph.BaselineY != line.BaselineY || glyph.CharacterIndex < start || glyph.CharacterIndex >= start + length)
                    continue;
                left = MathF.Min(left, glyph.X);
                right = MathF.Max(right, glyph.X + glyph.Font.GetAdvance(glyph.Codepoint, glyph.Size));
            }
            if (left > right)
                continue;
            var mark = Marks[used++];
            mark.Color = color;
            mark.GameObject.SetActive(true);
            mark.RectTransform.PlaceTopLeft(new Vector2(textPosition.X + left - 4f, -textPosition.Y + line.Top), new Vector2(right - left + 8f, line.Height));
        }
        return used;
    }

}

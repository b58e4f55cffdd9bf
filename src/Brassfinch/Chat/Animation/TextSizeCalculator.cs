using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Chat.Animation;

/// <summary>
/// Measures the content of a bubble for a text: as narrow as a short text, exactly the given width for
/// a long one, with the wrapped text's height. It sits on a hidden measuring copy of the bubble's content
/// (the same font, size and paddings), so the bubble and its measure never disagree.
/// </summary>
public sealed class TextSizeCalculator : Component
{
    /// <summary>The text element to measure with.</summary>
    public Label? Text;

    /// <summary>Stands for the photo area; its height is added when a photo is shown.</summary>
    public RectTransform? PhotoHolder;

    /// <summary>Room around the text inside the content.</summary>
    public RectOffset Padding = new(0f, 0f, 0f, 0f);

    /// <summary>Space between the photo and the text.</summary>
    public float PhotoSpacing;

    public Vector2 CalculateContainerSize(float width, string text, bool withPhoto)
    {
        var label = Text ?? throw new InvalidOperationException($"\"{GameObject.Path}\": the size calculator has no text to measure with.");
        label.Text = text;
        PhotoHolder?.GameObject.SetActive(withPhoto);
        var inner = Math.Max(0f, width - Padding.Horizontal);
        var natural = label.Measure(float.PositiveInfinity);
        var size = natural.X <= inner ? natural : label.Measure(inner) with { X = inner };
        if (text.Length == 0)
            size = Vector2.Zero;
        var photo = withPhoto && PhotoHolder is { } holder ? holder.SizeDelta.Y + (text.Length > 0 ? PhotoSpacing : 0f) : 0f;
        var result = new Vector2(size.X + Padding.Horizontal, size.Y + Padding.Vertical + photo);
        if (withPhoto)
            result.X = width; // a photo fills the bubble's width
        return result;
    }
}

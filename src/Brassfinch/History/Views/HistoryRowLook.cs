using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;

namespace Brassfinch.History.Views;

/// <summary>How a history row is drawn: where it stands, its colours, its texts laid out once.</summary>
public enum HistoryRowShape
{
    /// <summary>A bubble on the left with the speaker's name.</summary>
    Left,

    /// <summary>The player's bubble on the right.</summary>
    Right,

    /// <summary>A narrow line across the middle (narration, waits, statuses, endings).</summary>
    Line,

    /// <summary>A chapter's name.</summary>
    Heading,

    /// <summary>The bar of a lost try, tapped to open or fold it.</summary>
    Fold,
}

/// <summary>A row measured for the list: made when the row first comes into view and kept.</summary>
public sealed class HistoryRowLook
{
    public required HistoryRowShape Shape { get; init; }
    public required Color Color { get; init; }
    public required TextLayout Text { get; init; }
    public TextLayout? Name { get; init; }
    public Texture? Photo { get; init; }
    public Vector2 PhotoSize { get; init; }

    /// <summary>The bubble's (or line's) size; the row's height is its height.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Where the text's box starts inside the bubble, from its top-left corner (y down).</summary>
    public required Vector2 TextOffset { get; init; }
}

/*
 * Turns the rows of a story into measured looks (text layout, photo, colours, size, text offset)
 * that a scrolling list can place without measuring again. The indexer is the way in: the first
 * request for a row runs Make, which picks Bubble, Centered or Fold by the row's kind, and later
 * requests return the stored result. All text goes through Lay, which applies the player's text
 * scale. Stored looks keep the width, scale and colours they were made with, so a change in any of
 * these needs a new instance.
 */
using System.Numerics;
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;
using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;

namespace Brassfinch.History.Views;

/// <summary>
/// Measures the rows of a history for a list of a given width, each the first time it is asked for, and
/// keeps what it made: a row scrolled past again costs nothing.
/// </summary>
public sealed class HistoryLooks
{
    public const float BUBBLE_WIDTH = Palette.MAX_BUBBLE_WIDTH;
    public const float LINE_WIDTH = Palette.MAX_LINE_WIDTH;
    /// <summary>
    /// Text sizes are given before scaling, since Lay multiplies them by Palette.TextScale. The
    /// bubble, line and photo limits here are not multiplied, so larger text wraps sooner and makes
    /// a row taller.
    /// </summary>
    public const float NAME_SIZE = 30f;
    public const float HEADING_SIZE = 50f;
    public const float PHOTO_HEIGHT = 380f;

    /// <summary>The box of a lost try's "show" or "hide", at the standard text size.</summary>
    public const float HINT_WIDTH = 180f;

    private static readonly Vector2 _bubblePad = new(32f, 22f);
    private static readonly Vector2 _linePad = new(30f, 14f);

    private readonly StoryHistory _history;
    private readonly FontFamily _fonts;
    private readonly StringsProject _strings;
    private readonly Func<string, Texture?> _picture;
    /// <summary>
    /// One entry per row of the history, null until that row is asked for. The length is set at
    /// construction, so a row added to the history later has no entry.
    /// </summary>
    private readonly HistoryRowLook?[] _looks;

    public HistoryLooks(StoryHistory history, FontFamily fonts, StringsProject strings, Func<string, Texture?> picture, float width)
    {
        _history = history;
        _fonts = fonts;
        _strings = strings;
        _picture = picture;
        Width = width;
        HintWidth = HINT_WIDTH * Palette.TextScale;
        _looks = new HistoryRowLook?[history.Rows.Count];
    }

    /// <summary>The list's width inside its padding.</summary>
    public float Width { get; }

    /// <summary>The box of a lost try's "show" or "hide": it grows with the text.</summary>
    public float HintWidth { get; }

    /// <summary>How many rows have been measured so far.</summary>
    public int Measured { get; private set; }

    public HistoryRowLook this[int row] => _looks[row] ??= Make(_history.Rows[row]);

    private HistoryRowLook Make(HistoryRow row)
    {
        Measured++;
        var text = HistoryRowTexts.Shown(row, _strings);
        // The order of the arms matters: a System message must be caught before the general
        // Message arm, or it would become a left bubble. A minigame with neither text nor photo
        // falls through to the last arm and is shown as a centred line.
        return row.Kind switch
        {
            HistoryRowKind.Heading => Centered(text, HEADING_SIZE, Palette.Current.Accent, Color.Clear, HistoryRowShape.Heading, FontStyle.Bold, new Vector2(0f, 36f)),
            HistoryRowKind.Lost => Fold(text),
            HistoryRowKind.Message when row.Speaker == MessageType.System => Centered(text, Palette.LINE_SIZE, Palette.Current.TextPrimary, Palette.Current.SystemLine, HistoryRowShape.Line),
            HistoryRowKind.Message or HistoryRowKind.Photo => Bubble(row, text, HistoryRowShape.Left),
            HistoryRowKind.Reply => Bubble(row, text, HistoryRowShape.Right),
            HistoryRowKind.Minigame when row.Text.Length > 0 || row.PhotoID.Length > 0 => Bubble(row, text, HistoryRowShape.Right),
            HistoryRowKind.Ending => Centered(text, Palette.MESSAGE_SIZE, row.IsWin ? Palette.Current.Accent : Palette.Current.AccentSoft, Palette.Current.SystemLine, HistoryRowShape.Line, FontStyle.Bold),
            _ => Centered(text, Palette.LINE_SIZE, Palette.Current.TextSecondary, Palette.Current.SystemLine, HistoryRowShape.Line),
        };
    }

    /// <summary>
    /// The bubble shrinks to the widest of its text, name and photo; only left bubbles carry a
    /// name.
    /// </summary>
    private HistoryRowLook Bubble(HistoryRow row, string text, HistoryRowShape shape)
    {
        var inner = BUBBLE_WIDTH - 2 * _bubblePad.X;
        var layout = Lay(text, Palette.MESSAGE_SIZE, Palette.Current.TextPrimary, inner, TextAlignment.UpperLeft);
        TextLayout? name = null;
        var top = _bubblePad.Y;
        var width = layout.Size.X;
        if (shape == HistoryRowShape.Left)
        {
            name = Lay(SpeakerColors.NameOf(_strings, row.Speaker), NAME_SIZE, Palette.Current.Accent, inner, TextAlignment.UpperLeft, FontStyle.Bold);
            top += name.Size.Y + 6f;
            width = MathF.Max(width, name.Size.X);
        }
        // Without a photo the size stays zero, and the bubble is laid out as text alone.
        var photo = row.PhotoID.Length > 0 ? _picture(ChatNpcWidget.PHOTOS_FOLDER + row.PhotoID) : null;
        var photoSize = Vector2.Zero;
        if (photo is not null)
        {
            photoSize = ZoomPopup.FitInside(new Vector2(photo.Width, photo.Height), new Vector2(inner, PHOTO_HEIGHT));
            width = MathF.Max(width, photoSize.X);
        }
        // The 16 gap is added only when both photo and text have height. With a name 40 high, top
        // is 22 + 40 + 6 = 68; a photo 300 high puts the text at 68 + 300 + 16 = 384, and text 50
        // high makes the bubble 384 + 50 + 22 + 2 = 458.
        var textTop = top + (photoSize.Y > 0 ? photoSize.Y + (layout.Size.Y > 0 ? 16f : 0f) : 0f);
        var size = new Vector2(width + 2 * _bubblePad.X, textTop + layout.Size.Y + _bubblePad.Y + 2f);
        return new HistoryRowLook
        {
            Shape = shape, Color = SpeakerColors.Of(row.Kind == HistoryRowKind.Minigame ? MessageType.Player : row.Speaker),
            Text = layout, Name = name, Photo = photo, PhotoSize = photoSize, Size = size,
            TextOffset = new Vector2(_bubblePad.X, textTop),
        };
    }

    /// <summary>
    /// Only the Y of margin is used, as extra space above the text: a heading's 36 plus its pad of
    /// 8 starts the text 44 down.
    /// </summary>
    private HistoryRowLook Centered(string text, float size, Color ink, Color background, HistoryRowShape shape, FontStyle style = FontStyle.Regular, Vector2 margin = default)
    {
        var inner = LINE_WIDTH - 2 * _linePad.X;
        var layout = Lay(text, size, ink, inner, TextAlignment.UpperCenter, style);
        var pad = shape == HistoryRowShape.Heading ? new Vector2(0f, 8f) : _linePad;
        return new HistoryRowLook
        {
            Shape = shape, Color = background, Text = layout,
            Size = new Vector2(layout.Size.X + 2 * pad.X, layout.Size.Y + 2 * pad.Y + margin.Y),
            TextOffset = new Vector2(pad.X, pad.Y + margin.Y),
        };
    }

    /// <summary>
    /// Spans the full list width, and its text wraps before the hint: at Width 1000 and HintWidth
    /// 180 it gets 1000 - 60 - 180 - 20 = 740.
    /// </summary>
    private HistoryRowLook Fold(string text)
    {
        var layout = Lay(text, Palette.LINE_SIZE, Palette.Current.TextPrimary, Width - 2 * _linePad.X - HintWidth - 20f, TextAlignment.UpperLeft, FontStyle.Bold);
        return new HistoryRowLook
        {
            Shape = HistoryRowShape.Fold, Color = Palette.Current.AccentSoft.WithAlpha(0.28f), Text = layout,
            Size = new Vector2(Width, layout.Size.Y + 2 * _linePad.Y + 8f), TextOffset = new Vector2(_linePad.X, _linePad.Y + 4f),
        };
    }

    /// <summary>The small "show" or "hide" at the right of a lost try's bar.</summary>
    public TextLayout FoldHint(bool isOpen) => isOpen
        ? _hideHint ??= Lay(_strings.GetById(HIDE), Palette.LINE_SIZE, Palette.Current.Accent, HintWidth, TextAlignment.UpperRight)
        : _showHint ??= Lay(_strings.GetById(SHOW), Palette.LINE_SIZE, Palette.Current.Accent, HintWidth, TextAlignment.UpperRight);

    public const string SHOW = "history_lost_show";
    public const string HIDE = "history_lost_hide";

    /// <summary>
    /// Both hints are built on first use and then shared by all the bars, as their text doesn't
    /// depend on the row.
    /// </summary>
    private TextLayout? _showHint;
    private TextLayout? _hideHint;

    // The history is reading text: it is set in the player's text size, and the rows grow with it.
    private TextLayout Lay(string text, float size, Color ink, float width, TextAlignment alignment, FontStyle style = FontStyle.Regular) =>
        TextLayout.Build(_fonts, text, new TextSettings(size * Palette.TextScale, ink, alignment, Wrap: true, RichText: true, LineSpacing: 1f, Style: style), new Vector2(width, float.PositiveInfinity));
}

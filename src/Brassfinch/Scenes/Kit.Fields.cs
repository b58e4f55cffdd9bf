using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Scenes;

// The text field: what the player types a word, a password or a search into.
internal static partial class Kit
{
    /// <summary>The line round a field, so it stands out on any panel in either palette.</summary>
    public const float FIELD_FRAME = 4f;

    /// <summary>How far the text stands in from the field's sides.</summary>
    public const float FIELD_PADDING = 40f;

    /// <summary>The room the caret takes before the placeholder: at the start of an empty field it never crosses it.</summary>
    public const float CARET_ROOM = 14f;

    /// <summary>
    /// A one-line field: a dark well inside a light frame, the typed text and the placeholder set from its
    /// left edge, where an empty field's caret blinks, just before the placeholder. The caller places
    /// <c>field.RectTransform</c> (the frame) and listens to its changes.
    /// </summary>
    public static InputField Field(GameObject parent, string name, string placeholderId, float textSize, float placeholderSize, float cornerRadius)
    {
        var palette = Palette.Current;
        var frame = Panel(parent, name, palette.TextSecondary, cornerRadius);
        var well = Panel(frame.GameObject, "Well", palette.Background, MathF.Max(0f, cornerRadius - FIELD_FRAME));
        well.RaycastTarget = false;
        Inset(well.RectTransform, new RectOffset(FIELD_FRAME, FIELD_FRAME, FIELD_FRAME, FIELD_FRAME));
        var text = Value(well.GameObject, "Text", textSize, palette.TextPrimary);
        text.Wrap = false;
        Inset(text.RectTransform, new RectOffset(FIELD_PADDING, FIELD_PADDING, 0f, 0f));
        var placeholder = Text(well.GameObject, "Placeholder", placeholderId, placeholderSize, palette.TextSecondary, TextAlignment.MiddleLeft);
        placeholder.Wrap = false;
        Inset(placeholder.RectTransform, new RectOffset(FIELD_PADDING + CARET_ROOM, FIELD_PADDING, 0f, 0f));
        var field = frame.GameObject.AddComponent<InputField>();
        field.TargetGraphic = frame;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.CaretColor = palette.Accent;
        return field;
    }
}

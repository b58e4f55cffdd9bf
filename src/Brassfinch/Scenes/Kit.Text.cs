using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Text;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Scenes;

// The labels: a string id's text, a text the screen fills, and the wrapping labels of the chat and the minigames.
internal static partial class Kit
{
    /// <summary>A label showing a string id; with <paramref name="follow"/> it follows language changes.</summary>
    public static Label Text(GameObject parent, string name, string stringId, float size, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter, FontStyle style = FontStyle.Regular, bool follow = true)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        label.Text = GameApplication.Strings.GetById(stringId);
        if (follow)
            label.GameObject.AddComponent<Localizer>().ID = stringId;
        return label;
    }

    /// <summary>A label that is not tied to a string id: the screen fills it.</summary>
    public static Label Value(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.MiddleLeft,
        FontStyle style = FontStyle.Regular) =>
        Text(parent, name, "", size, color, alignment, style, follow: false);

    /// <summary>A wrapping label the builder or its widget fills.</summary>
    public static Label Label(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.UpperLeft, FontStyle style = FontStyle.Regular)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        label.Wrap = true;
        return label;
    }

    /// <summary>A wrapping label, centred unless told otherwise, that lets clicks through to what lies beneath.</summary>
    public static Label Caption(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, FontStyle style = FontStyle.Regular)
    {
        var label = Label(parent, name, size, color, alignment, style);
        label.RaycastTarget = false;
        return label;
    }
}

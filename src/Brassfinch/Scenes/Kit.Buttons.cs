using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Scenes;

// The buttons: the rounded text button, the tab and the round back button.
internal static partial class Kit
{
    /// <summary>A rounded button with a centred label; <paramref name="primary"/> ones wear the accent.</summary>
    /// <remarks>Without a string id the label is left for the caller to fill.</remarks>
    public static Button Button(GameObject parent, string name, string? stringId, bool primary, Action? onClick = null)
    {
        var background = Panel(parent, name, primary ? Palette.Current.Accent : Palette.Current.SurfaceRaised, Palette.BUTTON_RADIUS);
        var obj = background.GameObject;
        obj.AddComponent<LayoutElement>().PreferredHeight = Palette.BUTTON_HEIGHT;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = background;
        var label = Text(obj, "Text", stringId ?? "", Palette.BUTTON_TEXT_SIZE, primary ? Palette.Current.OnAccent : Palette.Current.TextPrimary,
            style: FontStyle.Bold, follow: stringId is not null);
        label.RectTransform.Stretch();
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>One of a row of tabs: a rounded button that shows whether its page is the one on screen (<see cref="Highlight"/>).</summary>
    public static Button Tab(GameObject parent, string name, string stringId, Action onClick)
    {
        var tab = Button(parent, name, stringId, primary: false, onClick);
        Highlight(tab, false);
        return tab;
    }

    /// <summary>
    /// The tab shown, or a button that can act now, wears the accent with a dark label; the others stay raised
    /// with a quieter label, readable in either palette.
    /// </summary>
    public static void Highlight(Button button, bool on)
    {
        var palette = Palette.Current;
        if (button.TargetGraphic is { } background)
            background.Color = on ? palette.Accent : palette.SurfaceRaised;
        if (button.GameObject.FindChild("Text")?.GetComponent<Label>() is { } label)
            label.Color = on ? palette.OnAccent : palette.TextSecondary;
    }

    /// <summary>A round button with the back arrow (or "‹" while the picture is missing).</summary>
    public static Button BackButton(GameObject parent, Action onClick)
    {
        var background = Panel(parent, "Back", Palette.Current.SurfaceRaised, NotepadLook.BACK_SIZE / 2f);
        Size(background.GameObject, NotepadLook.BACK_SIZE, NotepadLook.BACK_SIZE);
        background.RectTransform.SizeDelta = new Vector2(NotepadLook.BACK_SIZE);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(onClick);
        var icon = Picture(background.GameObject, "Icon", NotepadLook.BACK_ICON, Palette.Current.TextPrimary, NotepadLook.BACK_SIZE * 0.6f, 0f);
        icon.RectTransform.AnchoredPosition = Vector2.Zero;
        if (icon.Texture is null)
        {
            icon.Color = new Color(0f, 0f, 0f, 0f);
            var arrow = Text(background.GameObject, "Arrow", "", Palette.HEADER_SIZE, Palette.Current.TextPrimary, follow: false);
            arrow.Text = "‹";
            arrow.RectTransform.Stretch();
        }
        return button;
    }
}

/*
 * Builds a single note and the round notepad button as object trees, each with a widget component
 * on its root. EnsureRegistered stores both builders in the template registry, which runs them on
 * instantiation. The builders create the visuals and assign them to the widget's fields, but leave
 * the labels without content. Badge, shared with the group cards, makes the button's unread badge,
 * and Corner pins the button's badges to its upper corners.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Notes.Views;

namespace Brassfinch.Scenes;

// One note of the group detail and the chat's notepad button.
public static partial class NotepadTemplates
{
    private static GameObject BuildEntry(World world, GameObject? parent)
    {
        var root = world.CreateObject(NotepadEntryWidget.TEMPLATE_NAME, parent);
        var background = root.AddComponent<Image>();
        background.Color = Palette.Current.Surface;
        background.CornerRadius = Palette.CORNER_RADIUS;
        var widget = root.AddComponent<NotepadEntryWidget>();
        // One group on the root lets the whole note, photo included, be faded as a unit.
        widget.Group = root.AddComponent<CanvasGroup>();
        Kit.Column(root, 18f, RectOffset.All(NotepadLook.ENTRY_PADDING), Alignment.UpperLeft);

        var top = root.CreateChild("Top");
        Kit.Row(top, Palette.SPACING * 0.7f);
        Kit.Size(top, height: 56f);
        widget.Number = Kit.Value(top, "Number", Palette.BODY_SIZE, Palette.Current.Accent, style: FontStyle.Bold);
        widget.Number.Wrap = false;
        widget.Date = Kit.Value(top, "Date", Palette.SMALL_SIZE, Palette.Current.TextSecondary);
        widget.Date.Wrap = false;
        var dateSize = widget.Date.GameObject.AddComponent<LayoutElement>();
        // With no preferred width and the row's flexible share, the date takes the width left by
        // the number and the mark. This keeps the mark at the right end whatever the length of the
        // date.
        dateSize.PreferredWidth = 0f;
        dateSize.FlexibleWidth = 1f;
        widget.UnreadMark = Kit.Picture(top, "UnreadMark", NotepadLook.UNREAD_MARK, NotepadLook.Unread, NotepadLook.MARK, NotepadLook.MARK / 2f).GameObject;

        widget.Text = Kit.Value(root, "Text", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.UpperLeft);

        // The holder is the dark backing, the fixed 520 high box and the click target in one. The
        // widget receives the holder as ImageHolder, so switching it off removes the photo, its
        // backing and its button together.
        var holder = Kit.Panel(root, "ImageHolder", new Color(0f, 0f, 0f, 0.25f), Palette.CORNER_RADIUS / 2f);
        Kit.Size(holder.GameObject, height: NotepadLook.PHOTO_HEIGHT);
        widget.ImageHolder = holder.GameObject;
        var photo = Kit.Panel(holder.GameObject, "Image", Color.White);
        photo.RectTransform.Stretch();
        // The photo keeps its proportions inside the stretched box, so the holder's dark backing
        // shows beside a picture of another shape.
        photo.PreserveAspect = true;
        // Presses pass through the photo to the holder, which carries the button.
        photo.RaycastTarget = false;
        widget.Image = photo;
        widget.ImageButton = holder.GameObject.AddComponent<Engine.UI.Button>();
        widget.ImageButton.TargetGraphic = holder;
        widget.ImageButton.OnClick.AddListener(widget.ClickImage);
        return root;
    }

    private static GameObject BuildButton(World world, GameObject? parent)
    {
        const float SIZE = 136f;
        var root = world.CreateObject(NotepadButton.TEMPLATE_NAME, parent);
        root.RectTransform.SizeDelta = new Vector2(SIZE);
        var background = root.AddComponent<Image>();
        background.Color = Palette.Current.SurfaceRaised;
        // A radius of half the side turns the 136 square into a circle.
        background.CornerRadius = SIZE / 2f;
        var press = root.AddComponent<Engine.UI.Button>();
        press.TargetGraphic = background;
        var button = root.AddComponent<NotepadButton>();
        button.Button = press;

        var icon = Kit.Picture(root, "Icon", NotepadLook.NOTEPAD_ICON, Palette.Current.TextPrimary, SIZE * 0.62f, 12f);
        icon.RectTransform.AnchoredPosition = Vector2.Zero;

        var unread = Badge(root, "UnreadIcon", NotepadLook.UNREAD_ICON, NotepadLook.Unread, out var counter);
        // The badge's centre lies 8 units in from the upper right corner; the attitude badge
        // mirrors it on the left.
        Corner(unread.RectTransform, new Vector2(1f, 1f));
        button.UnreadIcon = unread;
        button.UnreadCounter = counter;

        var attitude = Kit.Picture(root, "AttitideBadge", NotepadLook.ATTITUDE_BADGE, NotepadLook.Attitude, NotepadLook.BADGE * 0.85f, NotepadLook.BADGE / 2f);
        Corner(attitude.RectTransform, new Vector2(0f, 1f));
        button.AttitideBadge = attitude.GameObject;
        // Hidden from the start, so a new button shows no attitude until the badge is activated
        // through the widget's field.
        attitude.GameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Pins a rect to one corner of its parent by its own centre, keeping its size because both
    /// anchors coincide. For (1, 1) the offset is (-8, -8), for (0, 1) it is (8, -8). The vertical
    /// offset does not depend on the corner, so it points inward only from the top edge.
    /// </summary>
    private static void Corner(RectTransform rect, Vector2 corner)
    {
        rect.AnchorMin = corner;
        rect.AnchorMax = corner;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = new Vector2(corner.X > 0.5f ? -8f : 8f, -8f);
    }
}

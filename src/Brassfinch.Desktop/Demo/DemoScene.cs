/*
 * Registers one scene under NAME and returns that name, the shape a GameStartup needs. The scene's
 * builder creates a canvas and hangs objects below it through Box, Label and Avatar, which all
 * position their object with Place. Each helper returns what the caller still has to change or
 * fill: Box the object that takes children, the other two their component.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Desktop.Demo;

/// <summary>
/// A stand-in scene that shows the engine in the window until the game's own scenes are started
/// instead (see <see cref="GameStartups"/>): the background, a title, a rounded panel with text in
/// both alphabets, and a button that answers the pointer.
/// </summary>
public static class DemoScene
{
    public const string NAME = "Demo";

    private static readonly Color _background = Color.FromHex("#12333A");
    private static readonly Color _panel = Color.FromHex("#1E4A52");
    private static readonly Color _accent = Color.FromHex("#E0A84A");
    private static readonly Color _text = Color.FromHex("#F2EBDD");

    public static string Register(GameStartContext context)
    {
        context.Host.Scenes.Register(NAME, world =>
        {
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<Image>().Color = _background;

            Label(canvas, "Title", "Brassfinch", 132f, FontStyle.Bold, _text, new Vector2(0f, 560f), new Vector2(960f, 200f));
            Label(canvas, "Subtitle", "a story told in a chat", 48f, FontStyle.Italic, _text with { A = 0.75f }, new Vector2(0f, 420f), new Vector2(960f, 80f));

            // The text inside is placed relative to this panel, not the canvas: 780 wide in 900
            // leaves 60 free on either side.
            var panel = Box(canvas, "Panel", _panel, 48f, new Vector2(0f, 60f), new Vector2(900f, 400f));
            Label(panel, "Text", "<b>Magpie</b>: Are you still there?\n<b>Сорока</b>: Ты ещё здесь?\n\n<color=#E0A84A>Helga</color> is typing…",
                52f, FontStyle.Regular, _text, Vector2.Zero, new Vector2(780f, 300f));

            // A picture as it is, and one shown part-way round as a timer would.
            Avatar(canvas, "Magpie", LoadPicture(context, "Avatars/Magpie"), new Vector2(-150f, -300f));
            // Avatar returns the Image so that the fill can be set afterwards; 0.7 of a full turn
            // shows 252 of 360 degrees.
            var helga = Avatar(canvas, "Helga", LoadPicture(context, "Avatars/Helga"), new Vector2(150f, -300f));
            helga.Type = ImageType.Filled;
            helga.FillMethod = FillMethod.Radial360;
            helga.FillOrigin = (int)RadialOrigin.Top;
            helga.FillAmount = 0.7f;

            var button = Box(canvas, "Button", _accent, 60f, new Vector2(0f, -600f), new Vector2(560f, 150f));
            // DemoButton recolours the Image on its own object, which Box has already added;
            // without one it does nothing.
            button.AddComponent<DemoButton>();
            Label(button, "Label", "Play", 64f, FontStyle.Bold, _background, Vector2.Zero, new Vector2(560f, 150f))
                .Alignment = TextAlignment.MiddleCenter;

            var rect = button.RectTransform;
            // The tween reads and writes the scale through the captured rect. One leg takes 0.9 s
            // and Yoyo plays the next one backwards, so a full pulse lasts 1.8 s. The label is a
            // child of the button and scales with it.
            world.Host.Tweens.To(() => rect.LocalScale, s => rect.LocalScale = s, new Vector3(1.04f, 1.04f, 1f), 0.9f)
                .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).Play();
        });
        return NAME;
    }

    /// <summary>
    /// A missing file gives null, so the scene is still built and the avatar merely has no texture.
    /// A file that exists is read and decoded at once, while the scene is being built.
    /// </summary>
    private static Texture? LoadPicture(GameStartContext context, string loadPath)
    {
        var path = Path.Combine(context.Folders.DataFolder, "Images", loadPath + ".png");
        return context.Files.FileExists(path) ? Texture.Decode(path, context.Files.ReadAllBytes(path)) : null;
    }

    private static Image Avatar(GameObject parent, string name, Texture? picture, Vector2 position)
    {
        var obj = parent.CreateChild(name);
        Place(obj.RectTransform, position, new Vector2(220f, 220f));
        var image = obj.AddComponent<Image>();
        image.Texture = picture;
        // The box is always 220 by 220, so a picture that is not square would be stretched without
        // this.
        image.PreserveAspect = true;
        return image;
    }

    private static GameObject Box(GameObject parent, string name, Color color, float radius, Vector2 position, Vector2 size)
    {
        var box = parent.CreateChild(name);
        Place(box.RectTransform, position, size);
        var image = box.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return box;
    }

    private static Label Label(GameObject parent, string name, string text, float size, FontStyle style, Color color, Vector2 position, Vector2 box)
    {
        var obj = parent.CreateChild(name);
        Place(obj.RectTransform, position, box);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Style = style;
        label.Color = color;
        // The default for all labels; the button's caller overrides it on the returned label to
        // centre the caption vertically as well.
        label.Alignment = TextAlignment.UpperCenter;
        return label;
    }

    private static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        // Both anchors meet at the parent's middle, so SizeDelta is the whole size and not an
        // addition to the parent's. With anchors apart, the sizes passed in would mean something
        // else.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
    }
}

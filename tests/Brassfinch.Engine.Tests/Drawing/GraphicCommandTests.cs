/*
 * Checks what images and labels put into the engine's draw list when a frame runs on a headless
 * host. A test builds an object under a canvas, sets its properties, calls Step and then reads the
 * first command; preferred sizes are read straight from the image without a step. The label tests
 * must give the engine the fixture's font family before stepping, because the text is laid out
 * with it.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Tests.Hosting;
using Brassfinch.Engine.Tests.Text;

namespace Brassfinch.Engine.Tests.Drawing;

[Collection(FontCollection.NAME)]
public class GraphicCommandTests(FontFixture fonts)
{
    /// <summary>
    /// Four bytes per pixel, all 255, so an 8 by 4 mask holds 128 bytes. Each call makes a new
    /// instance under the same name, so only the reference tells two masks apart.
    /// </summary>
    private static Texture WhiteMask(int width, int height) =>
        new("mask", width, height, Enumerable.Repeat((byte)255, width * height * 4).ToArray());

    private static (HeadlessHost Host, Image Image) ImageOnCanvas()
    {
        var host = new HeadlessHost();
        var image = host.Canvas().CreateChild("Picture").AddComponent<Image>();
        return (host, image);
    }

    [Fact]
    public void A_tinted_radial_fill_reaches_the_backend_with_its_texture_loaded_once()
    {
        var (host, image) = ImageOnCanvas();
        var texture = WhiteMask(8, 4);
        image.Texture = texture;
        image.Color = new Color(0.2f, 0.4f, 0.6f);
        image.Type = ImageType.Filled;
        image.FillAmount = 0.25f;
        image.FillOrigin = (int)RadialOrigin.Top;
        image.FillClockwise = false;
        // Swapping the texture away and back makes three assignments of two distinct textures; the
        // backend must end with two loaded textures, not three.
        image.Texture = WhiteMask(2, 2);
        image.Texture = texture;

        host.Step();

        var c = host.Engine.DrawList[0];
        // FillMethod is not set above, so Radial360 is the default, and 2 is the number that
        // RadialOrigin.Top travels as.
        Assert.Equal((DrawKind.Image, ImageType.Filled, FillMethod.Radial360, 0.25f, 2, false),
            (c.Kind, c.ImageType, c.FillMethod, c.FillAmount, c.FillOrigin, c.FillClockwise));
        Assert.Same(texture, c.Texture);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), c.Color);
        Assert.Equal(2, host.Backend.LoadedTextures.Count);
    }

    [Fact]
    public void An_empty_fill_draws_nothing_and_a_shape_without_texture_is_a_rounded_rectangle()
    {
        var (host, image) = ImageOnCanvas();
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        host.Step();
        // A count of zero also shows that the canvas adds no command of its own.
        Assert.Equal(0, host.Engine.DrawList.Count);

        image.Type = ImageType.Sliced;
        image.CornerRadius = 12f;
        host.Step();
        var c = host.Engine.DrawList[0];
        // With no texture there is nothing to slice, so the command falls back to Simple although
        // the image asks for Sliced; the corner radius passes through.
        Assert.Equal((ImageType.Simple, 12f, (Texture?)null), (c.ImageType, c.CornerRadius, c.Texture));
    }

    [Fact]
    public void A_sliced_image_prefers_its_borders_and_a_simple_one_its_texture_size()
    {
        var (host, image) = ImageOnCanvas();
        image.Texture = WhiteMask(64, 32);
        image.PixelsPerUnit = 2f;
        // Texture size divided by PixelsPerUnit: 64 / 2 = 32 and 32 / 2 = 16.
        Assert.Equal((32f, 16f), (image.PreferredWidth, image.PreferredHeight));

        image.Type = ImageType.Sliced;
        image.SliceBorder = new Vector4(10f, 4f, 6f, 8f);
        // A sliced image needs room only for its borders: X and Z give the width, (10 + 6) / 2 =
        // 8, and Y and W the height, (4 + 8) / 2 = 6.
        Assert.Equal((8f, 6f), (image.PreferredWidth, image.PreferredHeight));

        // The native size comes from the texture, not from the borders, even while the type is
        // still Sliced.
        image.SetNativeSize();
        host.Step();
        Assert.Equal(new Vector2(32f, 16f), image.RectTransform.Rect.Size);
        Assert.Equal(0.5f, host.Engine.DrawList[0].SliceScale);
    }

    [Fact]
    public void A_label_carries_its_colour_in_the_glyphs_and_its_fading_alpha_in_the_command()
    {
        var host = new HeadlessHost();
        host.Engine.Fonts = fonts.Family;
        var panel = host.Canvas().CreateChild("Panel");
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var label = panel.CreateChild("Label").AddComponent<Label>();
        label.RectTransform.SizeDelta = new Vector2(600f, 100f);
        label.Color = new Color(0f, 0f, 1f, 0.8f);
        label.Text = "Hi <color=#FF0000>there</color>";

        host.Step();
        var first = host.Engine.DrawList[0];
        var layout = first.TextLayout!;
        label.Alpha = 0.4f;
        host.Step();

        // The group's 0.5 times the colour's 0.8 gives 0.4, while the glyph colours stay opaque so
        // that alpha is not applied twice.
        Assert.Equal(new Color(1f, 1f, 1f, 0.4f), first.Color);
        Assert.Equal(new Color(0f, 0f, 1f), layout.Glyphs[0].Color);
        Assert.Equal(new Color(1f, 0f, 0f), layout.Glyphs[^1].Color);
        Assert.Same(layout, host.Engine.DrawList[0].TextLayout); // fading does not lay the text out again
        // Setting Alpha replaces the 0.8 of the colour, so the result is 0.5 * 0.4 = 0.2, compared
        // to five decimals because it is a float product.
        Assert.Equal(0.2f, host.Engine.DrawList[0].Color.A, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_centred_label_is_centred_whether_it_wraps_or_not(bool wrap)
    {
        var host = new HeadlessHost();
        host.Engine.Fonts = fonts.Family;
        var label = host.Canvas().CreateChild("Label").AddComponent<Label>();
        label.RectTransform.SizeDelta = new Vector2(600f, 100f);
        label.Alignment = Brassfinch.Engine.Text.TextAlignment.MiddleCenter;
        label.Wrap = wrap;
        label.Text = "Play";

        host.Step();

        var line = label.Layout.Lines[0];
        Assert.Equal(600f, 2 * line.X + line.Width, 1);
    }
}

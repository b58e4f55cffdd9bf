/*
 * Checks how the engine-wide TextScale reaches labels through the nearest TextScaleRegion above
 * them. The tree is built and stepped at the normal scale, one height is measured, and then the
 * scale is doubled and stepped again so both states can be compared.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tests.Text;
using Brassfinch.Engine.Tests.UI;

namespace Brassfinch.Engine.Tests.Drawing;

[Collection(FontCollection.NAME)]
public class TextScaleTests
{
    private readonly UiKit _kit = new();

    public TextScaleTests(FontFixture fonts) => _kit.Host.Engine.Fonts = fonts.Family;

    private Label Label(GameObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.RectTransform.SizeDelta = new Vector2(400f, 100f);
        var label = obj.AddComponent<Label>();
        label.FontSize = 40f;
        label.Text = "a reading text that wraps";
        return label;
    }

    [Fact]
    public void Reading_text_grows_with_the_text_size_and_is_laid_out_again_and_captions_stay()
    {
        var region = _kit.Canvas.CreateChild("Chat");
        var before = Label(region, "Existing");
        // The region arrives after its first label, so labels that already exist must take part
        // too.
        region.AddComponent<TextScaleRegion>();
        var hidden = region.CreateChild("Hidden");
        hidden.SetActive(false);
        var measuring = Label(hidden, "Measure");
        var caption = Label(_kit.Canvas, "Caption");
        var bar = region.CreateChild("Bar");
        // A nested region with Scales off overrules the scaling one around it, so Title stays at
        // 40.
        bar.AddComponent<TextScaleRegion>().Scales = false;
        var title = Label(bar, "Title");
        _kit.Host.Step();
        var height = measuring.Measure(400f).Y;

        _kit.Host.Engine.TextScale = 2f;
        _kit.Host.Step();

        Assert.Equal(80f, before.EffectiveFontSize);
        Assert.Equal(80f, measuring.EffectiveFontSize);
        // Doubled glyphs in an unchanged width of 400 need taller lines and wrap at least as
        // often, so a factor of 1.5 leaves slack.
        Assert.True(measuring.Measure(400f).Y > height * 1.5f, "the hidden measuring text measures the larger text");
        Assert.Equal(40f, caption.EffectiveFontSize);
        Assert.Equal(40f, title.EffectiveFontSize);
        // The scale changes the effective size only; the size set on the label stays.
        Assert.Equal(40f, before.FontSize);
        Assert.Throws<ArgumentOutOfRangeException>(() => _kit.Host.Engine.TextScale = 0f);
    }
}

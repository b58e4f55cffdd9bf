/*
 * Checks that labels take part in layout: a group sets their width, their wrapped lines decide
 * their height, and a fitter can follow the text as it changes. The tests lay out real text with
 * the font family from the shared FontFixture, so expected heights come from TextLayout.Measure or
 * from comparing labels, not from fixed numbers. A host must be given the fonts before its first
 * Step with a label, which NewHost takes care of.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tests.Hosting;
using Brassfinch.Engine.Tests.Text;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Layout;

[Collection(FontCollection.NAME)]
public class TextLayoutInGroupTests(FontFixture fonts)
{
    private const string SHORT = "Ок";
    /// <summary>
    /// Long enough to need more than three lines at size 40 in a width of 300.
    /// </summary>
    private const string LONG = "Сорока пишет тебе из подвала: тут темно, сыро и очень страшно, приходи скорее!";

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost();
        host.Engine.Fonts = fonts.Family;
        return host;
    }

    /// <summary>A 300-wide column whose height follows its labels.</summary>
    private static GameObject Column(HeadlessHost host)
    {
        var column = host.Canvas().CreateChild("Column");
        column.RectTransform.SizeDelta = new Vector2(300f, 0f);
        var group = column.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        column.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return column;
    }

    private static Label AddLabel(GameObject parent, string text)
    {
        var label = parent.CreateChild("Label").AddComponent<Label>();
        label.FontSize = 40f;
        label.Text = text;
        return label;
    }

    [Fact]
    public void A_wrapped_label_takes_the_group_width_and_the_height_of_its_lines()
    {
        var host = NewHost();
        var column = Column(host);
        var shortLabel = AddLabel(column, SHORT);
        var longLabel = AddLabel(column, LONG);

        host.Step();

        // Must use the labels' font size and the column's width, or the measured heights would not
        // match the laid-out ones.
        var settings = new TextSettings(40f, Color.White);
        var oneLine = TextLayout.Measure(fonts.Family, SHORT, settings, 300f).Y;
        var wrapped = TextLayout.Measure(fonts.Family, LONG, settings, 300f).Y;
        Assert.Equal(300f, longLabel.RectTransform.Rect.Width);
        Assert.Equal(oneLine, shortLabel.RectTransform.Rect.Height, 3);
        Assert.Equal(wrapped, longLabel.RectTransform.Rect.Height, 3);
        // Guards the test itself: if the long text fitted on one line, the height checks would
        // prove nothing about wrapping.
        Assert.True(wrapped > 3 * oneLine);
        Assert.Equal(oneLine + wrapped, column.RectTransform.Rect.Height, 3);
        Assert.True(longLabel.Layout.LineCount > 3);
    }

    [Fact]
    public void A_fitted_label_is_as_wide_as_its_text_and_grows_when_the_text_changes()
    {
        var host = NewHost();
        var label = AddLabel(host.Canvas(), SHORT);
        var fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        host.Step();
        var shortSize = label.RectTransform.Rect.Size;

        // The tags are markup and the text gets longer. An unchanged height shows that the label
        // grew sideways and did not wrap.
        label.Text = "<b>" + SHORT + "</b> и ещё немного";
        host.Step();

        Assert.Equal(label.PreferredWidth, label.RectTransform.Rect.Width);
        Assert.True(shortSize.X > 0f && label.RectTransform.Rect.Width > shortSize.X);
        Assert.Equal(shortSize.Y, label.RectTransform.Rect.Height, 3);
    }

    [Fact]
    public void Without_a_font_a_label_names_its_object()
    {
        // Built directly and not through NewHost, so no font family is set. The missing font shows
        // up when the frame runs, and the message has to give the object's path from the canvas
        // down.
        var host = new HeadlessHost();
        var label = AddLabel(host.Canvas(), SHORT);
        var e = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("Canvas/Label", e.Message);
    }
}

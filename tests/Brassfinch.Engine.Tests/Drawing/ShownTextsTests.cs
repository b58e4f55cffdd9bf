/*
 * Checks which labels ShownTexts reports for a drawn frame, and in what form. One canvas holds
 * labels that each fail a different condition; after the first step two of the obstacles are
 * removed and the same tree is stepped again. The font family is set on the engine before any
 * label is made.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Tests.Hosting;
using Brassfinch.Engine.Tests.Text;

namespace Brassfinch.Engine.Tests.Drawing;

[Collection(FontCollection.NAME)]
public class ShownTextsTests(FontFixture fonts)
{
    [Fact]
    public void Only_texts_drawn_opaque_at_full_size_and_on_screen_are_shown_and_arriving_ones_count_once_they_have_arrived()
    {
        var host = new HeadlessHost();
        host.Engine.Fonts = fonts.Family;
        var canvas = host.Canvas();
        Label Add(string text, GameObject? parent = null)
        {
            var label = (parent ?? canvas).CreateChild(text).AddComponent<Label>();
            label.RectTransform.SizeDelta = new Vector2(600f, 100f);
            label.Text = text;
            return label;
        }

        Add("Shown");
        var fading = canvas.CreateChild("Fading");
        var group = fading.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        Add("Half faded", fading);
        var popping = Add("Popping");
        popping.RectTransform.LocalScale = new Vector3(0.3f);
        // The label is 600 wide, so its left edge is at 4700, while the canvas ends at 540.
        Add("Off screen").RectTransform.AnchoredPosition = new Vector2(5000f, 0f);
        var clipped = canvas.CreateChild("Clip");
        clipped.AddComponent<RectMask>();
        clipped.RectTransform.SizeDelta = new Vector2(100f, 100f);
        // It spans y 750 to 850, inside the canvas but outside the clip's -50 to 50, so only the
        // mask hides it.
        Add("Scrolled away", clipped).RectTransform.AnchoredPosition = new Vector2(0f, 800f);
        Add("Two\nlines");

        host.Step();
        Assert.Equal(["Shown", "Two lines"], Texts(host));
        // Each entry is the object's path, a tab and the text; a line break in the text becomes a
        // space.
        Assert.Equal(canvas.Path + "/Shown\tShown", ShownTexts.Of(host.Engine.DrawList)[0]);

        group.Alpha = 1f;
        popping.RectTransform.LocalScale = Vector3.One;
        host.Step();
        Assert.Equal(["Shown", "Half faded", "Popping", "Two lines"], Texts(host));
    }

    private static List<string> Texts(HeadlessHost host) => [.. ShownTexts.Of(host.Engine.DrawList).Select(line => line[(line.IndexOf('\t') + 1)..])];
}

/*
 * Checks the geometry of RectTransform: how anchors, pivot, position and size give a world
 * rectangle, and how parent moves, scale, rotation and reparenting affect it. The tests set
 * properties and read the results straight away, without a Step, so world values must be up to
 * date as soon as a setter returns. Coordinates have their origin at the canvas centre with y
 * pointing up, and the canvas is 1080 x 1920.
 */
using System.Numerics;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Tests.Hosting;

namespace Brassfinch.Engine.Tests.Layout;

public class RectTransformTests
{
    /// <summary>
    /// Compares to three decimals, because rotation and scaling leave small rounding errors in the
    /// floats.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> world bounds (x, y, w, h) inside a 400 x 200 panel at the centre
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, -200f, -100f, 400f, 200f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 50f, 30f, -190f, 50f, 50f, 30f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 5f, -40f, 20f, -180f, -95f, 360f, 20f)]
    [InlineData(1f, 0.5f, 1f, 0.5f, 1f, 0.5f, 0f, 0f, 80f, 80f, 120f, -40f, 80f, 80f)]
    public void Anchors_pivot_position_and_size_place_the_rectangle_in_its_parent(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pX, float pY, float posX, float posY, float sdX, float sdY,
        float x, float y, float w, float h)
    {
        var host = new HeadlessHost();
        var panel = host.Canvas().CreateChild("Panel");
        panel.RectTransform.SizeDelta = new Vector2(400f, 200f);
        var rect = panel.CreateChild("Child").RectTransform;

        rect.AnchorMin = new Vector2(aMinX, aMinY);
        rect.AnchorMax = new Vector2(aMaxX, aMaxY);
        rect.Pivot = new Vector2(pX, pY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sdX, sdY);

        Assert.Equal(new Rect(x, y, w, h), rect.WorldBounds);
    }

    [Fact]
    public void Moving_the_parent_moves_the_children_and_world_points_map_back_through_scale_and_rotation()
    {
        var host = new HeadlessHost();
        var parent = host.Canvas().CreateChild("Parent").RectTransform;
        var child = parent.GameObject.CreateChild("Child").RectTransform;
        child.AnchoredPosition = new Vector2(100f, 0f);

        // The parent changes after the child was placed. The child's offset (100, 0) doubles to
        // (200, 0), turns 90 degrees counter-clockwise to (0, 200), and moves up by 300 to (0,
        // 500).
        parent.AnchoredPosition = new Vector2(0f, 300f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        parent.LocalRotation = 90f;

        AssertClose(new Vector2(0f, 500f), new Vector2(child.Position.X, child.Position.Y));
        AssertClose(new Vector2(10f, -20f), child.WorldToLocal(child.LocalToWorld(new Vector2(10f, -20f))));
        Assert.True(child.ContainsWorldPoint(new Vector2(0f, 500f)));
    }

    [Fact]
    public void Setting_the_world_position_under_a_scaled_parent_solves_the_local_position()
    {
        var host = new HeadlessHost();
        var parent = host.Canvas().CreateChild("Parent").RectTransform;
        parent.AnchoredPosition = new Vector2(100f, 100f);
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = parent.GameObject.CreateChild("Child").RectTransform;

        // The target lies (100, 0) from the parent; divided by the scale 0.5, that is (200, 0) in
        // local units.
        child.Position = new Vector3(200f, 100f, 0f);

        Assert.Equal(new Vector2(200f, 0f), child.AnchoredPosition);
        AssertClose(new Vector2(200f, 100f), new Vector2(child.Position.X, child.Position.Y));
    }

    [Fact]
    public void Offsets_move_the_edges_and_keep_the_other_edges_in_place()
    {
        var host = new HeadlessHost();
        var rect = host.Canvas().CreateChild("Panel").RectTransform;
        rect.Stretch();

        rect.OffsetMin = new Vector2(20f, 40f);
        // Setting the upper right corner must leave the lower left one at (-540 + 20, -960 + 40) =
        // (-520, -920). The size becomes 1080 - 40 = 1040 by 1920 - 40 - 100 = 1780.
        rect.OffsetMax = new Vector2(-20f, -100f);

        Assert.Equal(new Rect(-520f, -920f, 1040f, 1780f), rect.WorldBounds);
    }

    [Fact]
    public void Reparenting_keeps_local_values_unless_the_world_position_is_asked_to_stay()
    {
        var host = new HeadlessHost();
        var canvas = host.Canvas();
        var a = canvas.CreateChild("A").RectTransform;
        a.AnchoredPosition = new Vector2(300f, 0f);
        var b = canvas.CreateChild("B").RectTransform;
        b.AnchoredPosition = new Vector2(-300f, 0f);
        var item = a.GameObject.CreateChild("Item").RectTransform;
        item.AnchoredPosition = new Vector2(10f, 0f);

        // The item stays at world x = 310, so under B its local x becomes 310 + 300 = 610.
        item.GameObject.SetParent(b.GameObject, worldPositionStays: true);
        Assert.Equal(310f, item.Position.X, 3);
        // Here the local 610 is kept instead, and the item jumps to 300 + 610 = 910.
        item.GameObject.SetParent(a.GameObject);
        Assert.Equal(910f, item.Position.X, 3);
        // The item is a child of A again, so this would make A its own descendant.
        Assert.Throws<ArgumentException>(() => a.GameObject.SetParent(item.GameObject));
    }
}

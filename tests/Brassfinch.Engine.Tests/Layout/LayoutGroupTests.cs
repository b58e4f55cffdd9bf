/*
 * Checks the sizes and positions that layout groups, layout elements and content size fitters give
 * to nested objects. Column and Row build the usual scene: a vertical group that fits its height
 * to its content, holding horizontal groups whose items state preferred sizes. Changes to the tree
 * take effect at the next Step, or at once through LayoutRebuilder. The expected numbers rest on a
 * canvas 1080 wide and 1920 high with its origin at the centre, so its top edge is y = 960.
 */
using System.Numerics;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tests.Hosting;

namespace Brassfinch.Engine.Tests.Layout;

public class LayoutGroupTests
{
    /// <summary>A column 600 wide at the top of the canvas that grows with its content.</summary>
    private static GameObject Column(HeadlessHost host, float spacing = 5f)
    {
        var column = host.Canvas().CreateChild("Column");
        // Anchored to the whole top edge with the pivot at the top, so the column is 1080 - 480 =
        // 600 wide and grows downwards from y = 960 as its height changes.
        var rect = column.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-480f, 0f);
        var group = column.AddComponent<VerticalLayoutGroup>();
        group.Padding = RectOffset.All(10f);
        group.Spacing = spacing;
        // Without this the rows would be stretched to share spare height, and the positions below
        // would no longer follow from the preferred heights.
        group.ChildForceExpandHeight = false;
        column.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return column;
    }

    /// <summary>
    /// Items sit 4 apart and aren't forced to fill the row, so its preferred width is the sum of
    /// the items plus the gaps and its preferred height that of the tallest item.
    /// </summary>
    private static GameObject Row(GameObject parent, string name, params (float W, float H)[] items)
    {
        var row = parent.CreateChild(name);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 4f;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        for (int i = 0; i < items.Length; i++)
        {
            var element = row.CreateChild($"Item {i}").AddComponent<LayoutElement>();
            element.PreferredWidth = items[i].W;
            element.PreferredHeight = items[i].H;
        }
        return row;
    }

    private static Rect WorldRect(GameObject obj) => obj.RectTransform.WorldBounds;

    [Fact]
    public void Nested_groups_size_a_fitted_column_to_its_rows_and_place_every_child()
    {
        var host = new HeadlessHost();
        var column = Column(host);
        var first = Row(column, "First", (100f, 50f), (200f, 80f));
        var second = Row(column, "Second", (150f, 30f));

        host.Step();

        // 10 + 80 + 5 + 30 + 10
        Assert.Equal(new Rect(-300f, 960f - 135f, 600f, 135f), WorldRect(column));
        // Padding of 10 on both sides leaves 600 - 20 = 580 for the row, and its height is that of
        // its taller item, 80.
        Assert.Equal(new Rect(-290f, 960f - 90f, 580f, 80f), WorldRect(first));
        Assert.Equal(new Rect(-290f, 960f - 125f, 580f, 30f), WorldRect(second));
        // The item keeps its preferred height of 50 in the 80-high row and sits at the top: 960 -
        // 10 - 50 = 900.
        Assert.Equal(new Rect(-290f, 960f - 60f, 100f, 50f), WorldRect(first.Find("Item 0")!));
        // Left edge: -290 + 100 for the first item + 4 of spacing = -186.
        Assert.Equal(new Rect(-186f, 960f - 90f, 200f, 80f), WorldRect(first.Find("Item 1")!));
    }

    [Fact]
    public void A_row_added_or_hidden_later_refits_the_column_in_the_same_frame()
    {
        var host = new HeadlessHost();
        var column = Column(host);
        Row(column, "First", (100f, 50f));
        host.Step();
        Assert.Equal(70f, column.RectTransform.Rect.Height);

        var added = Row(column, "Second", (100f, 40f));
        host.Step();
        // 10 + 50 + 5 + 40 + 10. Hiding the second row must take away its gap as well as its
        // height, which brings back 10 + 50 + 10 = 70.
        Assert.Equal(115f, column.RectTransform.Rect.Height);

        added.SetActive(false);
        host.Step();
        Assert.Equal(70f, column.RectTransform.Rect.Height);
    }

    [Fact]
    public void Forced_rebuild_gives_sizes_at_once_without_a_frame()
    {
        var host = new HeadlessHost();
        var column = Column(host);
        Row(column, "First", (100f, 50f), (10f, 120f));

        // No Step has run, so the rows inside must be measured in this same call: 10 + 120 + 10 =
        // 140, from the taller item.
        LayoutRebuilder.ForceRebuildLayoutImmediate(column.RectTransform);

        Assert.Equal(140f, column.RectTransform.Rect.Height);
    }

    [Fact]
    public void A_horizontal_fitter_inside_a_group_that_does_not_control_width_keeps_its_preferred_width()
    {
        var host = new HeadlessHost();
        var column = Column(host);
        // With width control off, the group leaves the width to the bubble's own fitter: 120 + 4 +
        // 60 = 184. It still places the bubble, at the left padding of 10.
        column.GetComponent<VerticalLayoutGroup>()!.ChildControlWidth = false;
        var bubble = Row(column, "Bubble", (120f, 40f), (60f, 40f));
        bubble.AddComponent<ContentSizeFitter>().HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;

        host.Step();

        Assert.Equal(184f, bubble.RectTransform.Rect.Width);
        Assert.Equal(-290f, WorldRect(bubble).XMin);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_minimums_hold_when_space_is_short()
    {
        var host = new HeadlessHost();
        var row = host.Canvas().CreateChild("Row");
        row.RectTransform.SizeDelta = new Vector2(400f, 100f);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        var fixedPart = row.CreateChild("Fixed").AddComponent<LayoutElement>();
        fixedPart.MinWidth = 50f;
        fixedPart.PreferredWidth = 100f;
        var one = row.CreateChild("One").AddComponent<LayoutElement>();
        one.FlexibleWidth = 1f;
        var three = row.CreateChild("Three").AddComponent<LayoutElement>();
        three.FlexibleWidth = 3f;

        host.Step();
        // The fixed part gets its preferred 100, and the remaining 300 is split 1 to 3 into 75 and
        // 225.
        Assert.Equal((100f, 75f, 225f), (fixedPart.RectTransform.Rect.Width, one.RectTransform.Rect.Width, three.RectTransform.Rect.Width));

        // Now narrower than the minimum of 50, which must hold even though the child then sticks
        // out of the row.
        row.RectTransform.SizeDelta = new Vector2(30f, 100f);
        host.Step();
        Assert.Equal(50f, fixedPart.RectTransform.Rect.Width);
    }
}

/// <summary>
/// Covers placement alone: with child control and forced expansion off, the group may move the
/// children but must keep their sizes.
/// </summary>
public class LayoutGroupAlignmentTests
{
    [Theory]
    [InlineData(Alignment.UpperLeft, false, -200f, 150f)]
    [InlineData(Alignment.UpperCenter, false, -100f, 150f)]
    [InlineData(Alignment.LowerRight, false, 0f, -50f)]
    [InlineData(Alignment.UpperLeft, true, -100f, 150f)]
    public void Children_that_do_not_fill_the_row_sit_where_the_alignment_says(Alignment alignment, bool reverse, float firstLeft, float firstTop)
    {
        var host = new HeadlessHost();
        var row = host.Canvas().CreateChild("Row");
        row.RectTransform.SizeDelta = new Vector2(400f, 300f);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = false;
        group.ChildControlHeight = false;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = alignment;
        group.ReverseArrangement = reverse;
        var first = row.CreateChild("First").RectTransform;
        first.SizeDelta = new Vector2(100f, 100f);
        row.CreateChild("Second").RectTransform.SizeDelta = new Vector2(100f, 100f);

        host.Step();

        Assert.Equal(firstLeft, first.WorldBounds.XMin);
        Assert.Equal(firstTop, first.WorldBounds.YMax);
    }
}

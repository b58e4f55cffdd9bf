/*
 * Tests a dropdown from its caption to the list it opens, using real fonts and simulated clicks.
 * The constructor builds the dropdown with a caption label and three options, and records the
 * values it reports. Opening creates a blocker object under the canvas that holds the list, and
 * the tests look up items beneath it by path. Closing removes the blocker again, so item lookups
 * only make sense while the list is open.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tests.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.UI;

/// <summary>
/// The collection supplies the FontFixture passed to the constructor, and xUnit does not run tests
/// of one collection in parallel.
/// </summary>
[Collection(FontCollection.NAME)]
public class DropdownTests
{
    private static readonly string[] _chapters = ["01_Cellar", "02_Cellar", "03_Forest"];

    private readonly UiKit _kit = new();
    private readonly Dropdown _dropdown;
    private readonly Label _caption;
    private readonly List<int> _changes = [];

    public DropdownTests(FontFixture fonts)
    {
        _kit.Host.Engine.Fonts = fonts.Family;
        _dropdown = _kit.Widget<Dropdown>("Chapters", new Vector2(0f, 500f), new Vector2(500f, 100f));
        var caption = _dropdown.GameObject.CreateChild("Label");
        caption.RectTransform.Stretch();
        _caption = caption.AddComponent<Label>();
        _dropdown.CaptionText = _caption;
        _dropdown.AddOptions(_chapters);
        _dropdown.OnValueChanged.AddListener(_changes.Add);
        _kit.Host.Step();
    }

    /// <summary>
    /// Item names hold both the zero-based index and the option text, such as "Item 1: 02_Cellar",
    /// so the lookup also checks that they belong together.
    /// </summary>
    private GameObject Item(int index) => _kit.Host.Find($"Canvas/Blocker/Dropdown List/Content/Item {index}: {_dropdown.Options[index].Text}");

    [Fact]
    public void The_caption_shows_the_chosen_option_and_changes_are_told_once()
    {
        // No value has been chosen yet; adding options is enough to show the first one.
        Assert.Equal(("01_Cellar", 0), (_caption.Text, _dropdown.Value));

        _dropdown.Value = 2;
        _dropdown.Value = 2;
        Assert.Equal("03_Forest", _caption.Text);
        _dropdown.SetValueWithoutNotify(1);
        Assert.Equal("02_Cellar", _caption.Text);
        // With three options, 99 is clamped to 2 and -4 to 0.
        _dropdown.Value = 99;
        _dropdown.Value = -4;

        Assert.Equal(0, _dropdown.Value);
        // The repeated 2 was ignored; the second 2 here comes from the clamped 99, which was a
        // real change from the silently set 1.
        Assert.Equal([2, 2, 0], _changes);
    }

    [Fact]
    public void A_click_opens_the_list_below_and_a_click_on_an_item_picks_it()
    {
        _kit.Host.Click(_dropdown.GameObject);
        Assert.True(_dropdown.IsExpanded);
        var list = _dropdown.List!.RectTransform.WorldBounds;
        // The top edge of the list touches the bottom edge of the dropdown.
        Assert.Equal(_dropdown.RectTransform.WorldBounds.YMin, list.YMax, 2);
        // Three options at 100 units each.
        Assert.Equal(300f, list.Height, 2);
        Assert.Equal(["02_Cellar"], new[] { _kit.Host.ReadText(Item(1).Path + "/Item Label") });

        _kit.Host.Click(Item(1));

        Assert.False(_dropdown.IsExpanded);
        Assert.Null(_kit.Host.World.Find("Canvas/Blocker"));
        Assert.Equal((1, "02_Cellar"), (_dropdown.Value, _caption.Text));
        Assert.Equal([1], _changes);
    }

    [Fact]
    public void A_click_outside_the_list_closes_it_and_changes_nothing()
    {
        _kit.Host.Click(_dropdown.GameObject);
        _kit.Host.Click(new Vector2(0f, -800f));
        Assert.False(_dropdown.IsExpanded);

        // The blocker covers the dropdown too: clicking it closes the list instead of reopening it.
        _kit.Host.Click(_dropdown.GameObject);
        _kit.Host.Click(_dropdown.GameObject);

        Assert.False(_dropdown.IsExpanded);
        Assert.Equal(0, _dropdown.Value);
        Assert.Empty(_changes);
    }

    [Fact]
    public void A_long_list_is_capped_and_scrolls_to_the_options_below()
    {
        _dropdown.ClearOptions();
        // Indexes run from 0 to 18 while the texts run from 01 to 19, so item 18 reads
        // "19_Chapter".
        _dropdown.AddOptions(Enumerable.Range(1, 19).Select(i => $"{i:00}_Chapter"));
        _kit.Host.Click(_dropdown.GameObject);
        var list = _dropdown.List!;
        Assert.Equal(_dropdown.MaxListHeight, list.RectTransform.Rect.Height, 2);

        // The last item starts out of sight, below the list.
        Assert.True(Item(18).RectTransform.WorldCenter.Y < list.RectTransform.WorldBounds.YMin);
        // The amount is far more than the list needs, relying on scrolling to stop at the bottom,
        // where the last item is in view.
        _kit.Host.Scroll(list.RectTransform.WorldCenter, new Vector2(0f, -100f));
        _kit.Host.Step();
        _kit.Host.Click(Item(18));

        Assert.Equal(18, _dropdown.Value);
        Assert.Equal("19_Chapter", _caption.Text);
    }

    [Fact]
    public void Clearing_the_options_empties_the_caption_and_a_disabled_dropdown_does_not_open()
    {
        _dropdown.Value = 2;
        _dropdown.ClearOptions();
        Assert.Equal((0, ""), (_dropdown.Value, _caption.Text));

        // The options are put back so that the disabled state, not an empty list, is what keeps it
        // closed.
        _dropdown.AddOptions(_chapters);
        _dropdown.Interactable = false;
        _kit.Host.Click(_dropdown.GameObject);
        Assert.False(_dropdown.IsExpanded);
    }

    [Fact]
    public void A_dropdown_without_room_below_opens_upwards_and_closes_when_hidden()
    {
        _dropdown.RectTransform.AnchoredPosition = new Vector2(0f, -850f);
        _kit.Host.Step();
        _kit.Host.Click(_dropdown.GameObject);

        // Opened upwards, the edges swap roles: the bottom of the list touches the top of the
        // dropdown.
        Assert.Equal(_dropdown.RectTransform.WorldBounds.YMax, _dropdown.List!.RectTransform.WorldBounds.YMin, 2);
        // The list hangs under the canvas and not under the dropdown, so hiding the dropdown has
        // to close it explicitly.
        _dropdown.GameObject.SetActive(false);
        Assert.False(_dropdown.IsExpanded);
    }
}

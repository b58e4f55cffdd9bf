/*
 * Drives a Toggle on a headless canvas by clicks and by code, then reads its value, its Graphic
 * and the values its listeners received. The Graphic is enabled exactly while the toggle is on in
 * these checks. xUnit creates the class anew for each test, so the constructor gives each one its
 * own engine, toggle and empty change list.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.UI;

public class ToggleTests
{
    private readonly UiKit _kit = new();
    private readonly Toggle _toggle;
    private readonly Image _check;
    private readonly List<bool> _changes = [];

    public ToggleTests()
    {
        _toggle = _kit.Widget<Toggle>("Music", new Vector2(0f, 0f), new Vector2(120f, 120f));
        _check = _kit.Box("Checkmark", Vector2.Zero, new Vector2(80f, 80f), _toggle.GameObject).GetComponent<Image>()!;
        // Toggle and checkmark share one centre, so the image is kept out of hit testing.
        _check.RaycastTarget = false;
        _toggle.Graphic = _check;
        _toggle.OnValueChanged.AddListener(_changes.Add);
        _kit.Host.Step();
    }

    [Fact]
    public void Clicks_flip_the_value_show_the_graphic_and_tell_the_listeners()
    {
        Assert.False(_toggle.IsOn);
        Assert.False(_check.Enabled);

        _kit.Host.Click(_toggle.GameObject);
        Assert.True(_toggle.IsOn);
        Assert.True(_check.Enabled);
        _kit.Host.Click(_toggle.GameObject);

        Assert.False(_toggle.IsOn);
        Assert.False(_check.Enabled);
        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void Setting_the_value_by_code_notifies_only_on_a_change_and_never_without_notify()
    {
        // The first assignment reports true and the second changes nothing; the silent calls go
        // off and on again, leaving one entry.
        _toggle.IsOn = true;
        _toggle.IsOn = true;
        _toggle.SetIsOnWithoutNotify(false);
        _toggle.SetIsOnWithoutNotify(true);

        Assert.Equal([true], _changes);
        Assert.True(_check.Enabled);
    }

    [Fact]
    public void A_toggle_that_cannot_be_used_keeps_its_value()
    {
        _toggle.Interactable = false;
        _kit.Host.Click(_toggle.GameObject);

        Assert.False(_toggle.IsOn);
        Assert.Empty(_changes);
    }
}

/*
 * Drives a button with simulated pointer input and checks its clicks, its selection state and the
 * tint on its image. The constructor runs anew for every test and builds the button, counts its
 * clicks and steps one frame. From there the tests send pointer events through the host, and wait
 * where a colour fade has to finish before the image is compared.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.UI;

public class ButtonTests
{
    private readonly UiKit _kit = new();
    private readonly Button _button;
    private readonly Image _image;
    private int _clicks;

    public ButtonTests()
    {
        _button = _kit.Widget<Button>("Play", new Vector2(0f, 300f), new Vector2(400f, 120f));
        _image = _button.GetComponent<Image>()!;
        _button.OnClick.AddListener(() => _clicks++);
        _kit.Host.Step();
    }

    [Fact]
    public void A_click_on_the_button_raises_on_click_once()
    {
        _kit.Host.Click(_button.GameObject);

        Assert.Equal(1, _clicks);
        // The constructor never sets a target graphic, so the button has picked the image on its
        // own object.
        Assert.Same(_image, _button.TargetGraphic);
    }

    [Fact]
    public void A_press_released_elsewhere_or_a_click_beside_it_does_nothing()
    {
        _kit.Host.PointerDown(new Vector2(0f, 300f));
        _kit.Host.PointerUp(new Vector2(0f, -500f));
        // This point is 200 below the button's position, more than its whole height of 120, so it
        // misses.
        _kit.Host.Click(new Vector2(0f, 100f));

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_button_that_cannot_be_used_ignores_clicks_and_looks_disabled()
    {
        _button.Interactable = false;
        _kit.Host.Click(_button.GameObject);
        Assert.Equal(0, _clicks);
        // Colours fade over time, so the wait must outlast the fade before the exact comparison.
        _kit.Wait(0.2f);
        Assert.Equal(ColorBlock.Default.DisabledColor, _image.Color);

        // A transparency group above can switch it off too.
        _button.Interactable = true;
        var group = _kit.Canvas.AddComponent<CanvasGroup>();
        group.Interactable = false;
        _kit.Host.Click(_button.GameObject);
        Assert.Equal(0, _clicks);
        // The button's own Interactable is true again here; the group on the canvas alone disables
        // it.
        Assert.Equal(SelectionState.Disabled, _button.State);

        group.Interactable = true;
        _kit.Host.Click(_button.GameObject);
        Assert.Equal(1, _clicks);
        // Press raises the click from code, with no pointer involved.
        _button.Press();
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void The_tint_follows_hover_and_press_fading_over_its_duration()
    {
        var colors = ColorBlock.Default;
        _kit.Host.MovePointer(new Vector2(0f, 300f));
        Assert.Equal(SelectionState.Highlighted, _button.State);
        _kit.Wait(0.2f);
        Assert.Equal(colors.HighlightedColor, _image.Color);

        // The frame is 0.05 s long, half of the 0.1 s fade, which makes the midpoint colour
        // predictable.
        _kit.Host.PointerDown(new Vector2(0f, 300f), delta: 0.05f);
        Assert.Equal(SelectionState.Pressed, _button.State);
        // Half way through the fade from highlighted to pressed.
        Assert.Equal(Color.Lerp(colors.HighlightedColor, colors.PressedColor, 0.5f).R, _image.Color.R, 3);
        _kit.Wait(0.1f);
        Assert.Equal(colors.PressedColor, _image.Color);

        _kit.Host.PointerUp(new Vector2(0f, 300f));
        // Releasing over the button would leave it highlighted, so the pointer has to move away
        // before the normal state returns.
        _kit.Host.MovePointer(new Vector2(0f, -600f));
        _kit.Wait(0.2f);
        Assert.Equal(SelectionState.Normal, _button.State);
        Assert.Equal(Color.White, _image.Color);
    }

    [Fact]
    public void The_tint_multiplies_the_graphic_own_colour_and_keeps_a_colour_set_by_code()
    {
        _image.Color = new Color(0.5f, 1f, 0f);
        _kit.Host.MovePointer(new Vector2(0f, 300f));
        _kit.Host.PointerDown(new Vector2(0f, 300f));
        _kit.Wait(0.2f);
        // Channels are multiplied one by one: 0.5, 1 and 0 times the pressed grey of 0.78 give
        // 0.39, 0.78 and 0.
        Assert.Equal(new Color(0.5f * 0.78f, 0.78f, 0f), _image.Color);

        _kit.Host.PointerUp(new Vector2(0f, 300f));
        _kit.Host.MovePointer(new Vector2(0f, -600f));
        _kit.Wait(0.2f);
        // The code's colour comes back whole, so the tint is applied to a kept base and does not
        // build up in the image.
        Assert.Equal(new Color(0.5f, 1f, 0f), _image.Color);
    }

    [Fact]
    public void Listeners_may_remove_themselves_while_the_click_is_raised()
    {
        var calls = new List<string>();
        void Once()
        {
            calls.Add("once");
            // The name Once makes a new delegate here, but it equals the one added because target
            // and method are the same.
            _button.OnClick.RemoveListener(Once);
        }
        _button.OnClick.AddListener(Once);
        _button.OnClick.AddListener(() => calls.Add("always"));

        _kit.Host.Click(_button.GameObject);
        _kit.Host.Click(_button.GameObject);

        // The removal in the first click must not make the listener after it be skipped.
        Assert.Equal(["once", "always", "always"], calls);
        Assert.Equal(2, _clicks);
    }
}

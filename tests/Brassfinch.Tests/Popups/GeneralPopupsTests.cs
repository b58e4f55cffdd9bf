/*
 * Drives ok, yes/no and zoom popups through a booted main menu and checks what they show, when
 * their buttons answer and when they leave the queue. Each test builds its own PopupFixture first,
 * because the static Show methods reach the popup queue through GameApplication and throw when
 * none is registered. Show only queues the popup; the test must then step game time until it is
 * fully up before a click counts, and step again for it to hide. Results come back through
 * callbacks, which the tests catch in local counters, lists or nullable answers.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Popups;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.Popups;

public sealed class GeneralPopupsTests
{
    [Fact]
    public void An_ok_popup_shows_header_then_text_and_calls_back_once_it_has_hidden()
    {
        var f = new PopupFixture();
        var calls = 0;

        OkPopup.Show("The body", "The header", () => calls++);
        var popup = f.WaitShown();

        Assert.Equal(OkPopup.PopupName, popup.TemplateName);
        Assert.Equal(["The header", "The body"], popup.Labels.Select(l => l.Text));
        // Clicks through the host rather than f.Click, because f.Click also steps past the hide
        // time and the Hiding state would be over before it could be checked.
        f.Game.Host.Click(popup.Buttons[0].GameObject);
        Assert.Equal(PopupState.Hiding, popup.State);
        Assert.Equal(0, calls);
        // The extra 0.02 seconds carries the step just past the end of the hide animation, which
        // is when the callback is due.
        f.Game.StepFor(Palette.POPUP_HIDE + 0.02f);

        Assert.Equal(1, calls);
        Assert.True(popup.GameObject.IsDestroyed || popup.GameObject.Parent is null);
        Assert.True(f.Popups.IsQueueEmpty);
    }

    [Fact]
    public void Two_questions_show_one_after_the_other_and_each_gets_its_own_answer()
    {
        var f = new PopupFixture();
        var answers = new List<string>();
        // The queue count is read inside the callback, so "queue 1" proves that the first popup
        // has already left the queue when its answer arrives, with only the second still in it.
        YesNoPopup.Show("first?", "1", yes => answers.Add($"first {yes}, queue {f.Popups.Queue.Count}"));
        YesNoPopup.Show("second?", "2", yes => answers.Add($"second {yes}"));

        var first = f.WaitShown();
        Assert.Equal("1", first.Labels[0].Text);
        Assert.Equal(2, f.Popups.Queue.Count);
        // A waiting popup already exists in the queue but its object stays inactive until the one
        // before it has gone.
        Assert.False(f.Popups.Queue[1].GameObject.ActiveSelf);

        // Button 0 answers yes and button 1 answers no, as the two recorded answers show.
        f.Click(0);
        Assert.Equal(["first True, queue 1"], answers);

        var second = f.WaitShown();
        Assert.Equal("2", second.Labels[0].Text);
        f.Click(1);

        Assert.Equal(["first True, queue 1", "second False"], answers);
        Assert.True(f.Popups.IsQueueEmpty);
    }

    [Fact]
    public void A_question_closed_by_the_back_key_answers_no_and_the_scene_does_not_see_the_key()
    {
        var f = new PopupFixture();
        var sceneBacks = 0;
        // Counts back presses that reach the scene; it must stay at zero, because the popup on
        // screen takes the key for itself.
        GameApplication.UserInput!.SetBackButtonCallback(() => sceneBacks++);
        bool? answer = null;

        YesNoPopup.Show("Leave?", "Really", yes => answer = yes);
        f.WaitShown();
        f.PressBackAndWait();

        // The answer is nullable and Assert.False also fails on null, so a callback that never ran
        // cannot pass as a no.
        Assert.False(answer);
        Assert.Equal(0, sceneBacks);
        Assert.True(f.Popups.IsQueueEmpty);
    }

    [Fact]
    public void Buttons_do_nothing_until_the_popup_is_fully_up()
    {
        var f = new PopupFixture();
        bool? answer = null;
        YesNoPopup.Show("?", "?", yes => answer = yes);

        // Presses before any game time has passed, while the popup is still appearing. The full
        // second that follows would let a wrongly accepted press hide the popup and deliver its
        // answer.
        f.Current.PressButton(0);
        f.Game.StepFor(1f);

        Assert.Equal(PopupState.Shown, f.Current.State);
        Assert.Null(answer);
    }

    /// <summary>
    /// The rows fit a space of 960 by 1800 using the smaller of the two scales. For 400x300 that is
    /// min(960/400, 1800/300) = 2.4, giving 960x720; for 1000x4000 it is min(0.96, 0.45) = 0.45,
    /// giving 450x1800. The first and last rows show that small pictures are enlarged as well.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 960f, 720f)]
    [InlineData(3000, 1500, 960f, 480f)]
    [InlineData(1000, 4000, 450f, 1800f)]
    [InlineData(200, 400, 900f, 1800f)]
    public void A_zoomed_picture_fills_the_screen_keeping_its_shape(int width, int height, float shownWidth, float shownHeight)
    {
        var f = new PopupFixture();
        // The pixel array needs four bytes for each pixel; its content does not matter here, only
        // the shape.
        var picture = new Texture("test", width, height, new byte[width * height * 4]);
        var closed = 0;

        ZoomPopup.Show(picture, () => closed++);
        var popup = f.WaitShown();
        var image = popup.GetComponent<ZoomPopup>()!.Image!;

        Assert.Same(picture, image.Texture);
        Assert.Equal(shownWidth, image.RectTransform.Rect.Width, 0.01f);
        Assert.Equal(shownHeight, image.RectTransform.Rect.Height, 0.01f);
        f.Click(0);
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zoomed_picture_closes_with_its_close_button_or_the_back_key(bool button)
    {
        var f = new PopupFixture();
        var closed = 0;
        ZoomPopup.Show(new Texture("test", 4, 3, new byte[4 * 3 * 4]), () => closed++);
        var popup = f.WaitShown();
        // Looks the close button up by name, since this test needs its object for the position
        // check as well as for the click.
        var close = popup.GameObject.FindChild(ZoomPopup.CLOSE_NAME)!;
        Assert.True(close.ActiveInHierarchy);
        // The button sits inside the screen, in the top right corner.
        Assert.True(close.RectTransform.WorldBounds.Max.X <= f.Game.Host.Engine.CanvasSize.X / 2f && close.RectTransform.WorldBounds.Center.X > 0f);
        if (button)
        {
            // Clicks the named object itself, so the step for hiding that f.Click would include
            // has to be made here.
            f.Game.Host.Click(close);
            f.Game.StepFor(1f);
        }
        else
        {
            f.PressBackAndWait();
        }
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Zooming_no_picture_shows_an_empty_image()
    {
        var f = new PopupFixture();

        // Both the picture and the callback may be null; the popup still has to come fully up, or
        // WaitShown would fail.
        ZoomPopup.Show(null, null);
        var image = f.WaitShown().GetComponent<ZoomPopup>()!.Image!;

        Assert.Null(image.Texture);
        Assert.Equal(Vector2.Zero, image.RectTransform.Rect.Size);
    }

    [Fact]
    public void Popups_need_a_scene_with_a_popup_queue()
    {
        var f = new PopupFixture();
        // The fixture's boot has registered a queue, so it is taken away again here. Show must
        // then throw at the call itself.
        GameApplication.RegisterPopups(null);

        var error = Assert.Throws<InvalidOperationException>(() => OkPopup.Show("x", "y", null));

        Assert.Contains("popup queue", error.Message);
    }
}

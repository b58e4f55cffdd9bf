/*
 * Tests the button that opens the notepad: when it is visible, how it grows and shrinks, and what
 * its unread counter and attitude badge show. The fixture supplies the notepad, the partners and a
 * clock that StepFor advances, so animations are checked at chosen moments. Initialize makes the
 * button follow the notepad and the partners, and Deinitialize ends that.
 */
using System.Numerics;
using Brassfinch.Notes.Views;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.NotepadViews;

public sealed class NotepadButtonTests
{
    private readonly NotepadFixture _f = new();

    private NotepadButton MakeButton() => NotepadTemplates.CreateButton(_f.Chat.GameObject);

    [Fact]
    public void Without_found_notes_the_button_is_hidden_at_once_and_grows_in_over_0_3_s_when_a_note_is_found()
    {
        var button = MakeButton();
        button.Initialize(_f.Notepad, _f.Partners);
        Assert.False(button.GameObject.ActiveSelf);

        _f.Reveal("magpie_phone");
        Assert.True(button.GameObject.ActiveSelf);
        // Already active but at zero scale: growth starts from nothing, and no time has been
        // stepped yet.
        Assert.Equal(Vector3.Zero, button.RectTransform.LocalScale);
        _f.StepFor(0.15f);
        var halfway = button.RectTransform.LocalScale.X;
        // The range is loose and goes above 1, which leaves room for an easing curve that
        // overshoots.
        Assert.InRange(halfway, 0.3f, 1.2f);
        // Brings the total to 0.35 s, just past the 0.3 s animation, so the scale must be exact
        // and Animation cleared.
        _f.StepFor(0.2f);

        Assert.Equal(Vector3.One, button.RectTransform.LocalScale);
        Assert.Null(button.Animation);
        Assert.True(button.UnreadIcon!.GameObject.ActiveSelf);
        Assert.Equal("1", button.UnreadCounter!.Text);
    }

    [Fact]
    public void With_found_notes_the_button_shows_at_once_and_its_counter_follows_reading()
    {
        _f.Reveal("magpie_phone", "helga_nurse");
        var button = MakeButton();
        button.Initialize(_f.Notepad, _f.Partners);
        Assert.True(button.GameObject.ActiveSelf);
        // Full scale without a single step: notes found before Initialize skip the growing
        // animation.
        Assert.Equal(Vector3.One, button.RectTransform.LocalScale);
        Assert.Equal("2", button.UnreadCounter!.Text);

        _f.Read("magpie_phone");
        Assert.Equal("1", button.UnreadCounter.Text);
        _f.Read("helga_nurse");
        Assert.False(button.UnreadIcon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_attitude_badge_shows_while_a_partner_has_an_unseen_level_change()
    {
        _f.Reveal("magpie_phone");
        var button = MakeButton();
        button.Initialize(_f.Notepad, _f.Partners);
        var badge = button.AttitideBadge!;
        Assert.False(badge.ActiveSelf);

        // The badge needs no stepping: it reacts to the value change itself and goes away once the
        // new level is marked as remembered.
        _f.Helga.AttitudeValue = 5;
        Assert.True(badge.ActiveSelf);
        _f.Helga.MarkAtittudeLevelAsRemembered();
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void Hide_shrinks_the_button_and_deactivates_it_at_the_end_and_deinitialize_stops_the_updates()
    {
        _f.Reveal("magpie_phone");
        var button = MakeButton();
        button.Initialize(_f.Notepad, _f.Partners);
        button.Hide(false);
        _f.StepFor(0.2f);
        // At 0.2 s the shrinking is still running, so the object has to stay active; turning it
        // off sooner would cut the animation. By 0.35 s it is over.
        Assert.True(button.GameObject.ActiveSelf);
        _f.StepFor(0.15f);
        Assert.False(button.GameObject.ActiveSelf);

        button.Deinitialize();
        // Both changes would normally update the button. The counter staying at "1" with two
        // unread notes shows that it no longer listens.
        _f.Reveal("helga_nurse");
        _f.Helga.AttitudeValue = 5;
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Equal("1", button.UnreadCounter!.Text);
        Assert.False(button.AttitideBadge!.ActiveSelf);
    }
}

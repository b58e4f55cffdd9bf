/*
 * Checks the notepad's list of group cards: which groups get a card, what a card shows, and how
 * the cards grow and shrink as the list opens and closes. xUnit builds a new instance for each
 * test, so each one boots its own game through the fixture and starts with its own notepad. A test
 * reveals notes or changes a partner first, then either calls SetNotepad, which fills the cards
 * without showing the list, or OpenList, which also pushes the view and waits a second for the
 * animation.
 */
using System.Numerics;
using Brassfinch.Engine.Logging;
using Brassfinch.Notes.Views;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.NotepadViews;

public sealed class NotepadGroupsViewTests
{
    private readonly NotepadFixture _f = new();

    [Fact]
    public void Only_groups_with_a_found_note_get_a_card_the_partners_on_their_own_cards_the_others_in_order()
    {
        // The reveal order differs from the expected card order, so keeping the order of reveals
        // would not pass: helga comes first on a partner card, then undertaker before witch.
        _f.Reveal("witch_hut", "helga_nurse", "undertaker_yard");
        _f.List.SetNotepad(_f.Notepad, _f.Partners);

        Assert.Equal(["helga", "undertaker", "witch"], _f.List.Groups.Select(c => c.Group!.ID));
        Assert.Same(_f.List.Helga, _f.List.Groups[0]);
        Assert.Same(_f.List.Others[0], _f.List.Groups[1]);
        Assert.Same(_f.List.Others[1], _f.List.Groups[2]);
        // Cards without a group are switched off: magpie has no found note, and only two other
        // groups do, which leaves the third of the other cards empty.
        Assert.False(_f.List.Magpie!.GameObject.ActiveSelf);
        Assert.False(_f.List.Others[2].GameObject.ActiveSelf);
        // A filled card waits at scale zero, because growing belongs to showing the list, and
        // SetNotepad alone does not show it.
        Assert.All(_f.List.Groups, c => Assert.Equal(Vector3.Zero, c.RectTransform.LocalScale));
    }

    [Fact]
    public void A_card_of_the_other_groups_keeps_its_group_on_later_openings()
    {
        _f.Reveal("witch_hut");
        _f.List.SetNotepad(_f.Notepad, _f.Partners);
        Assert.Equal("witch", _f.List.Others[0].Group!.ID);

        _f.Reveal("undertaker_yard");
        _f.List.SetNotepad(_f.Notepad, _f.Partners);

        // Others holds the cards by position and Groups the order of display: witch keeps the
        // first card it was given, though undertaker now comes before it in Groups.
        Assert.Equal("witch", _f.List.Others[0].Group!.ID);
        Assert.Equal("undertaker", _f.List.Others[1].Group!.ID);
        Assert.Equal(["undertaker", "witch"], _f.List.Groups.Select(c => c.Group!.ID));
    }

    [Fact]
    public void A_card_shows_name_progress_unread_count_and_the_portrait_only_once_revealed()
    {
        // Two magpie notes are found and one of them is read, so the card must show a progress of
        // 2 out of 6 and an unread count of 2 - 1 = 1.
        _f.Reveal("magpie_phone", "magpie_dark", "helga_nurse");
        _f.Read("magpie_dark");
        _f.Notepad.RevealAvatar("helga");
        var manager = _f.List.IconManager!;
        manager.Icons = [Icon("magpie"), Icon("helga")];
        manager.Default = Icon("");
        manager.Initialize();
        _f.List.SetNotepad(_f.Notepad, _f.Partners);

        var magpie = _f.List.Magpie!;
        Assert.Equal(_f.Game.Text("notepad_name_magpie"), magpie.GroupName!.Text);
        Assert.Equal(string.Format(_f.Game.Text("notepad_notes_progress"), 2, 6), magpie.GroupProgress!.Text);
        Assert.True(magpie.UnreadGroup!.GameObject.ActiveSelf);
        Assert.Equal("1", magpie.UnreadCount!.Text);
        // Only helga's avatar was revealed, so magpie gets the default picture although an icon is
        // registered for that group.
        Assert.Same(manager.Default.Icon, magpie.Icon!.Texture);
        Assert.Same(manager.Icons[1].Icon, _f.List.Helga!.Icon!.Texture);
    }

    [Fact]
    public void A_group_picture_is_drawn_in_its_own_colours_on_the_card_and_in_the_detail_header()
    {
        _f.Reveal("magpie_phone");
        var manager = _f.List.IconManager!;
        manager.Icons = [Icon("magpie")];
        manager.Default = Icon("");
        manager.Initialize();
        _f.Notepad.RevealAvatar("magpie");
        _f.OpenList();
        _f.OpenGroup("magpie");

        Assert.Same(manager.Icons[0].Icon, _f.List.Magpie!.Icon!.Texture);
        Assert.Equal(Engine.Color.White, _f.List.Magpie.Icon.Color);
        Assert.Same(manager.Icons[0].Icon, _f.Detail.Icon!.Texture);
        Assert.Equal(Engine.Color.White, _f.Detail.Icon.Color);
    }

    [Fact]
    public void A_partner_card_shows_her_attitude_and_a_changed_level_once_then_the_change_counts_as_seen()
    {
        _f.Reveal("magpie_phone", "witch_hut");
        // The fixture leaves partners at -1, in the level that starts at -100. The value 3 passes
        // the border at 0, so the second level and its text, attitude_magpie_1, apply.
        _f.Magpie.AttitudeValue = 3;
        Assert.True(_f.Magpie.IsAttitudeLevelChanged);

        _f.List.SetNotepad(_f.Notepad, _f.Partners);
        var magpie = _f.List.Magpie!;
        Assert.True(magpie.Attitude!.GameObject.ActiveSelf);
        Assert.Equal(_f.Game.Text("attitude_magpie_1"), magpie.Attitude.Text);
        Assert.True(magpie.AttitudeBadge!.ActiveSelf);
        // Filling the card uses the change up: the badge lights and the partner's flag is cleared
        // in one call, so the second fill below finds nothing new and hides the badge.
        Assert.False(_f.Magpie.IsAttitudeLevelChanged);
        Assert.Null(_f.List.Others[0].Attitude);

        _f.List.SetNotepad(_f.Notepad, _f.Partners);
        Assert.False(magpie.AttitudeBadge.ActiveSelf);
    }

    [Fact]
    public void Showing_the_list_grows_each_card_in_turn_with_its_sound_and_going_back_shrinks_them()
    {
        _f.Reveal("magpie_phone", "helga_nurse", "witch_hut");
        _f.OpenList();

        Assert.Same(_f.List, _f.Manager.TopView);
        Assert.Equal(["General/Modular", "General/Modular", "General/Modular"], _f.Sounds.Select(s => s.Sound));
        AssertSteps(_f.Sounds.Select(s => s.At).ToArray(), NotepadGroupsView.CARDS_STEP);
        Assert.All(_f.List.Groups, c => Assert.Equal(Vector3.One, c.RectTransform.LocalScale));

        // Drops the three opening sounds, so the three counted below come from the shrinking
        // alone.
        _f.MarkTime();
        _f.List.OnBackButtonPressed();
        _f.StepFor(1.2f);
        Assert.Same(_f.Chat, _f.Manager.TopView);
        Assert.Equal(3, _f.Sounds.Count);
        AssertSteps(_f.Sounds.Select(s => s.At).ToArray(), NotepadGroupsView.CARDS_STEP);
        Assert.All(_f.List.Groups, c => Assert.Equal(0f, c.RectTransform.LocalScale.X));
    }

    [Fact]
    public void A_second_icon_of_a_group_is_refused_with_a_warning_and_an_unknown_group_gets_the_default()
    {
        var manager = _f.List.IconManager!;
        var first = Icon("magpie");
        manager.Icons = [first, Icon("magpie")];
        manager.Default = Icon("");
        manager.Initialize();

        // The first icon of a group wins: the second is only logged, and the lookup still returns
        // the first texture.
        Assert.Contains(_f.Game.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == "Duplicated id for icon group: magpie");
        Assert.Same(first.Icon, manager.GetIcon("magpie"));
        Assert.Same(manager.Default.Icon, manager.GetIcon("nobody"));
    }

    private static NotepadGroupIcon Icon(string group) =>
        new() { GroupID = group, Icon = new Engine.Images.Texture("icon " + group, 1, 1, new byte[4]) };

    // Sounds fire on the frame that reaches their moment, so neighbours are a step apart within a frame.
    private static void AssertSteps(float[] times, float step)
    {
        // Either sound of a pair can be up to one frame late, so a gap may be off by 1/60 s both
        // ways, with 1% more for rounding. Fewer than two times check nothing, which is why the
        // callers also check how many sounds there were.
        for (var i = 1; i < times.Length; i++)
            Assert.InRange(times[i] - times[i - 1], step - 1.01f / 60f, step + 1.01f / 60f);
    }
}

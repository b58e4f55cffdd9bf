/*
 * Tests the notepad screen that shows one group's found notes, reached from the list of groups.
 * Tests reveal and read notes first, then open the list and a group through the fixture, and step
 * time to look at a given moment. Timing matters throughout: the list slides away, the header and
 * entries appear, and then the unread notes are marked as read while the content scrolls to the
 * first of them. The last tests cover photos and opening the same group twice.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Notes.Views;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Views;

namespace Brassfinch.Tests.NotepadViews;

public sealed class NotepadDetailTests
{
    private readonly NotepadFixture _f = new();

    // The list slides away before the detail starts to appear.
    private const float SLIDE = ViewDefaultAnimations.DURATION;

    [Fact]
    public void The_detail_lists_the_found_notes_in_the_order_found_numbered_with_date_text_and_unread_marks()
    {
        _f.Reveal("magpie_dark", "magpie_phone", "magpie_brother");
        _f.Read("magpie_dark");
        _f.OpenList();
        // A wait of 0.1 s is enough for the entries to be built but too short for automatic
        // reading, so the two unread marks are still true.
        _f.OpenGroup("magpie", wait: 0.1f);

        var entries = _f.Detail.EntriesList;
        Assert.Equal(["magpie_dark", "magpie_phone", "magpie_brother"], entries.Select(e => e.Entry!.ID));
        // The order is checked in the child objects too, since their sequence under Entries is
        // separate from EntriesList.
        Assert.Equal(["magpie_dark", "magpie_phone", "magpie_brother"], _f.Detail.Entries!.GameObject.Children.Select(c => c.Name));
        Assert.Equal(["#1", "#2", "#3"], entries.Select(e => e.Number!.Text));
        Assert.Equal([false, true, true], entries.Select(e => e.UnreadMark!.ActiveSelf));
        Assert.Equal(_f.Game.Text("notepad_note_magpie_phone"), entries[1].Text!.Text);
        var found = _f.Notepad.GetEntry("magpie_phone")!.Date;
        Assert.Equal(found.ToString(_f.Game.Text("notepad_date_format"), System.Globalization.CultureInfo.InvariantCulture), entries[1].Date!.Text);
        Assert.Equal(_f.Game.Text("notepad_name_magpie"), _f.Detail.GroupName!.Text);
        // Three notes found out of the six in the group, so the total includes those still hidden.
        Assert.Equal(string.Format(_f.Game.Text("notepad_notes_progress"), 3, 6), _f.Detail.GroupProgress!.Text);
    }

    [Fact]
    public void Opening_a_group_whose_notes_are_all_read_reads_nothing_and_does_not_scroll()
    {
        _f.Reveal("helga_nurse", "helga_flat");
        _f.Read("helga_nurse", "helga_flat");
        var reads = 0;
        _f.Notepad.NoteRead += () => reads++;
        _f.OpenList();
        _f.OpenGroup("helga");

        Assert.Same(_f.Detail, _f.Manager.TopView);
        Assert.Equal(0, reads);
        // Setting the scroll position alone would leave this null as well, so the offset below is
        // checked separately.
        Assert.Null(_f.Detail.ScrollAnimation);
        Assert.Equal(0f, _f.Detail.Scroll!.Content!.AnchoredPosition.Y);
    }

    [Fact]
    public void With_read_read_unread_the_third_note_becomes_read_at_0_3_s_and_the_scroll_takes_two_thirds_of_0_4_s()
    {
        _f.Reveal("helga_nurse", "helga_flat", "helga_mule");
        _f.Read("helga_nurse", "helga_flat");
        var read = new List<string>();
        _f.Detail.OnEntryRead += e => read.Add(e.ID);
        _f.OpenList();
        // Time is measured from the end of the slide: at 0.25 s nothing is read yet, and the next
        // step reaches 0.35 s, past the 0.3 s mark.
        _f.OpenGroup("helga", wait: SLIDE + 0.25f);
        Assert.Empty(read);

        _f.StepFor(0.1f);
        Assert.Equal(["helga_mule"], read);
        Assert.True(_f.Notepad.GetEntry("helga_mule")!.IsRead);
        var scroll = _f.Detail.ScrollAnimation;
        Assert.NotNull(scroll);
        // The duration grows with the position of the first unread note: index 2 of 3 notes gives
        // 0.4 * 2 / 3, about 0.267 s.
        Assert.Equal(0.4f * 2f / 3f, scroll.Duration, 4);
        // The mark stays on screen although the note now counts as read, so the player can still
        // see which one was new.
        Assert.True(_f.Detail.EntriesList[2].UnreadMark!.ActiveSelf);
    }

    [Fact]
    public void A_long_list_scrolls_so_the_first_unread_note_is_at_the_top_or_as_far_as_the_list_goes()
    {
        _f.Reveal("magpie_phone", "magpie_ornithology", "magpie_brother", "magpie_swearing", "magpie_dark", "magpie_brassfinch");
        _f.Read("magpie_phone", "magpie_ornithology", "magpie_brother");
        _f.OpenList();
        _f.OpenGroup("magpie");

        var content = _f.Detail.Scroll!.Content!;
        var view = _f.Detail.Scroll.RectTransform.Rect.Height;
        // If everything fitted on the screen, the scroll limit would not be positive and the test
        // would prove nothing.
        Assert.True(content.Rect.Height > view, "the fixture needs a list longer than the screen");
        var unread = _f.Detail.EntriesList[3].RectTransform;
        // LocalPosition is taken as the entry's centre with Y pointing up, so adding half the
        // height gives its top edge and the minus turns that into a distance down from the
        // content's top.
        var fromTop = -(unread.LocalPosition.Y + unread.Rect.Height / 2f);
        // The scroll stops where the list ends. With a top edge at 500, content 1200 high and a
        // view of 800, for example, the limit is 400, so the note would not reach the top.
        var expected = MathF.Min(fromTop, content.Rect.Height - view);
        Assert.Equal(expected, content.AnchoredPosition.Y, 1);
        Assert.True(expected > 0f);
    }

    [Fact]
    public void The_detail_appears_header_first_and_entries_fade_in_and_it_hides_back_to_the_list_with_the_swing_sound()
    {
        _f.Reveal("helga_nurse", "helga_flat");
        _f.OpenList();
        // At 0.15 s after the slide the header is partly grown while the entries are still fully
        // transparent, which proves the order.
        _f.OpenGroup("helga", wait: SLIDE + 0.15f);
        var header = _f.Detail.Header!;
        var entries = _f.Detail.EntriesList;
        Assert.InRange(header.LocalScale.X, 0.2f, 1.2f);
        Assert.All(entries, e => Assert.Equal(0f, e.Group!.Alpha));
        Assert.Equal(["Swing/Swing", "Swing/Swing"], _f.Sounds.Select(s => s.Sound));
        _f.StepFor(0.8f);
        Assert.Equal(Vector3.One, header.LocalScale);
        Assert.All(entries, e => Assert.Equal(1f, e.Group!.Alpha));
        Assert.Equal(-2500f, _f.List.RectTransform.Position.X);

        _f.MarkTime();
        _f.Detail.OnBackButtonPressed();
        // Long enough for the detail to hide and the list to slide back in; the checks below need
        // both at rest.
        _f.StepFor(1.6f);
        Assert.Same(_f.List, _f.Manager.TopView);
        Assert.Equal(0f, _f.List.RectTransform.Position.X, 3);
        Assert.Equal(0f, header.LocalScale.X, 3);
        Assert.Equal(["Swing/Swing", "Swing/Swing"], _f.Sounds.Select(s => s.Sound));
        // Both notes were unread when the group was opened, so a zero here shows that the visit
        // read them all and that the card was updated.
        Assert.Equal("0", _f.Card("helga").UnreadCount!.Text);
        Assert.False(_f.Card("helga").UnreadGroup!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Only names that begin with "Article" get the suffix: "ArticleLegend" in EN becomes
    /// "ArticleLegend_EN", while "MyArticle" merely contains the word and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("ArticleMissing", "RU", "ArticleMissing_RU")]
    [InlineData("ArticleLegend", "EN", "ArticleLegend_EN")]
    [InlineData("WitchHut", "RU", "WitchHut")]
    [InlineData("MyArticle", "EN", "MyArticle")]
    public void Article_photos_take_the_language_code_and_others_keep_their_name(string photo, string language, string expected) =>
        Assert.Equal(expected, NotepadEntryWidget.PhotoName(photo, language));

    [Fact]
    public void A_note_without_a_photo_hides_the_photo_holder_and_one_with_a_photo_shows_it()
    {
        _f.Reveal("witch_hut", "witch_herbs");
        _f.OpenList();
        _f.OpenGroup("witch", wait: 0.1f);

        Assert.Equal([true, false], _f.Detail.EntriesList.Select(e => e.ImageHolder!.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_a_photo_shows_it_large()
    {
        _f.Reveal("witch_hut");
        _f.OpenList();
        _f.OpenGroup("witch");
        var entry = _f.Detail.EntriesList[0];
        // A 4 by 3 picture at four bytes per pixel needs 48 bytes. It is assigned by hand so the
        // popup can be checked for this very instance.
        var picture = new Engine.Images.Texture("hut", 4, 3, new byte[48]);
        entry.Image!.Texture = picture;

        _f.Game.Host.Click(entry.ImageHolder!);
        _f.StepFor(0.05f);

        var zoom = GameApplication.Popups!.Current?.GetComponent<ZoomPopup>();
        Assert.NotNull(zoom);
        Assert.Same(picture, zoom.Image!.Texture);
    }

    [Fact]
    public void A_group_opened_again_starts_at_the_top_of_its_list()
    {
        _f.Reveal("magpie_phone", "magpie_ornithology", "magpie_brother", "magpie_swearing", "magpie_dark", "magpie_brassfinch");
        _f.Read("magpie_phone", "magpie_ornithology", "magpie_brother");
        _f.OpenList();
        _f.OpenGroup("magpie");
        var content = _f.Detail.Scroll!.Content!;
        // Confirms that the first visit really scrolled; without that, finding 0 at the end would
        // say nothing about a reset.
        Assert.True(content.AnchoredPosition.Y > 100f);
        _f.Detail.OnBackButtonPressed();
        _f.StepFor(1.6f);

        // Everything is read now: nothing scrolls this time.
        _f.OpenGroup("magpie");

        Assert.Null(_f.Detail.ScrollAnimation);
        // The same content object was left scrolled by the first visit, so it must be put back to
        // the top even when no scroll animation runs.
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }
}

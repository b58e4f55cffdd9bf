/*
 * Shows the achievement popup and checks its rows, total, icon, scrolling and closing, and the two
 * menu buttons that open it. The tests of order and row state build small sets with Make, give
 * them saved states with Bind, bring them to the state wanted and only then show the popup. Rows
 * reads the result back from the list's active children. The remaining tests use the game's own
 * achievements.
 */
using Brassfinch.Engine.Images;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;
using Brassfinch.Tests.Menu;
using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Story.Achievements;

namespace Brassfinch.Tests.AchievementViews;

public sealed class AchievementPopupTests
{
    private readonly PopupFixture _f = new();

    /// <summary>
    /// The ID ends up as the name of the row's object, which the order test compares, and also
    /// picks the text, as "oops" does for achievement_name_oops.
    /// </summary>
    private static T Make<T>(string id, int order, bool hidden = false, int count = 0)
        where T : Achievement, new() =>
        new() { ID = id, OrderNumber = order, IsHidden = hidden, Count = count };

    /// <summary>Achievements bound to fresh saved states, so they can be revealed, counted and completed.</summary>
    private static Achievement[] Bind(params Achievement[] achievements)
    {
        // The system is initialized before it is given its empty state, and the achievements are
        // completed or counted only after that. The same array is returned, so all[3] is the
        // fourth one passed in.
        var system = new AchievementsSystem(achievements, GameApplication.Strings);
        system.Initialize();
        system.ApplyState(new AchievementSystemState(new AchievementSystemStateData(), null));
        return achievements;
    }

    /// <summary>
    /// Takes the children in the order they stand in the container, so the result can be compared
    /// with the order on screen. Inactive children are left out; an active one without the widget
    /// would put a null in the array.
    /// </summary>
    private AchievementWidget[] Rows(AchievementPopup popup) =>
        [.. popup.AchievementsContainer!.GameObject.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<AchievementWidget>()!)];

    [Fact]
    public void Revealed_achievements_come_first_in_their_order_then_the_secret_ones_and_the_total_counts_the_completed()
    {
        var all = Bind(
            Make<AchievementOops>("secret", 1, hidden: true),
            Make<AchievementOops>("third", 3),
            Make<AchievementOops>("first", 0),
            Make<AchievementOops>("found_secret", 2, hidden: true));
        // This one is hidden but completed, so it has to move up among the revealed ones.
        all[3].Complete();
        all[1].Complete();

        var popup = AchievementPopup.Show(all, null);
        _f.WaitShown();

        // The order numbers of the revealed three are 0, 2 and 3. The secret one has number 1 and
        // would stand second if the list were sorted by number alone.
        Assert.Equal(["first", "found_secret", "third", "secret"], Rows(popup).Select(r => r.GameObject.Name));
        // Two are completed out of four: the secret one still counts in the total.
        Assert.Equal(string.Format(_f.Game.Text("achievements_found_value"), 2, 4), popup.Total!.Text);
    }

    [Fact]
    public void Each_row_shows_the_state_of_its_achievement()
    {
        var all = Bind(
            Make<AchievementOops>("oops", 0),
            Make<AchievementDiligent>("explorer", 1, count: 5),
            Make<AchievementOops>("done", 2),
            Make<AchievementOops>("secret", 3, hidden: true));
        // After this one call the achievement, with a Count of 5, stands at 2 of 5, as its row has
        // to say below.
        all[1].OnEnding("01_Cellar", 1, 2);
        all[2].Complete();

        var popup = AchievementPopup.Show(all, null);
        _f.WaitShown();
        // The order numbers 0 to 3 follow the array and the secret one is last anyway, so rows[i]
        // shows all[i].
        var rows = Rows(popup);
        var strings = GameApplication.Strings;

        Assert.Equal(strings.GetById("achievement_status_in_progress_text"), rows[0].Status!.Text);
        Assert.Equal(strings.GetById("achievement_name_oops"), rows[0].Title!.Text);
        Assert.Equal(rows[0].DefaultColor, rows[0].Background!.Color);
        Assert.Equal(string.Format(strings.GetById("achievement_status_in_progress"), 2, 5), rows[1].Status!.Text);
        Assert.Equal(strings.GetById("achievement_status_complete"), rows[2].Status!.Text);
        Assert.Equal(rows[2].CompleteColor, rows[2].Background!.Color);

        var secret = rows[3];
        Assert.Equal(strings.GetById("achievement_status_hidden"), secret.Title!.Text);
        Assert.Equal(strings.GetById("achievement_status_hidden_exp"), secret.Description!.Text);
        Assert.Equal(strings.GetById("achievement_status_unavailable"), secret.Status!.Text);
        Assert.Equal(secret.HiddenColor, secret.Background!.Color);
        // Full opacity holds for the hidden and the completed row too: the states differ by colour
        // and text, not by fading.
        Assert.All(rows, r => Assert.Equal(1f, r.Group!.Alpha));
    }

    [Fact]
    public void A_hidden_row_wears_the_default_icon()
    {
        // This popup serves only to get a row with its parts built; the achievement in it is
        // replaced below.
        var widget = AchievementPopup.Show(Bind(Make<AchievementOops>("secret", 0, hidden: true)), null);
        _f.WaitShown();
        var row = Rows(widget)[0];
        var picture = new Texture("default", 1, 1, new byte[4]);
        // Has to be set before the achievement is applied, which is when the row takes its icon.
        row.DefaultIcon = picture;
        row.ApplyAchievement(Bind(Make<AchievementOops>("secret", 0, hidden: true))[0]);

        // Compared by reference, so only this very texture passes and not another of the same
        // size.
        Assert.Same(picture, row.Icon!.Texture);
        Assert.True(row.Icon.Enabled);
    }

    [Fact]
    public void The_list_starts_at_its_top_once_laid_out_and_the_callback_runs_after_closing()
    {
        var closed = 0;
        var popup = AchievementPopup.Show(GameApplication.Achievements.Achievements, () => closed++);
        // Straight after Show the list has not been laid out, so it cannot have been scrolled yet.
        Assert.False(popup.IsScrolled);
        _f.WaitShown();

        Assert.True(popup.IsScrolled);
        Assert.Equal(1f, popup.Scroll!.VerticalNormalizedPosition, 3);
        // The list must be taller than its viewport, or the position at the top would prove
        // nothing about scrolling.
        Assert.True(popup.AchievementsContainer!.Rect.Height > popup.Scroll.RectTransform.Rect.Height);
        _f.Click(0);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_menus_button_opens_the_list_of_every_achievement()
    {
        _f.Game.Host.Click(MenuGame.ENTRIES + "/Achievements");
        var popup = _f.Current.GetComponent<AchievementPopup>();

        Assert.NotNull(popup);
        // Secret achievements have rows as well, so the count is that of the whole array.
        Assert.Equal(GameApplication.Achievements.Achievements.Length, Rows(popup).Length);
    }

    [Fact]
    public void The_game_services_button_once_signed_in_opens_the_same_list_on_the_desktop()
    {
        // The sign-in is given two frames to take effect, and is checked before the button that
        // depends on it is clicked.
        GameApplication.GPG.SignIn();
        _f.Game.Step(2);
        Assert.True(GameApplication.GPG.IsSignedIn);

        _f.Game.Host.Click(MenuGame.GPG_BUTTON);
        var popup = _f.Current.GetComponent<AchievementPopup>();

        Assert.NotNull(popup);
        Assert.Equal(GameApplication.Achievements.Achievements.Length, Rows(popup).Length);
    }
}

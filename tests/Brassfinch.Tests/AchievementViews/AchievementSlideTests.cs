/*
 * Drives the achievement slide inside a running test game. The constructor puts the widget under
 * the canvas and steps once; each test then completes achievements through the static
 * GameApplication, steps the clock and reads the widget's text, waiting list, animation and
 * height. Completing only queues a notice here, so a step must follow before the slide shows it.
 */
using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Scenes;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Services;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.AchievementViews;

public sealed class AchievementSlideTests
{
    private readonly PopupFixture _f = new(SignedOut());
    private readonly AchievementSlideWidget _slide;

    public AchievementSlideTests()
    {
        _slide = AchievementTemplates.CreateSlide(_f.Game.Host.Find("Canvas"));
        _f.Game.Step();
    }

    // The menu signs in by itself unless an earlier sign-in failed; the notices are for a player who is not signed in.
    private static TestGame SignedOut()
    {
        var game = new TestGame();
        // Zero turns the automatic sign-in off. It has to be stored before the fixture receives
        // the game, because the menu may sign in as soon as it runs.
        game.Preferences.SetInt(GPGServices.AUTO_SIGN_IN, 0);
        return game;
    }

    private Achievement Achievement(int index) => GameApplication.Achievements.Achievements[index];

    private float Y => _slide.RectTransform.AnchoredPosition.Y;

    [Fact]
    public void Two_achievements_completed_together_drop_in_one_after_the_other()
    {
        Achievement(0).Complete();
        Achievement(1).Complete();
        _f.Game.Step();

        Assert.Equal(Achievement(0).Name, _slide.Name!.Text);
        // The first notice has already left the list, so only the second one is waiting.
        Assert.Single(_slide.AchievementsToShow);
        _f.Game.StepFor(0.35f);
        Assert.Equal(_slide.EndY, Y, 1);
        // 0.35 + 3.2 = 3.55 s, just short of the 3.6 s a notice lasts, so the first must still be
        // showing.
        _f.Game.StepFor(3.2f);
        Assert.NotNull(_slide.Animation);
        Assert.Equal(Achievement(0).Name, _slide.Name.Text);

        // A notice takes 0.3 + 3 + 0.3 s; the next one starts on the frame after.
        _f.Game.StepFor(0.1f);
        Assert.Equal(Achievement(1).Name, _slide.Name.Text);
        Assert.Equal(Achievement(1).Description, _slide.Description!.Text);
        Assert.Empty(_slide.AchievementsToShow);
        _f.Game.StepFor(3.7f);
        Assert.Null(_slide.Animation);
        Assert.Equal(_slide.StartY, Y, 1);
    }

    [Fact]
    public void Signed_in_to_the_desktop_stand_in_which_announces_nothing_the_notice_still_shows()
    {
        GameApplication.GPG.SignIn();
        Assert.True(GameApplication.GPG.IsSignedIn);
        Achievement(0).Complete();
        _f.Game.Step();

        Assert.NotNull(_slide.Animation);
        Assert.Equal(Achievement(0).Name, _slide.Name!.Text);
    }

    [Fact]
    public void A_tap_ends_the_notice_drops_the_waiting_ones_and_opens_the_list()
    {
        Achievement(0).Complete();
        Achievement(1).Complete();
        Achievement(2).Complete();
        _f.Game.StepFor(0.5f);

        _f.Game.Host.Click(_slide.GameObject);

        Assert.Null(_slide.Animation);
        Assert.Empty(_slide.AchievementsToShow);
        Assert.Equal(_slide.StartY, Y, 1);
        Assert.NotNull(_f.Current.GetComponent<AchievementPopup>());
        // Five seconds outlast a whole notice, so one that had survived the tap would be caught
        // starting here.
        _f.Game.StepFor(5f);
        Assert.Null(_slide.Animation);
    }
}

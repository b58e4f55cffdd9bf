using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Achievements;

namespace Brassfinch.Achievements.Views;

/// <summary>
/// The notice that drops in from the top of the screen when an achievement is completed and leaves after a
/// few seconds, one at a time in the order of completion. Tapping it opens the achievement list. Players
/// signed in to a platform that announces achievements itself (a phone's) get its notice instead; the
/// desktop's stand-in announces nothing, so there the game's notice always shows.
/// </summary>
public sealed class AchievementSlideWidget : Component
{
    public const string TEMPLATE_NAME = "AchievementSlide";

    public float AnimationTime = 0.3f;
    public float VisibleTime = 3f;
    public float StartY = 300f;
    public float EndY = -150f;
    public Image? Icon;
    /// <summary>The achievement's name label (it hides the object's name).</summary>
    public new Label? Name;
    public Label? Description;

    private AchievementsSystem? _subscribed;

    public Queue<Achievement> AchievementsToShow { get; } = new();

    /// <summary>The running notice, or none.</summary>
    public Tween? Animation { get; private set; }

    public void Show(Achievement achievement)
    {
        if (GameApplication.GPG?.AnnouncesAchievements == true)
            return;
        AchievementsToShow.Enqueue(achievement);
    }

    /// <summary>The notice ends at once, the waiting ones are dropped and the achievement list opens.</summary>
    public void OnClick()
    {
        Animation?.Complete();
        AchievementsToShow.Clear();
        AchievementPopup.Show(GameApplication.Achievements.Achievements, null);
    }

    protected override void Start()
    {
        _subscribed = GameApplication.Achievements;
        _subscribed.OnCompleted += Show;
    }

    protected override void Update()
    {
        if (AchievementsToShow.Count == 0 || Animation is not null)
            return;
        var achievement = AchievementsToShow.Dequeue();
        if (Icon is not null)
        {
            Icon.Texture = AchievementWidget.LoadIcon(achievement);
            Icon.Enabled = Icon.Texture is not null;
        }
        if (Name is not null)
            Name.Text = achievement.Name;
        if (Description is not null)
            Description.Text = achievement.Description;
        Animation = RectTransform.AnchorPosY(EndY, AnimationTime).From(StartY, applyNow: true).SetEase(Ease.OutBack)
            .ThenWait(VisibleTime)
            .Then(RectTransform.AnchorPosY(StartY, AnimationTime).SetEase(Ease.InBack))
            .ThenCall(() => Animation = null)
            .Play();
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
            _subscribed.OnCompleted -= Show;
        Animation?.Kill();
    }
}

using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;
using Brassfinch.Story.Achievements;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Achievements.Views;

/// <summary>
/// The list of all achievements: the revealed ones first in their display order, then the secret ones,
/// and how many are completed. It is built anew on every opening and starts at the top of the list.
/// </summary>
public sealed class AchievementPopup : Component
{
    public static readonly string PopupName = "AchievementsPopup";
    public const string TOTAL_FORMAT = "achievements_found_value";

    public RectTransform? AchievementsContainer;

    /// <summary>The template of a row.</summary>
    public string Sample = AchievementWidget.TEMPLATE_NAME;
    public ScrollRect? Scroll;
    public Label? Total;

    /// <summary>Whether the list has been put at its top since its layout was first built.</summary>
    public bool IsScrolled { get; private set; }

    /// <summary>Queues the list; <paramref name="callback"/> runs once it has finished hiding.</summary>
    public static AchievementPopup Show(IReadOnlyList<Achievement> achievements, Action? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var list = popup.GetComponent<AchievementPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no AchievementPopup on its root.");
        list.Fill(achievements);
        popup.SetButtonAction(0, popup.Hide);
        popup.HideFinished += () => callback?.Invoke();
        popups.Show(popup);
        return list;
    }

    /// <summary>The order of the rows: revealed by display order, then the unrevealed ones.</summary>
    public static IEnumerable<Achievement> Ordered(IEnumerable<Achievement> achievements) =>
        achievements.OrderBy(a => a.IsRevealed ? 0 : 1).ThenBy(a => a.IsRevealed ? a.OrderNumber : 0);

    public void Fill(IReadOnlyList<Achievement> achievements)
    {
        if (AchievementsContainer is { } container)
        {
            foreach (var child in container.GameObject.Children.ToArray())
            {
                // Leaves the layout at once; destroyed at the end of the frame.
                child.SetActive(false);
                Destroy(child);
            }
            foreach (var achievement in Ordered(achievements))
            {
                var row = Host.Templates.Instantiate<AchievementWidget>(Sample, container.GameObject);
                row.GameObject.Name = achievement.ID;
                row.ApplyAchievement(achievement);
            }
        }
        if (Total is not null)
        {
            Total.Text = string.Format(CultureInfo.InvariantCulture, GameApplication.Strings.GetById(TOTAL_FORMAT),
                achievements.Count(a => a.IsCompleted), achievements.Count);
        }
    }

    protected override void LateUpdate()
    {
        if (IsScrolled || AchievementsContainer is not { } container || container.Rect.Height <= 0f)
            return;
        if (Scroll is not null)
            Scroll.VerticalNormalizedPosition = 1f;
        IsScrolled = true;
    }
}

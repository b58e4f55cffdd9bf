/*
 * Fills one row of the achievement list from an achievement. AchievementPopup instantiates the row
 * from its template and calls ApplyAchievement on it, which picks one of three looks: unrevealed,
 * completed or in progress. Texts are looked up by id in the game's strings, and the picture comes
 * through LoadIcon, which AchievementSlideWidget also uses for its notice.
 */
using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Story.Achievements;

namespace Brassfinch.Achievements.Views;

/// <summary>One row of the achievement list: icon, title, description and a status line, coloured by the achievement's state.</summary>
public sealed class AchievementWidget : Component
{
    public const string TEMPLATE_NAME = "AchievementWidget";
    /// <summary>
    /// Joined directly to the achievement's icon name, so the trailing slash has to stay.
    /// </summary>
    public const string ICONS_FOLDER = "Achievements/";
    public const string HIDDEN_TITLE = "achievement_status_hidden";
    public const string HIDDEN_DESCRIPTION = "achievement_status_hidden_exp";
    public const string UNAVAILABLE = "achievement_status_unavailable";
    public const string COMPLETE = "achievement_status_complete";
    public const string IN_PROGRESS_TEXT = "achievement_status_in_progress_text";
    /// <summary>
    /// The text behind this id is a composite format: {0} is Progress and {1} is Count. A higher
    /// index in it would make string.Format throw.
    /// </summary>
    public const string IN_PROGRESS_FORMAT = "achievement_status_in_progress";

    [Wired] public Image Background = null!;
    [Wired] public Label Status = null!;
    /// <summary>
    /// Used for an unrevealed achievement; a revealed one whose picture is missing gets no icon
    /// instead.
    /// </summary>
    public Texture? DefaultIcon;
    [Wired] public Image Icon = null!;
    [Wired] public Label Title = null!;
    [Wired] public Label Description = null!;
    public Color DefaultColor = Color.White;
    public Color CompleteColor = Color.White;
    public Color HiddenColor = Color.White;
    [Wired] public CanvasGroup Group = null!;

    public void ApplyAchievement(Achievement achievement)
    {
        var strings = GameApplication.Strings;
        Group.Alpha = 1f;
        // Tested before completion and left early, so the name, description and picture of an
        // unrevealed achievement never reach the row, even if it is completed.
        if (!achievement.IsRevealed)
        {
            SetBackground(HiddenColor);
            SetIcon(DefaultIcon);
            SetText(Title, strings.GetById(HIDDEN_TITLE));
            SetText(Description, strings.GetById(HIDDEN_DESCRIPTION));
            SetText(Status, strings.GetById(UNAVAILABLE));
            return;
        }
        SetIcon(LoadIcon(achievement));
        SetText(Title, achievement.Name);
        SetText(Description, achievement.Description);
        if (achievement.IsCompleted)
        {
            Status.Text = strings.GetById(COMPLETE);
            SetBackground(CompleteColor);
            return;
        }
        SetBackground(DefaultColor);
        // A Count of 0 or 1 has no steps to show and gets the plain text; Progress 2 of Count 5
        // passes 2 and 5 to the format.
        Status.Text = achievement.Count < 2
            ? strings.GetById(IN_PROGRESS_TEXT)
            : string.Format(CultureInfo.InvariantCulture, strings.GetById(IN_PROGRESS_FORMAT), achievement.Progress, achievement.Count);
    }

    /// <summary>The achievement's picture from "Achievements/"; nothing when it has none or it is not shipped.</summary>
    public static Texture? LoadIcon(Achievement achievement) =>
        string.IsNullOrEmpty(achievement.Icon) ? null : GameApplication.ResourceManager.Load(ICONS_FOLDER + achievement.Icon);

    private void SetBackground(Color color)
    {
        Background.Color = color;
    }

    private void SetIcon(Texture? picture)
    {
        Icon.Texture = picture;
        // A missing picture shows nothing rather than a blank square.
        Icon.Enabled = picture is not null;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}

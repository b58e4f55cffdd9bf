using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.History.Transcript;
using Brassfinch.Services;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Menu;

/// <summary>The menu's secondary buttons: settings, achievements, rating, further games, the social group, the privacy policy and the donation.</summary>
public sealed class InGameMenuView : Component
{
    public void ShowSettings() => SettingsPopup.Show();

    public void ShowAchievements()
    {
        AchievementPopup.Show(GameApplication.Achievements.Achievements, null);
        GameApplication.Analytics?.OnOpenAchievements();
    }

    /// <summary>Opens the store page and stops every later rating request.</summary>
    public void RateMyApp() => new RateMyApp().Rate();

    public void MoreGames() => new MoreGames().ShowMoreGames();

    public void OpenGroup() => new SocialGroups().OpenGroup();

    public void ShowPrivacyPolicy() => new PrivacyPolicy().ShowPrivacyPolicy();

    public void ShowDonation() => DonatePopup.Show(null);

    /// <summary>"Save the story as a file": the saved run written into the documents folder.</summary>
    public void SaveStory() => TranscriptSaving.Save(TranscriptSaving.SavedHistory());
}

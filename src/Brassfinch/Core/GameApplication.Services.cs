using Brassfinch.Achievements.Views;
using Brassfinch.Engine.IO;
using Brassfinch.Menu;
using Brassfinch.Services;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;
using Brassfinch.Story.Services;

namespace Brassfinch.Core;

// The start-up steps of the catalogues and services: the notepad, the chapter catalogue, the
// achievements, the game-services mirror, the in-app store and (on the first frame) the analytics.
public sealed partial class GameApplication
{
    public static Notepad Notepad => Current.Notepad;
    public static Content Content => Current.Content;
    public static AchievementsSystem Achievements => Current.Achievements;
    public static GPGServices GPG => Current.GPG;

    /// <summary>The store the donation is bought from; empty before start-up.</summary>
    public static IInAppStore? InAppStore => GameContext.Current?.InAppStore;

    /// <summary>The desktop notifications of partners who write while the window is in the background; none without a desktop.</summary>
    public static DesktopNotifier? Notifier => GameContext.Current?.Notifier;

    /// <summary>Analytics reporting; empty until the application's first frame.</summary>
    public static GameAnalytics? Analytics => GameContext.Current?.Analytics;

    partial void InitializeNotepad()
    {
        var game = Game;
        var services = game.Services;
        var notepad = new Notepad(services.Files, () => services.Device.LocalNow);
        notepad.Initialize(game.GameFiles.GetPath(Notepad.FILE_NAME));
        game.Saves.ApplyStateTo(notepad);
        game.Notepad = notepad;
    }

    partial void InitializeContent()
    {
        var game = Game;
        var content = new Content(game.Services.Files);
        content.Initialize(game.GameFiles.GetPath(Content.FILE_NAME));
        game.Saves.ApplyStateTo(content);
        game.Content = content;
    }

    partial void InitializeAchievements()
    {
        var game = Game;
        var achievements = new AchievementsSystem(AchievementsLoader.Load(game.Services.Files, game.GameFiles.GetPath(AchievementsSystem.FILE_NAME)), game.Strings);
        game.Content.OnEnding += achievements.OnEnding;
        achievements.Initialize();
        game.Saves.ApplyStateTo(achievements);
        game.Achievements = achievements;
    }

    partial void InitializeGPG()
    {
        var game = Game;
        var services = game.Services;
        var settings = ServicesSettings.Load(services.Files, game.GameFiles.GetPath(ServicesSettings.FILE_NAME));
        var storage = game.Storage ?? throw new InvalidOperationException("The save storage is made when the user save is loaded.");
        var platform = new LocalGameServicesPlatform(storage, Path.Join(services.Folders.SaveFolder, LocalGameServicesPlatform.FILE_NAME), settings.AchievementIDs);
        // The desktop has no platform screen of achievements: the game's own list stands in for it, so the
        // menu's game-services button does something the player can see.
        platform.AchievementsShown += _ => AchievementPopup.Show(game.Achievements.Achievements, null);
        game.GPG = new GPGServices(platform, services.Preferences, () => game.Analytics);
        game.GPG.Subscribe(game.Achievements);
    }

    partial void InitializeInAppStore()
    {
        var game = Game;
        game.InAppStore = game.Services.InAppStore ?? new DesktopInAppStore(game.Services.Log);
    }

    partial void InitializeNotifier()
    {
        var game = Game;
        var services = game.Services;
        game.Notifier = null;
        if (services.Notifications is null)
            return;
        var notifier = GameObject.AddComponent<DesktopNotifier>();
        notifier.Notifications = services.Notifications;
        notifier.Window = services.Window;
        game.Notifier = notifier;
    }

    partial void InitializeAnalytics()
    {
        var game = Game;
        var services = game.Services;
        // Without a store that can append, events have nowhere to go and analytics stays off.
        if (services.Files is not ITextAppender appender)
            return;
        var log = new AnalyticsLog(appender, Path.Join(services.Folders.SaveFolder, AnalyticsLog.FILE_NAME), () => services.Device.LocalNow);
        // Nothing is recorded until the player has accepted the privacy policy; the answer is stored, so it is read each time.
        var preferences = services.Preferences;
        var analytics = new GameAnalytics(log, () => PrivacyPolicy.IsAccepted(preferences));
        game.Achievements.OnCompleted += analytics.OnAchievementCompleted;
        game.Analytics = analytics;
    }
}

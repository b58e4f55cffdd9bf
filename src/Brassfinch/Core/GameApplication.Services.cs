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
    private static SaveStorage? _storage;

    public static Notepad Notepad { get; private set; } = null!;
    public static Content Content { get; private set; } = null!;
    public static AchievementsSystem Achievements { get; private set; } = null!;
    public static GPGServices GPG { get; private set; } = null!;

    /// <summary>The store the donation is bought from; empty before start-up.</summary>
    public static IInAppStore? InAppStore { get; private set; }

    /// <summary>The desktop notifications of partners who write while the window is in the background; none without a desktop.</summary>
    public static DesktopNotifier? Notifier { get; private set; }

    /// <summary>Analytics reporting; empty until the application's first frame.</summary>
    public static GameAnalytics? Analytics { get; private set; }

    partial void InitializeNotepad()
    {
        var services = Services;
        Notepad = new Notepad(services.Files, () => services.Device.LocalNow);
        Notepad.Initialize(GameFiles.GetPath(Notepad.FILE_NAME));
        Saves.ApplyStateTo(Notepad);
    }

    partial void InitializeContent()
    {
        Content = new Content(Services.Files);
        Content.Initialize(GameFiles.GetPath(Content.FILE_NAME));
        Saves.ApplyStateTo(Content);
    }

    partial void InitializeAchievements()
    {
        var achievements = AchievementsLoader.Load(Services.Files, GameFiles.GetPath(AchievementsSystem.FILE_NAME));
        Achievements = new AchievementsSystem(achievements, Strings);
        Content.OnEnding += Achievements.OnEnding;
        Achievements.Initialize();
        Saves.ApplyStateTo(Achievements);
    }

    partial void InitializeGPG()
    {
        var services = Services;
        var settings = ServicesSettings.Load(services.Files, GameFiles.GetPath(ServicesSettings.FILE_NAME));
        var platform = new LocalGameServicesPlatform(Storage, Path.Join(services.Folders.SaveFolder, LocalGameServicesPlatform.FILE_NAME), settings.AchievementIDs);
        // The desktop has no platform screen of achievements: the game's own list stands in for it, so the
        // menu's game-services button does something the player can see.
        platform.AchievementsShown += _ => AchievementPopup.Show(Achievements.Achievements, null);
        GPG = new GPGServices(platform, services.Preferences, () => Analytics);
        GPG.Subscribe(Achievements);
    }

    partial void InitializeInAppStore()
    {
        var services = Services;
        InAppStore = services.InAppStore ?? new DesktopInAppStore(services.Log);
    }

    partial void InitializeNotifier()
    {
        var services = Services;
        Notifier = null;
        if (services.Notifications is null)
            return;
        Notifier = GameObject.AddComponent<DesktopNotifier>();
        Notifier.Notifications = services.Notifications;
        Notifier.Window = services.Window;
    }

    partial void InitializeAnalytics()
    {
        var services = Services;
        // Without a store that can append, events have nowhere to go and analytics stays off.
        if (services.Files is not ITextAppender appender)
            return;
        var log = new AnalyticsLog(appender, Path.Join(services.Folders.SaveFolder, AnalyticsLog.FILE_NAME), () => services.Device.LocalNow);
        // Nothing is recorded until the player has accepted the privacy policy; the answer is stored, so it is read each time.
        var preferences = services.Preferences;
        Analytics = new GameAnalytics(log, () => PrivacyPolicy.IsAccepted(preferences));
        Achievements.OnCompleted += Analytics.OnAchievementCompleted;
    }

    private static SaveStorage Storage => _storage ?? throw new InvalidOperationException("The save storage is made when the user save is loaded.");
}

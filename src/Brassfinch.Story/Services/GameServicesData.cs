namespace Brassfinch.Story.Services;

/// <summary>"Services.json" in the read-only data folder: the deployment's game-services settings.</summary>
public sealed class ServicesSettingsData
{
    /// <summary>The achievement ids the platform knows, one per achievement of the game.</summary>
    public List<string> AchievementIDs = [];
}

/// <summary>The local stand-in platform's record of the player, kept in the save folder.</summary>
public sealed class GameServicesStateData
{
    public List<PlatformAchievementStateData> Achievements = [];
}

/// <summary>One achievement as the platform holds it.</summary>
public sealed class PlatformAchievementStateData
{
    public string ID = "";
    public bool IsRevealed;
    public bool IsUnlocked;
    public int CurrentSteps;
}

using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Services;

/// <summary>
/// A stand-in for the phone's game-services platform on the desktop: the player's sign-in always succeeds,
/// and what the game reports is kept in a JSON file in the save folder, from which the platform's own list
/// is read. Reports for ids the deployment does not know, or made while signed out, are refused.
/// </summary>
public sealed class LocalGameServicesPlatform : IGameServicesPlatform
{
    public const string FILE_NAME = "GameServices.json";

    private readonly SaveStorage _storage;
    private readonly string _path;
    private readonly HashSet<string> _knownIDs;
    private readonly List<string> _order;
    private GameServicesStateData _state = new();

    /// <param name="path">The record file, normally the save folder / <see cref="FILE_NAME"/>.</param>
    /// <param name="achievementIDs">The ids of "Services.json".</param>
    public LocalGameServicesPlatform(SaveStorage storage, string path, IEnumerable<string> achievementIDs)
    {
        _storage = storage;
        _path = path;
        _order = [.. achievementIDs];
        _knownIDs = new HashSet<string>(_order, StringComparer.Ordinal);
    }

    public bool IsAuthenticated { get; private set; }

    /// <summary>The desktop has no notice of its own: the game's notice tells the player.</summary>
    public bool AnnouncesAchievements => false;

    /// <summary>Raised when the platform's list is shown, with the list.</summary>
    public event Action<IReadOnlyList<PlatformAchievementStateData>>? AchievementsShown;

    public void Activate() => _state = _storage.LoadOrNew<GameServicesStateData>(_path);

    public void Authenticate(Action<bool> onDone)
    {
        IsAuthenticated = true;
        onDone(true);
    }

    /// <summary>Signing out from the platform's own screen; the game only notices it.</summary>
    public void SignOut() => IsAuthenticated = false;

    public void ReportProgress(string achievementID, double percent, Action<bool>? onDone = null)
    {
        var record = Find(achievementID);
        if (record is null)
        {
            onDone?.Invoke(false);
            return;
        }
        record.IsRevealed = true;
        if (percent >= 100.0)
            record.IsUnlocked = true;
        Write();
        onDone?.Invoke(true);
    }

    public void SetStepsAtLeast(string achievementID, int steps, Action<bool>? onDone = null)
    {
        var record = Find(achievementID);
        if (record is null)
        {
            onDone?.Invoke(false);
            return;
        }
        record.CurrentSteps = Math.Max(record.CurrentSteps, steps);
        Write();
        onDone?.Invoke(true);
    }

    /// <summary>The platform's list: every achievement of the deployment with what the record file holds for it.</summary>
    public IReadOnlyList<PlatformAchievementStateData> LoadAchievements()
    {
        var saved = _storage.LoadOrNew<GameServicesStateData>(_path).Achievements;
        return _order.Select(id => saved.Find(a => a.ID == id) ?? new PlatformAchievementStateData { ID = id }).ToArray();
    }

    /// <summary>There is no platform screen on the desktop: the list is written to the log and announced.</summary>
    public void ShowAchievementsUI()
    {
        var list = LoadAchievements();
        foreach (var achievement in list)
        {
            var status = achievement.IsUnlocked ? "earned" : achievement.IsRevealed ? "revealed" : "hidden";
            _storage.Log.Info($"Game services: {achievement.ID} {status}, steps {achievement.CurrentSteps}");
        }
        AchievementsShown?.Invoke(list);
    }

    private PlatformAchievementStateData? Find(string achievementID)
    {
        if (!IsAuthenticated)
            return null;
        if (!_knownIDs.Contains(achievementID))
        {
            _storage.Log.Warning($"Game services: \"{achievementID}\" is not an achievement id of \"{ServicesSettings.FILE_NAME}\".");
            return null;
        }
        var record = _state.Achievements.Find(a => a.ID == achievementID);
        if (record is null)
        {
            record = new PlatformAchievementStateData { ID = achievementID };
            _state.Achievements.Add(record);
        }
        return record;
    }

    private void Write() => _storage.Save(_path, _state);
}

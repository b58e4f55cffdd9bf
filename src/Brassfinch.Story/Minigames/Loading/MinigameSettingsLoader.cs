/*
 * Pairs each minigame's file name with its record type and validator, and passes them through one
 * shared path that reads, checks and returns the data. Nothing is kept between calls, so each call
 * reads and checks again. A missing file, a parse error or a failed check surfaces as a
 * MinigameDataException.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Brickwall;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Story.Minigames.CellarLock;
using Brassfinch.Story.Minigames.Pathfinding;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Story.Minigames.Loading;

/// <summary>
/// Reads the minigames' content from "Minigames/" in the read-only data folder and refuses
/// content that could not be played, naming the file and the field.
/// </summary>
public sealed class MinigameSettingsLoader(IFileStore files, FileSystem gameFiles)
{
    public const string FOLDER = "Minigames";

    public CarSettingsData LoadCar() => Load<CarSettingsData>("Car.json", CarSettingsValidator.Validate);

    public CellarLockSettingsData LoadCellarLock() =>
        Load<CellarLockSettingsData>("CellarLock.json", CellarLockSettingsValidator.Validate);

    public PathfindingSettingsData LoadPathfinding() =>
        Load<PathfindingSettingsData>("Pathfinding.json", PathfindingSettingsValidator.Validate);

    public BrickwallSettingsData LoadBrickwall() =>
        Load<BrickwallSettingsData>("Brickwall.json", BrickwallSettingsValidator.Validate);

    public WordSettingsData LoadWord() => Load<WordSettingsData>("Word.json", WordSettingsValidator.Validate);

    private T Load<T>(string fileName, Action<T, SettingsCheck> validate)
    {
        // Errors show this label, such as "Minigames/Car.json", while GetPath supplies the path
        // that is read.
        var label = FOLDER + "/" + fileName;
        var data = MinigameJson.Read<T>(files, gameFiles.GetPath(FOLDER, fileName), label);
        // Throws on the first failed check, so callers receive the data only after it has passed.
        validate(data, new SettingsCheck(label));
        return data;
    }
}

/*
 * Loads the achievement ids and checks them in file order, stopping at the first bad entry, so a
 * returned list holds only distinct, non-empty ids; an empty list passes.
 */
using System.Globalization;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Services;

/// <summary>Reads "Services.json" and refuses settings the platform could not be configured with, naming the file and member.</summary>
public static class ServicesSettings
{
    public const string FILE_NAME = "Services.json";

    public static ServicesSettingsData Load(IFileStore files, string path)
    {
        var settings = JsonDataLoader.Load<ServicesSettingsData>(files, path);
        // Ordinal, like the id lookup in LocalGameServicesPlatform: ids that differ only in case
        // count as two.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < settings.AchievementIDs.Count; i++)
        {
            var member = $"$.AchievementIDs[{i.ToString(CultureInfo.InvariantCulture)}]";
            var id = settings.AchievementIDs[i];
            if (string.IsNullOrEmpty(id))
                throw new JsonDataException(path, "an achievement id is empty.", member: member);
            // Add returns false for an id already seen, so the later copy is named: "a", "b", "a"
            // reports $.AchievementIDs[2].
            if (!ids.Add(id))
                throw new JsonDataException(path, $"the achievement id \"{id}\" appears twice.", member: member);
        }
        return settings;
    }
}

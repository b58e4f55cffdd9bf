/*
 * Loads the settings of each minigame whose tag the chapters use and turns the loaders' data
 * errors into faults. Run picks the loader by tag; the investigation is loaded once per language,
 * because its file names come from the string table. The loaded objects are thrown away: only
 * whether loading succeeds matters.
 */
using Brassfinch.Story;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Story.Minigames.Loading;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>The content of every minigame the story uses loads with the game's own loaders.</summary>
internal static class MinigameContentCheck
{
    /// <summary>
    /// StoryChecker also hands this set to GraphCheck and TagCheck. A tag added here needs a case
    /// in Run as well, or its content goes unchecked.
    /// </summary>
    public static readonly IReadOnlySet<string> KNOWN_TAGS = new HashSet<string>(StringComparer.Ordinal)
    {
        MinigameFactory.CAR_TAG, MinigameFactory.CELLAR_LOCK_TAG, MinigameFactory.BRICK_TAG, MinigameFactory.WORD_TAG,
        MinigameFactory.PATHFINDING_TAG, MinigameFactory.INVESTIGATION_TAG, MinigameFactory.PASSWORD_TAG,
    };

    public static void Run(StoryFolder story, IEnumerable<string> usedTags, FaultList faults)
    {
        var settings = new MinigameSettingsLoader(story.Files, story.GameFiles);
        // Unknown tags are dropped without a fault, since TagCheck reports them at their nodes.
        // Sorting keeps the order of faults the same from run to run.
        foreach (var tag in usedTags.Where(KNOWN_TAGS.Contains).Distinct().Order())
        {
            switch (tag)
            {
                case MinigameFactory.CAR_TAG: Try(faults, () => settings.LoadCar()); break;
                case MinigameFactory.CELLAR_LOCK_TAG: Try(faults, () => settings.LoadCellarLock()); break;
                case MinigameFactory.PATHFINDING_TAG: Try(faults, () => settings.LoadPathfinding()); break;
                case MinigameFactory.BRICK_TAG: Try(faults, () => settings.LoadBrickwall()); break;
                case MinigameFactory.WORD_TAG or MinigameFactory.PASSWORD_TAG: Try(faults, () => settings.LoadWord()); break;
                case MinigameFactory.INVESTIGATION_TAG: CheckInvestigation(story, faults); break;
            }
        }
    }

    // Each language has its own suspects and letters, named by the string table.
    private static void CheckInvestigation(StoryFolder story, FaultList faults)
    {
        var loader = new InvestigationDataLoader(story.Files, story.GameFiles, story.Strings);
        foreach (var language in NodeFacts.LANGUAGES)
        {
            // Must come before the lookups below, which read the current language. It changes the
            // shared string table, and StoryChecker sets the language again at the end.
            story.Strings.SetCurrentLanguage(language);
            foreach (var id in new[] { InvestigationDataLoader.SUSPECTS_FILE_ID, InvestigationDataLoader.LETTERS_FILE_ID })
            {
                var name = story.Strings.GetById(id);
                if (!story.Files.FileExists(story.GameFiles.GetPath(name)))
                    faults.Add(name, "", "", $"the investigation's file for {language} (string \"{id}\") does not exist");
            }
            // Separate calls, so that a fault in the suspects does not hide one in the letters.
            Try(faults, () => loader.LoadSuspects());
            Try(faults, () => loader.LoadLetters());
        }
    }

    /// <summary>
    /// Only MinigameDataException becomes a fault; any other exception passes through and ends the
    /// whole check.
    /// </summary>
    private static void Try(FaultList faults, Func<object> load)
    {
        try
        {
            load();
        }
        catch (MinigameDataException e)
        {
            faults.Add(e.File, "", e.Field, e.Problem);
        }
    }
}

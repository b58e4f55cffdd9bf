using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>
/// Reads the investigation's suspects and letters. Their file names are texts of the string
/// table, so each language has its own pair; a missing file gives no records.
/// </summary>
public sealed class InvestigationDataLoader(IFileStore files, FileSystem gameFiles, StringsProject strings)
{
    public const string SUSPECTS_FILE_ID = "mg_investigation_suspects_filename";
    public const string LETTERS_FILE_ID = "mg_investigation_letters_filename";

    /// <summary>Every fact of every suspect, in file order, checked for consistency.</summary>
    public SuspectAttributeData[] LoadSuspects()
    {
        var name = strings.GetById(SUSPECTS_FILE_ID);
        var facts = MinigameJson.ReadArray<SuspectAttributeData>(files, gameFiles.GetPath(name), name);
        SuspectsFileValidator.Validate(facts, new SettingsCheck(name));
        return facts;
    }

    public InvestigationLetterData[] LoadLetters()
    {
        var name = strings.GetById(LETTERS_FILE_ID);
        return MinigameJson.ReadArray<InvestigationLetterData>(files, gameFiles.GetPath(name), name);
    }
}

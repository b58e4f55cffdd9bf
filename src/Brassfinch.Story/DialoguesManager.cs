using Brassfinch.Engine.IO;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>The chapters of one chat screen: each loaded on first request and kept.</summary>
public sealed class DialoguesManager
{
    private readonly IFileStore _files;
    private readonly Dictionary<string, Dialogue> _dialogues = new(StringComparer.Ordinal);

    public DialoguesManager(IFileStore files, string pathToDialogues, StringsProject strings)
    {
        _files = files;
        PathToDialogues = pathToDialogues;
        Strings = strings;
    }

    /// <summary>The folder of the chapter files.</summary>
    public string PathToDialogues { get; }

    public StringsProject Strings { get; }

    public IReadOnlyDictionary<string, Dialogue> Dialogues => _dialogues;

    /// <summary>Whether the data has a chapter of that name (read or not).</summary>
    public bool Exists(string name) =>
        _dialogues.ContainsKey(name) || SaveRules.IsSafeChapterName(name) && _files.FileExists(PathOf(name));

    private string PathOf(string name) => Path.Combine(PathToDialogues, name + ".json");

    /// <summary>The chapter's dialogue, read from its name + ".json" on first use.</summary>
    public Dialogue GetByName(string name)
    {
        if (_dialogues.TryGetValue(name, out var cached))
            return cached;

        // A name comes from another chapter or from a save: it must stay a file name in the data folder.
        if (!SaveRules.IsSafeChapterName(name))
            throw new GameDataException($"There is no chapter named {ErrorText.Quote(name)}: a chapter name holds only letters, digits, '_' and '-'.");
        var path = PathOf(name);
        if (!_files.FileExists(path))
            throw new GameDataException($"Chapter file \"{path}\" is missing{(_files.DirectoryExists(path) ? " (a folder has its name)" : "")}.", path);
        var dialogue = Dialogue.Load(_files, path, Strings);
        // The cache is keyed by the file's "Name"; a file named otherwise would be read again on
        // every request, so the two must agree.
        if (!string.Equals(dialogue.Name, name, StringComparison.Ordinal))
            throw new GameDataException($"Chapter file \"{path}\": the key \"Name\" is \"{dialogue.Name}\"; it must be the file's name, \"{name}\".");
        _dialogues.Add(dialogue.Name, dialogue);
        return dialogue;
    }
}

using Brassfinch.Engine.IO;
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

    /// <summary>The chapter's dialogue, read from its name + ".json" on first use.</summary>
    public Dialogue GetByName(string name)
    {
        if (_dialogues.TryGetValue(name, out var cached))
            return cached;

        var path = Path.Combine(PathToDialogues, name + ".json");
        var dialogue = Dialogue.Load(_files, path, Strings);
        // The cache is keyed by the file's "Name"; a file named otherwise would be read again on
        // every request, so the two must agree.
        if (!string.Equals(dialogue.Name, name, StringComparison.Ordinal))
            throw new InvalidDataException($"Chapter file \"{path}\": the key \"Name\" is \"{dialogue.Name}\"; it must be the file's name, \"{name}\".");
        _dialogues.Add(dialogue.Name, dialogue);
        return dialogue;
    }
}

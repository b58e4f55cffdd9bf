using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>
/// The chat partners of the cast, the reactions attached to message positions and the attitude levels,
/// all configured by "Reactions.json".
/// </summary>
public sealed class Reactions
{
    public const string FILE_NAME = "Reactions.json";

    // Keyed by the parts of the position's key: the cursor asks at every step, and most positions have none.
    private readonly Dictionary<(string Chapter, int NodeID, int MessageIndex), List<ReactionEntryData>> _byPosition = [];

    /// <summary>Partners without reactions or levels, as when the file is missing.</summary>
    /// <param name="characters">The cast whose partners these are; the game's when none is given.</param>
    public Reactions(CharacterTable? characters = null)
    {
        Characters = characters ?? CharacterTable.Game;
        Interlocutors = [.. Characters.Partners.Select(p => new Interlocutor(p.Partner!.Value))];
    }

    /// <summary>Reads the file at <paramref name="path"/>; a missing file leaves the game without reactions.</summary>
    public Reactions(IFileStore files, string path, CharacterTable? characters = null)
        : this(characters)
    {
        if (!files.FileExists(path))
            return;
        Data = LoadData(files, path);
        foreach (var entry in Data.ReactionEntries)
        {
            var key = (entry.ChapterName, entry.NodeID, entry.MessageIndex);
            if (!_byPosition.TryGetValue(key, out var list))
                _byPosition.Add(key, list = []);
            list.Add(entry);
        }
        foreach (var level in Data.Attitudes ?? [])
        {
            foreach (var partner in Interlocutors.Where(p => p.InterlocutorType == level.InterlocutorType))
                partner.AddStatus(level);
        }
    }

    public CharacterTable Characters { get; }

    /// <summary>In the cast's order: Magpie first, then Helga.</summary>
    public IReadOnlyList<Interlocutor> Interlocutors { get; }

    /// <summary>The file's data; empty when there was no file.</summary>
    public ReactionsData Data { get; } = new();

    public ReactionsState State { get; private set; } = new();

    /// <summary>The key of a message position, e.g. 01_Cellar-12-0.</summary>
    public static string GetUniqueID(string chapter, int nodeID, int messageIndex) => $"{chapter}-{nodeID}-{messageIndex}";

    /// <summary>A new array of the position's entries in file order, or nothing when it has none.</summary>
    public ReactionEntryData[]? GetReactionEntries(string chapter, int nodeID, int messageIndex) =>
        _byPosition.Count > 0 && _byPosition.TryGetValue((chapter, nodeID, messageIndex), out var list) ? [.. list] : null;

    public Interlocutor? GetInterlocutor(InterlocutorType type) => Interlocutors.FirstOrDefault(p => p.InterlocutorType == type);

    /// <summary>The partner who speaks messages of this type, or nobody.</summary>
    public Interlocutor? GetSpeaker(MessageType speaker) => Characters.PartnerOf(speaker) is { } partner ? GetInterlocutor(partner) : null;

    /// <summary>
    /// Binds each partner to its first saved state; a partner the save does not know yet gets a
    /// fresh state, appended so that it is saved from now on.
    /// </summary>
    public void ApplyState(ReactionsState state)
    {
        State = state;
        foreach (var partner in Interlocutors)
        {
            var saved = state.Interlocutors.FirstOrDefault(s => s.InterlocutorType == partner.InterlocutorType);
            if (saved is null)
            {
                saved = new InterlocutorState { InterlocutorType = partner.InterlocutorType, OnlineStatus = OnlineStatus.NotAdded };
                partner.ApplyState(saved);
                state.Interlocutors.Add(saved);
            }
            else
            {
                partner.ApplyState(saved);
            }
        }
    }

    /// <summary>
    /// The attitude changes of a chosen reply: each entry moves the partner it names. Reactions on
    /// the characters' own messages are only shown, so the quest calls this for replies only.
    /// </summary>
    public void ApplyReactions(IEnumerable<ReactionEntryData>? entries)
    {
        foreach (var entry in entries ?? [])
        {
            foreach (var partner in Interlocutors.Where(p => p.InterlocutorType == entry.Interlocutor))
                partner.AttitudeValue += entry.AttitudeValue;
        }
    }

    private static ReactionsData LoadData(IFileStore files, string path)
    {
        var data = JsonDataLoader.Load<ReactionsData>(files, path);
        // A null in the list would only fail later, far from the file.
        for (var i = 0; i < data.ReactionEntries.Length; i++)
        {
            if (data.ReactionEntries[i] is null)
                throw new JsonDataException(path, $"reaction entry {i} is null.", member: $"$.ReactionEntries[{i}]");
        }
        return data;
    }
}

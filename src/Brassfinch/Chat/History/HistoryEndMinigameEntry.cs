using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>
/// The player's result of a minigame, drawn like a message. A text "PHOTO:id;text" shows the photo
/// "id" above "text".
/// </summary>
public sealed class HistoryEndMinigameEntry : HistoryEntry
{
    public const string PHOTO_PREFIX = "PHOTO:";

    public HistoryEndMinigameEntry(EndMinigameEvent endMinigame, string sample)
        : base(HistoryEntryType.MinigameAnswer, sample)
    {
        _source = endMinigame;
        Read(endMinigame);
    }

    private EndMinigameEvent _source;

    public string Answer { get; private set; } = "";

    public string PhotoID { get; private set; } = "";

    public bool WithPhoto { get; private set; }

    public override void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings)
    {
        if (localize(_source) is not EndMinigameEvent endMinigame)
            return;
        _source = endMinigame;
        Read(endMinigame);
    }

    private void Read(EndMinigameEvent endMinigame)
    {
        var text = endMinigame.Message ?? "";
        Answer = text;
        if (!text.StartsWith(PHOTO_PREFIX, StringComparison.Ordinal))
            return;
        var pieces = text.Split(';');
        PhotoID = pieces[0][PHOTO_PREFIX.Length..];
        // A photo without its ';' has no text: it shows the photo alone.
        Answer = pieces.Length > 1 ? pieces[1] : "";
        WithPhoto = true;
    }
}

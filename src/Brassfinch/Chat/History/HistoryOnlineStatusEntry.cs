/*
 * Picks the partner's online or offline string id once, when the entry is made, and keeps it so
 * that a change of language needs only a new lookup.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Chat.History;

/// <summary>The line that a partner came online or went offline.</summary>
public sealed class HistoryOnlineStatusEntry : HistoryEntry, IChatLine
{
    public HistoryOnlineStatusEntry(OnlineStatusEvent status, StringsProject strings, string sample)
        : base(HistoryEntryType.OnlineStatus, sample)
    {
        var character = CharacterTable.Game.Of(status.MessageType);
        // A partner missing from the table gives a null id, and the line's text is then empty.
        var id = status.Value ? character?.OnlineId : character?.OfflineId;
        _id = id;
        Message = id is null ? "" : strings.GetById(id);
        IsOnline = status.Value;
    }

    private readonly string? _id;

    public string Message { get; private set; }

    public override void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings) =>
        Message = _id is null ? "" : strings.GetById(_id);

    public bool IsOnline { get; }
}

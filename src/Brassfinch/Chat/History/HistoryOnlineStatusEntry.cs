using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Chat.History;

/// <summary>The line that a partner came online or went offline.</summary>
public sealed class HistoryOnlineStatusEntry : HistoryEntry
{
    public HistoryOnlineStatusEntry(OnlineStatusEvent status, StringsProject strings, string sample)
        : base(HistoryEntryType.OnlineStatus, sample)
    {
        var character = CharacterTable.Game.Of(status.MessageType);
        var id = status.Value ? character?.OnlineId : character?.OfflineId;
        Message = id is null ? "" : strings.GetById(id);
        IsOnline = status.Value;
    }

    public string Message { get; }

    public bool IsOnline { get; }
}

using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Chat.History;

/// <summary>The line that Magpie or Helga came online or went offline.</summary>
public sealed class HistoryOnlineStatusEntry : HistoryEntry
{
    public const string MAGPIE_ONLINE = "ui_chat_magpie_online";
    public const string MAGPIE_OFFLINE = "ui_chat_magpie_offline";
    public const string HELGA_ONLINE = "ui_chat_helga_online";
    public const string HELGA_OFFLINE = "ui_chat_helga_offline";

    public HistoryOnlineStatusEntry(OnlineStatusEvent status, StringsProject strings, string sample)
        : base(HistoryEntryType.OnlineStatus, sample)
    {
        var id = status.MessageType switch
        {
            MessageType.Magpie => status.Value ? MAGPIE_ONLINE : MAGPIE_OFFLINE,
            MessageType.Helga => status.Value ? HELGA_ONLINE : HELGA_OFFLINE,
            _ => null,
        };
        Message = id is null ? "" : strings.GetById(id);
        IsOnline = status.Value;
    }

    public string Message { get; }

    public bool IsOnline { get; }
}

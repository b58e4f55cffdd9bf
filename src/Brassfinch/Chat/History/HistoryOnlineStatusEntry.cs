using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Chat.History;

/// <summary>The line that Magpie or Helga came online or went offline.</summary>
public sealed class HistoryOnlineStatusEntry : HistoryEntry, IChatLine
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

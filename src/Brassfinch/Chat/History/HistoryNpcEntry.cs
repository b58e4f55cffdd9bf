using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>A character's bubble: first typing, then the message (with a photo, perhaps).</summary>
public sealed class HistoryNpcEntry : HistoryEntry
{
    public enum NpcState
    {
        Typing = 0,
        Message = 1,
    }

    /// <summary>The typing bubble of a typing event.</summary>
    public HistoryNpcEntry(TypingEvent typing, string sample)
        : base(HistoryEntryType.Npc, sample)
    {
        Author = typing.MessageType;
        State = NpcState.Typing;
    }

    /// <summary>The message of a message or photo event.</summary>
    public HistoryNpcEntry(MessageEvent message, string sample)
        : base(HistoryEntryType.Npc, sample)
    {
        Author = message.MessageType;
        Message = message.Message;
        State = NpcState.Message;
        _source = message;
        if (message is PhotoEvent photo)
        {
            PhotoID = photo.ImageID;
            WithPhoto = !string.IsNullOrEmpty(photo.ImageID);
        }
    }

    private readonly MessageEvent? _source;

    public MessageType Author { get; }

    public string Message { get; private set; } = "";

    public NpcState State { get; }

    public bool IsAvatarVisibile { get; private set; } = true;

    public string PhotoID { get; private set; } = "";

    public bool WithPhoto { get; }

    /// <summary>In a run of messages by one author only the newest shows the avatar.</summary>
    public override void SetPrevious(HistoryEntry? previous)
    {
        base.SetPrevious(previous);
        if (previous is HistoryNpcEntry npc && npc.Author == Author)
            npc.ShowAvatar(false);
    }

    public void ShowAvatar(bool value) => IsAvatarVisibile = value;

    public override void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings)
    {
        if (_source is null || localize(_source) is not MessageEvent message)
            return;
        Message = message.Message;
        // Article photos hold text and exist once per language.
        if (message is PhotoEvent photo)
            PhotoID = photo.ImageID;
    }
}

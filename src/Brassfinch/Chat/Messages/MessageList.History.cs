using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.Messages;

public sealed partial class MessageList
{
    /// <summary>Rebuilds the newest part of the chat from the record, without animation.</summary>
    public void LoadHistory(QuestEventManager.QuestIterator iterator)
    {
        Iterator = iterator;
        PollEventsFromGame(HistoryChunkSize);
        FillFromEnd();
    }

    /// <summary>Shows the newest entries from the bottom up until they overfill the view or the chat's beginning is reached.</summary>
    private void FillFromEnd()
    {
        HistoryStartIndex = _history.Count;
        do
            RebuildLayout();
        while (ContentHeight < FilledHeight && PoolSize < MaxPoolSize && LoadPreviousMessage());
        RebuildLayout();
    }

    /// <summary>Reads up to <paramref name="count"/> earlier events and puts their entries in front of the history.</summary>
    private int PollEventsFromGame(int count)
    {
        if (Iterator is null)
            return 0;
        var events = Iterator.ProvidePrevEvents(count);
        var added = 0;
        for (var i = events.Count - 1; i >= 0; i--)
        {
            if (RestoredEntry(events[i]) is not { } entry)
                continue;
            entry.AnimationStatus = ChatElementAnimationStatus.NotRequired;
            PushStart(entry);
            added++;
        }
        HistoryStartIndex += added;
        return events.Count;
    }

    private HistoryEntry? RestoredEntry(QuestEvent questEvent) => questEvent switch
    {
        PhotoEvent photo => new HistoryNpcEntry(photo, Npc),
        AnswerEvent answer => new HistoryPlayerEntry(answer, Player),
        EndMinigameEvent endMinigame => new HistoryEndMinigameEntry(endMinigame, MinigameAnswer),
        OnlineStatusEvent status when IsRepeatedOnline(status) => null,
        OnlineStatusEvent status => new HistoryOnlineStatusEntry(status, GameApplication.Strings, OnlineStatus),
        BeginChapterEvent begin => ChapterEntry(begin),
        MessageEvent message when questEvent.Type == QuestEventType.Message => new HistoryNpcEntry(message, TemplateOf(message.MessageType)),
        _ => null,
    };

    /// <summary>Shows the next older entry in a slot at the top; false when there is none.</summary>
    private bool LoadPreviousMessage()
    {
        if (_history.Count == 0)
            return false;
        if (HistoryStartIndex < PoolSize && Iterator is { IsBegin: false })
            PollEventsFromGame(HistoryChunkSize);
        if (HistoryStartIndex <= 0 || HistoryStartIndex > _history.Count)
            return false;
        var slot = GetNewOrFirst();
        slot.SetEntry(_history[HistoryStartIndex - 1]);
        HistoryStartIndex--;
        return true;
    }

    /// <summary>Shows the next newer entry in a slot at the bottom; false when the newest is shown.</summary>
    private bool LoadNextMessage()
    {
        if (_history.Count == 0 || HistoryStartIndex + PoolSize >= _history.Count)
            return false;
        var index = HistoryStartIndex + PoolSize;
        GetNewOrLast().SetEntry(_history[index]);
        return true;
    }
}

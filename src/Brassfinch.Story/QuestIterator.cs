using Brassfinch.Engine.Logging;

namespace Brassfinch.Story;

public sealed partial class QuestEventManager
{
    /// <summary>
    /// A reader's place in the story ("Game" delivers events to the chat, "History" walks back to fill
    /// it). An iterator waiting at its end moves onto the next event pushed.
    /// </summary>
    public sealed class QuestIterator
    {
        internal QuestIterator(QuestEventManager parent, string name)
        {
            Parent = parent;
            Name = name;
            parent.StatePushed += OnStatePushed;
            ChapterIndex = 0;
            var hasEvents = parent.ActiveChapter is { Count: > 0 };
            IsBegin = hasEvents;
            IsEnd = !hasEvents;
            MessageIndex = hasEvents ? 0 : -1;
        }

        public string Name { get; }

        public QuestEventManager Parent { get; }

        public int ChapterIndex { get; private set; }

        /// <summary>The event's index in its chapter; -1 for none.</summary>
        public int MessageIndex { get; private set; }

        /// <summary>Nothing more to deliver.</summary>
        public bool IsEnd { get; private set; }

        /// <summary>At the first event of the first chapter.</summary>
        public bool IsBegin { get; private set; }

        /// <summary>The chapter at <see cref="ChapterIndex"/>; nothing (and a warning) when the index is outside the list.</summary>
        public ChapterProgress? CurrentChapter
        {
            get
            {
                if (ChapterIndex >= 0 && ChapterIndex < Parent.Chapters.Count)
                    return Parent.Chapters[ChapterIndex];
                // Looking back from the end of a story not begun yet meets this too: only worth a note.
                Parent.ReportInvalidIndex(this, LogLevel.Info);
                return null;
            }
        }

        /// <summary>The event here (the stored object itself), or nothing.</summary>
        public QuestEvent? GenerateEvent()
        {
            var chapter = CurrentChapter;
            if (chapter is null)
                return null;
            Parent.LoadChapter(ChapterIndex);
            if (IsEnd || MessageIndex < 0 || MessageIndex >= chapter.Count)
                return null;
            return chapter[MessageIndex];
        }

        /// <summary>
        /// One event on. At a chapter's last event it goes on to the next chapter only after an end of
        /// chapter; otherwise it waits there at its end until a push moves it.
        /// </summary>
        public QuestIterator MoveNext()
        {
            if (IsEnd)
                return this;
            if (ChapterIndex < 0 || ChapterIndex >= Parent.Chapters.Count)
            {
                IsEnd = true;
                Parent.ReportInvalidIndex(this, LogLevel.Warning);
                return this;
            }
            Parent.LoadChapter(ChapterIndex);
            var chapter = Parent.Chapters[ChapterIndex];
            if (MessageIndex >= chapter.Count - 1)
            {
                if (chapter.Count > 0 && chapter[^1] is EndChapterEvent)
                {
                    ChapterIndex++;
                    MessageIndex = 0;
                    IsEnd = false;
                }
                else
                {
                    IsEnd = true;
                }
            }
            else
            {
                MessageIndex++;
                IsEnd = false;
            }
            IsBegin = false;
            return this;
        }

        /// <summary>One event back, into the previous chapter's last event from a chapter's first.</summary>
        public QuestIterator MovePrev()
        {
            if (MessageIndex == -1 || CurrentChapter is null)
                return this;
            IsEnd = false;
            IsBegin = false;
            if (MessageIndex > 0)
            {
                MessageIndex--;
                if (MessageIndex == 0 && ChapterIndex == 0)
                    IsBegin = true;
            }
            else if (ChapterIndex > 0)
            {
                ChapterIndex--;
                Parent.LoadChapter(ChapterIndex);
                var previous = Parent.Chapters[ChapterIndex];
                MessageIndex = previous.Count - 1;
                if (previous.Count == 1 && ChapterIndex == 0)
                    IsBegin = true;
            }
            else
            {
                IsBegin = true;
            }
            return this;
        }

        /// <summary>One past the last event: <see cref="MovePrev"/> from here lands on the last event.</summary>
        public QuestIterator ToEnd()
        {
            ChapterIndex = Parent.Chapters.Count - 1;
            MessageIndex = Parent.ActiveChapter switch
            {
                null => 1,
                { Count: > 0 } active => active.Count,
                _ => -1,
            };
            IsEnd = true;
            IsBegin = false;
            return this;
        }

        /// <summary>Up to <paramref name="number"/> earlier events, oldest first; stops at the story's first event.</summary>
        public List<QuestEvent> ProvidePrevEvents(int number)
        {
            var events = new List<QuestEvent>();
            for (var i = 0; i < number; i++)
            {
                MovePrev();
                var questEvent = GenerateEvent();
                if (questEvent is null)
                    break;
                events.Insert(0, questEvent);
                if (IsBegin)
                    break;
            }
            return events;
        }

        private void OnStatePushed(QuestEvent questEvent)
        {
            if (IsEnd && Parent.ActiveChapter is { } active)
            {
                MessageIndex = active.Count - 1;
                IsBegin = active.Count == 1;
            }
            if (ChapterIndex == -1)
                ChapterIndex = 0;
            IsEnd = false;
        }
    }
}

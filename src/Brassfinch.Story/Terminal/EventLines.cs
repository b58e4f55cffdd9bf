using System.Globalization;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Terminal;

/// <summary>How the terminal writes an event: a transcript line for autoplay, the chat's text for a player.</summary>
public sealed class EventLines(StringsProject strings)
{
    /// <summary>The speaker's display name from the string table; the stranger's for a type the cast lacks.</summary>
    public string SpeakerName(MessageType type) => strings.GetById(NameId(type));

    public static string NameId(MessageType type) =>
        (CharacterTable.Game.Of(type) ?? CharacterTable.Game.Of(MessageType.Unknown)!).NameId;

    public string Text(string id, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, strings.GetById(id), values);

    /// <summary>"[Type] speaker: text" for an event that carries a text, "[Type] detail" otherwise.</summary>
    public string Autoplay(QuestEvent e)
    {
        // One string per line: the head is formatted in place, not made first.
        return e switch
        {
            PhotoEvent p => $"[{e.Type}] {SpeakerName(p.MessageType)}: {Photo(p)}",
            AnswerEvent a => $"[{e.Type}] {SpeakerName(a.MessageType)}: {a.Message}{(a.SkipPrinting ? " (silent)" : "")}",
            StartStandingByEvent s => $"[{e.Type}] {SpeakerName(s.MessageType)}: {s.Message} ({s.StandingByTime} s)",
            OnlineStatusEvent o => $"[{e.Type}] {SpeakerName(o.MessageType)}: {o.Message} ({(o.Value ? "online" : "offline")})",
            EndMinigameEvent m when m.Message.Length == 0 => $"[{e.Type}] {m.FullName}{(m.IsSkipped ? " (skipped)" : "")}",
            EndMinigameEvent m => $"[{e.Type}] {SpeakerName(MessageType.Player)}: {m.Message}{(m.IsSkipped ? " (skipped)" : "")}",
            MessageEvent m => $"[{e.Type}] {SpeakerName(m.MessageType)}: {m.Message}",
            ChoiceEvent c => $"[{e.Type}] 1: {c.Choice1} | 2: {c.Choice2}",
            BeginChapterEvent b => $"[{e.Type}] {b.ChapterID}",
            EndChapterEvent c => $"[{e.Type}] {c.NextChapterID}",
            GameOverEvent g => $"[{e.Type}] {(g.Success ? "SUCCESS" : "FAIL")}",
            NoteEvent n => $"[{e.Type}] {n.ID}",
            MusicEvent m => $"[{e.Type}] {m.ID}",
            StartMinigameEvent => $"[{e.Type}] {e.Data.MinigameName}",
            _ => $"[{e.Type}] node {e.State.ID}",
        };
    }

    /// <summary>What a player reads for the event, one line each; nothing for the events the chat does not show as text.</summary>
    public IEnumerable<string> Player(QuestEvent e)
    {
        switch (e)
        {
            case PhotoEvent p:
                yield return $"{SpeakerName(p.MessageType)}: {Photo(p)}";
                break;
            case AnswerEvent a:
                if (!a.SkipPrinting)
                    yield return $"{SpeakerName(a.MessageType)}: {a.Message}";
                break;
            case TypingEvent:
                break;
            // The chat shows these as badges and clocks, not as someone's words: no speaker before them.
            case OnlineStatusEvent or StartStandingByEvent when e is MessageEvent { Message.Length: > 0 } status:
                yield return Text("terminal_status", status.Message);
                break;
            // A puzzle's answer (the word, the password) is the player's, as the chat draws it, whoever set the puzzle.
            case EndMinigameEvent m when m.Message.Length > 0:
                yield return $"{SpeakerName(MessageType.Player)}: {m.Message}";
                break;
            case MessageEvent m when m.Message.Length > 0:
                yield return $"{SpeakerName(m.MessageType)}: {m.Message}";
                break;
            case ChoiceEvent c:
                yield return "1. " + c.Choice1;
                yield return "2. " + c.Choice2;
                break;
            case NoteEvent:
                yield return Text("terminal_note");
                break;
            case EndStandingByEvent:
                yield return Text("terminal_wait_over");
                break;
        }
    }

    private string Photo(PhotoEvent p) => Text("terminal_photo", p.ImageID);
}

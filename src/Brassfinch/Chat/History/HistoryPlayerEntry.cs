using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>The player's element: two offered replies, then the chosen one as the player's message.</summary>
public sealed class HistoryPlayerEntry : HistoryEntry
{
    public enum PlayerStatus
    {
        Choosing = 0,
        Answer = 1,
    }

    public HistoryPlayerEntry(ChoiceEvent choice, string sample)
        : base(HistoryEntryType.Player, sample)
    {
        Status = PlayerStatus.Choosing;
        Choice1 = choice.Choice1;
        Choice2 = choice.Choice2;
    }

    public HistoryPlayerEntry(AnswerEvent answer, string sample)
        : base(HistoryEntryType.Player, sample)
    {
        Choice1 = answer.Message;
        Choice2 = answer.Message;
        MakeChoice(answer);
    }

    public PlayerStatus Status { get; private set; }

    public string Answer { get; private set; } = "";

    public string Choice1 { get; }

    public string Choice2 { get; }

    public int Index { get; private set; }

    public bool SkipPrinting { get; private set; }

    public ReactionEntryData[] Reactions { get; private set; } = [];

    /// <summary>The reply was picked: the offered replies stay, the chosen text becomes the answer.</summary>
    public void MakeChoice(AnswerEvent answer)
    {
        Status = PlayerStatus.Answer;
        Index = answer.Index;
        SkipPrinting = answer.SkipPrinting;
        Reactions = answer.Reactions ?? [];
        Answer = answer.Message;
    }
}

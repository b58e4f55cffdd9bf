using Brassfinch.Story.Core;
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
        _choice = choice;
    }

    public HistoryPlayerEntry(AnswerEvent answer, string sample)
        : base(HistoryEntryType.Player, sample)
    {
        Choice1 = answer.Message;
        Choice2 = answer.Message;
        MakeChoice(answer);
    }

    private ChoiceEvent? _choice;
    private AnswerEvent? _answer;

    public PlayerStatus Status { get; private set; }

    public string Answer { get; private set; } = "";

    public string Choice1 { get; private set; }

    public string Choice2 { get; private set; }

    public int Index { get; private set; }

    public bool SkipPrinting { get; private set; }

    public ReactionEntryData[] Reactions { get; private set; } = [];

    /// <summary>
    /// In a run of the player's answers only the newest shows the avatar, as in a partner's run, so the
    /// avatars never stand one against the other; false once a newer answer follows this one.
    /// </summary>
    public bool IsAvatarVisible { get; private set; } = true;

    /// <summary>An answer that shows as a bubble (a silent one leaves nothing).</summary>
    public bool IsShownAnswer => Status == PlayerStatus.Answer && !SkipPrinting;

    public override void SetPrevious(HistoryEntry? previous)
    {
        base.SetPrevious(previous);
        TakeAvatarFromAbove();
    }

    /// <summary>The reply was picked: the offered replies stay, the chosen text becomes the answer.</summary>
    public void MakeChoice(AnswerEvent answer)
    {
        Status = PlayerStatus.Answer;
        Index = answer.Index;
        SkipPrinting = answer.SkipPrinting;
        Reactions = answer.Reactions ?? [];
        Answer = answer.Message;
        _answer = answer;
        TakeAvatarFromAbove();
    }

    // The answer just above, when this one is shown right under it, gives its avatar up.
    private void TakeAvatarFromAbove()
    {
        if (IsShownAnswer && Previous is HistoryPlayerEntry { IsShownAnswer: true } above)
            above.IsAvatarVisible = false;
    }

    public override void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings)
    {
        if (_choice is not null && localize(_choice) is ChoiceEvent choice)
            (_choice, Choice1, Choice2) = (choice, choice.Choice1, choice.Choice2);
        if (_answer is null || localize(_answer) is not AnswerEvent answer)
            return;
        _answer = answer;
        Answer = answer.Message;
        // Restored from the record, the element knows only the chosen reply.
        if (_choice is null)
            Choice1 = Choice2 = answer.Message;
    }
}

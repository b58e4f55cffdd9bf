using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>
/// What one position of the dialogue cursor means: the text to show, the replies, the speaker,
/// the reactions, and one flag per tag word with its parameter. Texts are resolved in the
/// language current when the position was reached.
/// </summary>
public sealed class QuestEventData
{
    public QuestEventData(string currentChapter, Node node, int messageIndex, ReactionEntryData[]? reactions)
        : this(currentChapter, node, messageIndex, reactions, node.GetPhrases(), CharacterTable.Game)
    {
    }

    /// <summary>With the node's phrases as the cursor computed them on reaching it (the same texts, split once), and the cast that names the speaker.</summary>
    internal QuestEventData(string currentChapter, Node node, int messageIndex, ReactionEntryData[]? reactions, string[] phrases, CharacterTable characters)
    {
        CurrentChapter = currentChapter;
        NodeID = node.ID;
        MessageIndex = messageIndex;
        IsPlayer = node.IsPlayer;
        Extra = node.Extra.RawText.Length == 0 ? "" : node.Extra.LocalizedText;
        var facts = new NodeFacts(node, characters);
        MessageType = facts.Speaker;
        Language = node.Extra.Strings?.CurrentLanguage ?? StringData.EN_CODE;
        Message = messageIndex >= 0 && messageIndex < phrases.Length ? phrases[messageIndex] : "";
        Reactions = reactions;
        if (IsPlayer)
        {
            Choice1 = phrases[0];
            Choice2 = phrases[1];
        }
        ReadTag(facts, phrases.Length);
    }

    public string CurrentChapter { get; }
    public int NodeID { get; }

    /// <summary>The phrase index, or the chosen reply on a player node.</summary>
    public int MessageIndex { get; }

    public bool IsPlayer { get; }
    public MessageType MessageType { get; }

    /// <summary>The phrase at <see cref="MessageIndex"/> (the chosen reply on a player node), or empty.</summary>
    public string Message { get; } = "";

    public string Choice1 { get; } = "";
    public string Choice2 { get; } = "";

    /// <summary>The node's "Extra" through the string table; empty when the node has none.</summary>
    public string Extra { get; }

    /// <summary>The language code the texts were resolved in.</summary>
    public string Language { get; }

    public ReactionEntryData[]? Reactions { get; }

    public bool IsDoNotPrint { get; private set; }
    public bool IsWaiting { get; private set; }

    /// <summary>Seconds of the wait.</summary>
    public int StandingByTime { get; private set; }

    public bool IsMinigame { get; private set; }

    /// <summary>The whole tag in upper case, e.g. "M.WORD".</summary>
    public string MinigameName { get; private set; } = "";

    public string MinigameAnswer { get; private set; } = "";
    public bool IsEnd { get; private set; }
    public bool IsWin { get; private set; }
    public bool IsFail { get; private set; }
    public bool IsKarma { get; private set; }

    /// <summary>The chapter an "ENDING" leads to; empty for SUCCESS, FAIL and KARMA.</summary>
    public string NextChapter { get; private set; } = "";

    public bool IsUnlock { get; private set; }
    public bool IsUnlockAds { get; private set; }
    public bool IsOnline { get; private set; }
    public bool IsPhoto { get; private set; }
    public bool IsNote { get; private set; }
    public bool IsKeyPoint { get; private set; }
    public bool IsMusic { get; private set; }

    public static MessageType ParseMessageType(string nodeType) => MessageTypeNames.Parse(nodeType);

    private void ReadTag(NodeFacts facts, int phraseCount)
    {
        var tag = facts.Tag;
        var isLastPhrase = MessageIndex + 1 >= phraseCount;

        if (facts.IsDoNotPrint)
        {
            // A number names the one position that is not printed; otherwise all are hidden.
            IsDoNotPrint = Extra.Length == 0 || !NodeFacts.TryParseNumber(Extra, out var index) || index == MessageIndex;
        }
        if (facts.IsWait)
        {
            IsWaiting = true;
            StandingByTime = NodeFacts.TryParseNumber(facts.Extra, out var seconds) ? seconds : 0;
        }
        if (facts.IsMinigame)
        {
            IsMinigame = true;
            MinigameName = tag;
            MinigameAnswer = facts.Extra;
        }
        if (isLastPhrase && facts.IsEnding)
            ReadEnding(facts);
        IsUnlock = tag == TagWords.UNLOCK;
        IsUnlockAds = tag == TagWords.UNLOCK_ADS;
        IsOnline = tag == TagWords.ONLINE;
        IsPhoto = tag == TagWords.PHOTO && phraseCount == MessageIndex + 1;
        IsNote = tag == TagWords.ADD_NOTE;
        IsKeyPoint = tag == TagWords.KEY_POINT;
        IsMusic = tag == TagWords.MUSIC;
    }

    private void ReadEnding(NodeFacts facts)
    {
        IsEnd = true;
        IsWin = facts.IsSuccess;
        IsFail = facts.IsFail;
        IsKarma = facts.IsKarma;
        if (facts.IsChapterEnd)
            NextChapter = facts.Extra;
    }
}

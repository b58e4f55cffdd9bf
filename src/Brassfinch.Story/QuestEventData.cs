using System.Globalization;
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
        : this(currentChapter, node, messageIndex, reactions, node.GetPhrases())
    {
    }

    /// <summary>With the node's phrases as the cursor computed them on reaching it (the same texts, split once).</summary>
    internal QuestEventData(string currentChapter, Node node, int messageIndex, ReactionEntryData[]? reactions, string[] phrases)
    {
        CurrentChapter = currentChapter;
        NodeID = node.ID;
        MessageIndex = messageIndex;
        IsPlayer = node.IsPlayer;
        Extra = node.Extra.RawText.Length == 0 ? "" : node.Extra.LocalizedText;
        MessageType = ParseMessageType(node.Type);
        Language = node.Extra.Strings?.CurrentLanguage ?? StringData.EN_CODE;
        Message = messageIndex >= 0 && messageIndex < phrases.Length ? phrases[messageIndex] : "";
        Reactions = reactions;
        if (IsPlayer)
        {
            Choice1 = phrases[0];
            Choice2 = phrases[1];
        }
        ReadTag(node.Tag.RawText.ToUpperInvariant(), node.Extra.RawText, phrases.Length);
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

    private void ReadTag(string tag, string rawExtra, int phraseCount)
    {
        var isLastPhrase = MessageIndex + 1 >= phraseCount;

        if (tag.StartsWith(TagWords.DO_NOT_PRINT, StringComparison.Ordinal))
        {
            // A number names the one position that is not printed; otherwise all are hidden.
            IsDoNotPrint = Extra.Length == 0 || !TryParseInt(Extra, out var index) || index == MessageIndex;
        }
        if (tag == TagWords.WAIT)
        {
            IsWaiting = true;
            StandingByTime = TryParseInt(rawExtra, out var seconds) ? seconds : 0;
        }
        if (tag.StartsWith(TagWords.MINIGAME_PREFIX, StringComparison.Ordinal))
        {
            IsMinigame = true;
            MinigameName = tag;
            MinigameAnswer = rawExtra;
        }
        if (isLastPhrase && tag == TagWords.ENDING)
            ReadEnding(rawExtra);
        IsUnlock = tag == TagWords.UNLOCK;
        IsUnlockAds = tag == TagWords.UNLOCK_ADS;
        IsOnline = tag == TagWords.ONLINE;
        IsPhoto = tag == TagWords.PHOTO && phraseCount == MessageIndex + 1;
        IsNote = tag == TagWords.ADD_NOTE;
        IsKeyPoint = tag == TagWords.KEY_POINT;
        IsMusic = tag == TagWords.MUSIC;
    }

    private void ReadEnding(string rawExtra)
    {
        IsEnd = true;
        switch (rawExtra.ToUpperInvariant())
        {
            case TagWords.ENDING_SUCCESS:
                IsWin = true;
                break;
            case TagWords.ENDING_FAIL:
                IsFail = true;
                break;
            case TagWords.ENDING_KARMA:
                IsKarma = true;
                break;
            default:
                NextChapter = rawExtra;
                break;
        }
    }

    // Blanks around, an optional sign and decimal digits; anything else does not parse.
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

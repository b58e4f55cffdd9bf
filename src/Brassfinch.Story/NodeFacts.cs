using System.Globalization;
using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>
/// What the engine makes of one node: its tag word and parameter, its speaker and where it leads. The
/// quest reads its tags through it, and the story check reads the same facts.
/// </summary>
public sealed class NodeFacts
{
    public static readonly string[] LANGUAGES = [StringData.RU_CODE, StringData.EN_CODE];

    /// <param name="characters">The cast that names the speaker; the game's when none is given.</param>
    public NodeFacts(Node node, CharacterTable? characters = null)
    {
        Node = node;
        Tag = node.Tag.RawText.ToUpperInvariant();
        Extra = node.Extra.RawText;
        Characters = characters ?? CharacterTable.Game;
        Speaker = Characters.Parse(node.Type);
    }

    /// <summary>With the phrases of a character's node counted in each language (the strings are left in the last language).</summary>
    public NodeFacts(Node node, StringsProject strings)
        : this(node)
    {
        if (node.IsPlayer || node.Messages.Count == 0)
            return;
        foreach (var language in LANGUAGES)
        {
            strings.SetCurrentLanguage(language);
            PhraseCounts[language] = node.Messages[0].Text.GetPhrases().Length;
        }
    }

    public Node Node { get; }

    public CharacterTable Characters { get; }

    /// <summary>The tag in upper case, as the engine compares it.</summary>
    public string Tag { get; }

    /// <summary>The parameter as written, without "^".</summary>
    public string Extra { get; }

    public MessageType Speaker { get; }

    /// <summary>Phrases of a character's node per language; empty for a player node.</summary>
    public Dictionary<string, int> PhraseCounts { get; } = [];

    /// <summary>The larger of the two languages' phrase counts (1 for a player node).</summary>
    public int Phrases => PhraseCounts.Count == 0 ? 1 : PhraseCounts.Values.Max();

    public bool IsEnding => Tag == TagWords.ENDING;
    public bool IsKarma => IsEnding && Extra.Equals(TagWords.ENDING_KARMA, StringComparison.OrdinalIgnoreCase);

    public bool IsGameOver => IsSuccess || IsFail;

    public bool IsSuccess => IsEnding && Extra.Equals(TagWords.ENDING_SUCCESS, StringComparison.OrdinalIgnoreCase);
    public bool IsFail => IsEnding && Extra.Equals(TagWords.ENDING_FAIL, StringComparison.OrdinalIgnoreCase);

    /// <summary>An "ENDING" that starts another chapter.</summary>
    public bool IsChapterEnd => IsEnding && !IsKarma && !IsGameOver;

    public bool IsMinigame => Tag.StartsWith(TagWords.MINIGAME_PREFIX, StringComparison.Ordinal);

    /// <summary>"DO_NOT_PRINT" and every tag that begins with it.</summary>
    public bool IsDoNotPrint => Tag.StartsWith(TagWords.DO_NOT_PRINT, StringComparison.Ordinal);

    public bool IsWait => Tag == TagWords.WAIT;

    /// <summary>The partner a KARMA or ONLINE node speaks for, or nothing for other speakers.</summary>
    public InterlocutorType? Partner => Characters.PartnerOf(Speaker);

    /// <summary>
    /// The nodes the story can go to from here within the chapter: the replies' or the message's
    /// "Next", or for KARMA every level node of the partner.
    /// </summary>
    public IEnumerable<int> Successors(Reactions reactions)
    {
        if (IsKarma)
            return Partner is { } partner ? KarmaTargets(reactions, partner) : [];
        if (IsEnding)
            return [];
        var used = Node.IsPlayer ? 2 : 1;
        return Node.Messages.Take(used).Select(m => m.NextID).Where(id => id != -1);
    }

    public static IEnumerable<int> KarmaTargets(Reactions reactions, InterlocutorType partner) =>
        (reactions.Data.Attitudes ?? []).Where(a => a.InterlocutorType == partner).Select(a => a.NextNodeID);

    /// <summary>
    /// True when the update passes this node without waiting: notes, music, online status,
    /// unlocks, a wait of no seconds, a minigame the factory does not know, a KARMA jump.
    /// </summary>
    public bool TakesNoTime(IReadOnlySet<string> knownMinigames)
    {
        if (Node.IsPlayer)
            return false;
        if (Tag is TagWords.ADD_NOTE or TagWords.MUSIC or TagWords.ONLINE or TagWords.UNLOCK or TagWords.UNLOCK_ADS)
            return true;
        if (Tag == TagWords.WAIT)
            return !TryParseNumber(Extra, out var seconds) || seconds <= 0;
        if (IsMinigame)
            return !knownMinigames.Contains(Tag);
        return IsKarma && Phrases <= 1;
    }

    /// <summary>A number parameter: blanks around, an optional sign and decimal digits; anything else does not parse.</summary>
    public static bool TryParseNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

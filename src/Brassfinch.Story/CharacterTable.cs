namespace Brassfinch.Story;

/// <summary>
/// The cast, one row per character: the chapter reader, the quest, the story check and the chat read who
/// someone is here, so a new partner is a new row (and the story that brings them in).
/// </summary>
public sealed class CharacterTable
{
    private const string SPEAKER = "story_speaker_";

    /// <summary>The game's cast.</summary>
    public static readonly CharacterTable Game = new(
    [
        new(MessageType.Player, "Player", SPEAKER + "player"),
        Partner(MessageType.Magpie, "MainNpc", "magpie", InterlocutorType.Magpie, "Magpie"),
        Partner(MessageType.Helga, "Helga", "helga", InterlocutorType.Helga, "Helga"),
        Shown(MessageType.Madman, "Madman", "Avatars/Madman", "Madman"),
        Shown(MessageType.Forester, "Forester", "Avatars/Forester", "Forester"),
        Shown(MessageType.Witch, "Witch", "Avatars/Witch", "Witch"),
        Shown(MessageType.Undertaker, "Undertaker", "Avatars/Undertaker", "Undertaker"),
        new(MessageType.System, "System", SPEAKER + "system"),
        Shown(MessageType.RealForester, "RealForester", "Avatars/RealForester", "RealForester"),
        // Voices are heard without the character being shown.
        Shown(MessageType.VoiceMadman, "VoiceMadman", MALE_VOICE, MALE_VOICE_COLOUR),
        Shown(MessageType.VoiceForester, "VoiceForester", MALE_VOICE, MALE_VOICE_COLOUR),
        Shown(MessageType.VoiceWitch, "VoiceWitch", "Avatars/DefaultFemale", "DefaultFemale"),
        Shown(MessageType.VoiceUndertaker, "VoiceUndertaker", MALE_VOICE, MALE_VOICE_COLOUR),
        Shown(MessageType.VoiceRealForester, "VoiceRealForester", MALE_VOICE, MALE_VOICE_COLOUR),
        new(MessageType.Unknown, "Unknown", SPEAKER + "unknown"),
    ]);

    private const string MALE_VOICE = "Avatars/DefaultMale";
    private const string MALE_VOICE_COLOUR = "DefaultMale";

    private readonly Dictionary<MessageType, Character> _byType;
    private readonly Dictionary<string, Character> _byNodeType;

    /// <param name="rows">One row per type and per node-type text; an "Unknown" row is the fallback.</param>
    public CharacterTable(IReadOnlyList<Character> rows)
    {
        Rows = rows;
        _byType = rows.ToDictionary(r => r.Type);
        _byNodeType = rows.ToDictionary(r => r.NodeType, StringComparer.Ordinal);
        Partners = [.. rows.Where(r => r.Partner is not null)];
    }

    /// <summary>In table order, which is the order of the values in the game's table.</summary>
    public IReadOnlyList<Character> Rows { get; }

    /// <summary>The characters the story tracks an attitude for, in table order.</summary>
    public IReadOnlyList<Character> Partners { get; }

    /// <summary>Exact, case-sensitive: any other text is <see cref="MessageType.Unknown"/>.</summary>
    public MessageType Parse(string nodeType) => _byNodeType.TryGetValue(nodeType, out var row) ? row.Type : MessageType.Unknown;

    public Character? Of(MessageType type) => _byType.GetValueOrDefault(type);

    /// <summary>The partner whose attitude a speaker's messages stand for, or none.</summary>
    public InterlocutorType? PartnerOf(MessageType speaker) => Of(speaker)?.Partner;

    /// <summary>The character who is this partner, or none.</summary>
    public Character? OfPartner(InterlocutorType partner) => Partners.FirstOrDefault(p => p.Partner == partner);

    private static Character Shown(MessageType type, string nodeType, string avatar, string colour) =>
        new(type, nodeType, SPEAKER + nodeType.ToLowerInvariant()) { Avatar = avatar, BubbleColour = colour };

    private static Character Partner(MessageType type, string nodeType, string name, InterlocutorType partner, string colour) =>
        new(type, nodeType, SPEAKER + name)
        {
            Avatar = "Avatars/" + partner,
            SmallAvatar = "Reactions/" + partner + "Small",
            BubbleColour = colour,
            OnlineId = $"ui_chat_{name}_online",
            OfflineId = $"ui_chat_{name}_offline",
            Partner = partner,
        };
}

/*
 * Picks the two colours and the legend label a dialogue node is drawn with, from two fixed tables.
 * For takes the fill from SPEAKERS by message type, asks TagKind for a label and looks that label
 * up in TAGS for the accent. The label strings tie the parts together: one that TagKind returns
 * must stand in TAGS letter for letter, or the lookup in For throws.
 */
using Brassfinch.Story;
using StoryTool.Checking;

namespace StoryTool.Graph;

/// <summary>
/// A node's colours: the fill tells who speaks, the accent (border and title strip) what its tag does.
/// Colours are "#RRGGBB" so the DOT text and the picture share them.
/// </summary>
internal sealed record NodeStyle(string Fill, string? Accent, string Kind)
{
    public const string BORDER = "#555555";

    /// <summary>Fill colour and legend name of each speaker; a voice shares its character's colour.</summary>
    public static readonly IReadOnlyList<(string Name, string Colour, MessageType[] Types)> SPEAKERS =
    [
        ("Player", "#FFFFFF", [MessageType.Player]),
        ("Magpie", "#FFE39A", [MessageType.Magpie]),
        ("Helga", "#C9DEFF", [MessageType.Helga]),
        ("Undertaker", "#D6D6D6", [MessageType.Undertaker, MessageType.VoiceUndertaker]),
        ("Forester", "#CDEBC5", [MessageType.Forester, MessageType.VoiceForester]),
        ("Real forester", "#98D192", [MessageType.RealForester, MessageType.VoiceRealForester]),
        ("Witch", "#E3CFF5", [MessageType.Witch, MessageType.VoiceWitch]),
        ("Madman", "#F6C3B8", [MessageType.Madman, MessageType.VoiceMadman]),
        ("System", "#F2EEE4", [MessageType.System]),
        ("Unknown", "#FF99CC", [MessageType.Unknown]),
    ];

    /// <summary>Accent colour by kind of tag, in legend order.</summary>
    public static readonly IReadOnlyList<(string Kind, string Colour)> TAGS =
    [
        ("ENDING SUCCESS", "#1E9E3A"),
        ("ENDING FAIL", "#D62828"),
        ("ENDING chapter", "#1F5FBF"),
        ("ENDING KARMA", "#8E44AD"),
        ("KEY_POINT", "#F08C00"),
        ("minigame", "#C2185B"),
        ("PHOTO", "#00897B"),
        ("WAIT", "#795548"),
        ("ADD_NOTE", "#546E7A"),
        ("MUSIC", "#3949AB"),
        ("ONLINE", "#0097A7"),
        ("UNLOCK", "#7CB342"),
        ("DO_NOT_PRINT", "#9E9E9E"),
        ("other tag", "#424242"),
    ];

    /// <summary>
    /// First throws when no row lists the type, so a new MessageType needs a row in SPEAKERS before
    /// its nodes can be coloured.
    /// </summary>
    public static string SpeakerColour(MessageType type) => SPEAKERS.First(s => s.Types.Contains(type)).Colour;

    public static string SpeakerName(MessageType type) => SPEAKERS.First(s => s.Types.Contains(type)).Name;

    /// <summary>
    /// A node without a tag gets a null accent and an empty Kind.
    /// </summary>
    public static NodeStyle For(NodeFacts facts)
    {
        var fill = SpeakerColour(facts.Speaker);
        var kind = TagKind(facts);
        return new NodeStyle(fill, kind is null ? null : TAGS.First(t => t.Kind == kind).Colour, kind ?? "");
    }

    /// <summary>
    /// The first match wins, so success, fail and karma are tested before IsEnding, which labels
    /// the endings left over as "ENDING chapter".
    /// </summary>
    private static string? TagKind(NodeFacts facts)
    {
        if (facts.Tag.Length == 0)
            return null;
        if (facts.IsSuccess)
            return "ENDING SUCCESS";
        if (facts.IsGameOver)
            return "ENDING FAIL";
        if (facts.IsKarma)
            return "ENDING KARMA";
        if (facts.IsEnding)
            return "ENDING chapter";
        if (facts.IsMinigame)
            return "minigame";
        // A tag that is itself a label in TAGS, such as "KEY_POINT", is returned as it is. The
        // comparison is case-sensitive; what matches nothing becomes "other tag".
        return facts.Tag switch
        {
            TagWords.UNLOCK_ADS => "UNLOCK",
            var tag when TAGS.Any(t => t.Kind == tag) => tag,
            _ => "other tag",
        };
    }
}

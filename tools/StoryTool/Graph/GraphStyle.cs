using Brassfinch;
using StoryTool.Checking;

namespace StoryTool.Graph;

/// <summary>How a node looks in the chapter graph: filled by speaker, outlined by what its tag does.</summary>
internal static class GraphStyle
{
    private static readonly Dictionary<MessageType, string> _speakerColours = new()
    {
        [MessageType.Player] = "#24625E",
        [MessageType.Magpie] = "#2E4E6E",
        [MessageType.Helga] = "#6B3F52",
        [MessageType.Undertaker] = "#3D4149",
        [MessageType.VoiceUndertaker] = "#5D6169",
        [MessageType.Forester] = "#3F5B3A",
        [MessageType.VoiceForester] = "#5F7B5A",
        [MessageType.Witch] = "#4E3D6B",
        [MessageType.VoiceWitch] = "#6E5D8B",
        [MessageType.Madman] = "#6B4A2E",
        [MessageType.VoiceMadman] = "#8B6A4E",
        [MessageType.RealForester] = "#2F5A55",
        [MessageType.VoiceRealForester] = "#4F7A75",
        [MessageType.System] = "#555555",
    };

    public const string NEXT_CHAPTER_FILL = "#1E1E1E";

    public static string Fill(NodeFacts facts) => _speakerColours.GetValueOrDefault(facts.Speaker, "#777777");

    /// <summary>The outline: game over won or lost, chapter end, KARMA, minigame, key point, or plain.</summary>
    public static string Outline(NodeFacts facts)
    {
        if (facts.IsSuccess)
            return "#3CCB5A";
        if (facts.IsGameOver)
            return "#E04040";
        if (facts.IsChapterEnd)
            return "#40A0FF";
        if (facts.IsKarma)
            return "#FF9A20";
        if (facts.IsMinigame)
            return "#F0D030";
        return facts.Tag switch
        {
            TagWords.KEY_POINT => "#FFFFFF",
            TagWords.PHOTO => "#30D0D0",
            TagWords.WAIT => "#B070FF",
            _ => "#AAAAAA",
        };
    }

    /// <summary>The node's label: its id, speaker and tag with parameter.</summary>
    public static string Label(NodeFacts facts)
    {
        var speaker = facts.Node.Type == "MainNpc" ? "Magpie" : facts.Node.Type;
        var tag = facts.Tag.Length == 0 ? "" : $" {facts.Tag} {facts.Extra}".TrimEnd();
        return $"{facts.Node.ID} {speaker}{tag}";
    }
}

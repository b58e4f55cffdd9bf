namespace Brassfinch.Story;

/// <summary>The "NodeType" texts of the chapter files and the <see cref="MessageType"/> each names.</summary>
public static class MessageTypeNames
{
    private static readonly Dictionary<string, MessageType> _byText = new(StringComparer.Ordinal)
    {
        ["Player"] = MessageType.Player,
        ["MainNpc"] = MessageType.Magpie,
        ["Helga"] = MessageType.Helga,
        ["Madman"] = MessageType.Madman,
        ["Forester"] = MessageType.Forester,
        ["Witch"] = MessageType.Witch,
        ["Undertaker"] = MessageType.Undertaker,
        ["System"] = MessageType.System,
        ["RealForester"] = MessageType.RealForester,
        ["VoiceMadman"] = MessageType.VoiceMadman,
        ["VoiceForester"] = MessageType.VoiceForester,
        ["VoiceWitch"] = MessageType.VoiceWitch,
        ["VoiceUndertaker"] = MessageType.VoiceUndertaker,
        ["VoiceRealForester"] = MessageType.VoiceRealForester,
        ["Unknown"] = MessageType.Unknown,
    };

    /// <summary>The texts in the order of the values, for sharing one string per type while loading.</summary>
    internal static IReadOnlyCollection<string> Texts => _byText.Keys;

    /// <summary>Exact, case-sensitive: any other text is <see cref="MessageType.Unknown"/>.</summary>
    public static MessageType Parse(string nodeType) => _byText.GetValueOrDefault(nodeType, MessageType.Unknown);
}

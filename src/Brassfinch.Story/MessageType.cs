namespace Brassfinch.Story;

/// <summary>The author and skin of a message, from a node's "NodeType" text.</summary>
public enum MessageType
{
    Player = 0,

    /// <summary>Written "MainNpc" in the chapter files.</summary>
    Magpie = 1,
    Helga = 2,
    Madman = 3,
    Forester = 4,
    Witch = 5,
    Undertaker = 6,

    /// <summary>Narrator lines, shown as system messages.</summary>
    System = 7,
    RealForester = 8,

    // Voices are heard without the character being shown.
    VoiceMadman = 9,
    VoiceForester = 10,
    VoiceWitch = 11,
    VoiceUndertaker = 12,
    VoiceRealForester = 13,

    /// <summary>"Unknown" and every text that names no other value (including "Magpie").</summary>
    Unknown = 14,
}

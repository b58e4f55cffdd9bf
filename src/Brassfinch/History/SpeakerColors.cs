using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Story.Terminal;
using Brassfinch.Story;

namespace Brassfinch.History;

/// <summary>The colour of each author's bubble, as the chat paints it; the history and the transcript use the same.</summary>
public static class SpeakerColors
{
    public static Color Of(MessageType author) => author switch
    {
        MessageType.Player => ChatLook.Player,
        MessageType.Magpie => ChatLook.Magpie,
        MessageType.Helga => ChatLook.Helga,
        MessageType.Madman => ChatLook.Madman,
        MessageType.Forester => ChatLook.Forester,
        MessageType.Witch => ChatLook.Witch,
        MessageType.Undertaker => ChatLook.Undertaker,
        MessageType.RealForester => ChatLook.RealForester,
        MessageType.VoiceWitch => ChatLook.DefaultFemale,
        MessageType.VoiceMadman or MessageType.VoiceForester or MessageType.VoiceUndertaker or MessageType.VoiceRealForester => ChatLook.DefaultMale,
        _ => ChatLook.DefaultMale,
    };

    /// <summary>The speaker's name in the current language ("story_speaker_magpie").</summary>
    public static string NameOf(StringsProject strings, MessageType author) =>
        strings.GetById(EventLines.SPEAKER_PREFIX + author.ToString().ToLowerInvariant());
}

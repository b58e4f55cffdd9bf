using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Story.Terminal;
using Brassfinch.Story;

namespace Brassfinch.History;

/// <summary>The colour of each author's bubble, as the chat paints it; the history and the transcript use the same.</summary>
public static class SpeakerColors
{
    /// <summary>The cast's bubble colour; the player's own, and a voice's for those the chat shows no bubble for.</summary>
    public static Color Of(MessageType author) => author switch
    {
        MessageType.Player => ChatLook.Player,
        _ when CharacterTable.Game.Of(author) is { BubbleColour: not null } character => BubbleColours.Of(character),
        _ => ChatLook.DefaultMale,
    };

    /// <summary>The speaker's name in the current language ("story_speaker_magpie").</summary>
    public static string NameOf(StringsProject strings, MessageType author) => strings.GetById(EventLines.NameId(author));
}

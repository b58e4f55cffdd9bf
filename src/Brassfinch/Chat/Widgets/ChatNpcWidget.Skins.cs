using Brassfinch.Engine;
using Brassfinch.Engine.Images;
using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

public sealed partial class ChatNpcWidget
{
    public Texture? MagpieAvatar;
    public Color MagpieColor;
    public Texture? HelgaAvatar;
    public Color HelgaColor;
    public Texture? UndertakerAvatar;
    public Color UndertakerColor;
    public Texture? WitchAvatar;
    public Color WitchColor;
    public Texture? ForesterAvatar;
    public Color ForesterColor;
    public Texture? MadmanAvatar;
    public Color MadmanColor;
    public Texture? RealForesterAvatar;
    public Color RealForesterColor;
    public Texture? DefaultMaleAvatar;
    public Color DefaultMaleColor;
    public Texture? DefaultFemaleAvatar;
    public Color DefaultFemaleColor;

    /// <summary>The look of an author; none for the narrator, the player and the unknown.</summary>
    public ChatSkin? SkinOf(MessageType author) => author switch
    {
        MessageType.Magpie => new ChatSkin(MagpieAvatar, MagpieColor),
        MessageType.Helga => new ChatSkin(HelgaAvatar, HelgaColor),
        MessageType.Madman => new ChatSkin(MadmanAvatar, MadmanColor),
        MessageType.Forester => new ChatSkin(ForesterAvatar, ForesterColor),
        MessageType.Witch => new ChatSkin(WitchAvatar, WitchColor),
        MessageType.Undertaker => new ChatSkin(UndertakerAvatar, UndertakerColor),
        MessageType.RealForester => new ChatSkin(RealForesterAvatar, RealForesterColor),
        MessageType.VoiceMadman or MessageType.VoiceForester or MessageType.VoiceUndertaker or MessageType.VoiceRealForester
            => new ChatSkin(DefaultMaleAvatar, DefaultMaleColor),
        MessageType.VoiceWitch => new ChatSkin(DefaultFemaleAvatar, DefaultFemaleColor),
        _ => null,
    };
}

using Brassfinch.Chat.Messages;
using Brassfinch.Core;

namespace Brassfinch.Minigames.Widgets.Common;

/// <summary>The minigame widgets' sounds: a category and a name each, or none for silence.</summary>
public static class MinigameSounds
{
    public const string CATEGORY = "Minigames";

    public static readonly (string Category, string Name) Panel = (CATEGORY, "Panel");
    public static readonly (string Category, string Name) Swing = (CATEGORY, "Swing");
    public static readonly (string Category, string Name) Correct = (CATEGORY, "CorrectAnswer");
    public static readonly (string Category, string Name) Incorrect = (CATEGORY, "IncorrectAnswer");
    public static readonly (string Category, string Name) BrickTap = (CATEGORY, "BrickTap");
    public static readonly (string Category, string Name) BrickAppear = (CATEGORY, "BrickAppear");

    public static void PlaySound(this ISoundPlayer player, (string Category, string Name)? sound)
    {
        if (sound is { } named)
            player.Play(named.Category, named.Name);
    }

    /// <summary>The game's sound player, or silence before the game has one.</summary>
    public static ISoundPlayer Default => GameApplication.Instance is null ? SilentSoundPlayer.Instance : GameApplication.Services.Sounds ?? SilentSoundPlayer.Instance;
}

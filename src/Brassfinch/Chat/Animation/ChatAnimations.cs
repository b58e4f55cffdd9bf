using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Animation;

/// <summary>
/// The chat's animations share one tag so the chat can stand still and go on as a whole (the notepad
/// open, a minigame returning). An animation handed to <see cref="Play"/> during a pause waits for the
/// next <see cref="ResumeAll"/>.
/// </summary>
public static class ChatAnimations
{
    public const string ID = "chat_animations";

    /// <summary>One for the running game, as the chat is; a new chat screen starts it unpaused.</summary>
    public static bool IsPaused
    {
        get => GameContext.Current?.ChatAnimationsPaused ?? false;
        private set
        {
            if (GameContext.Current is { } game)
                game.ChatAnimationsPaused = value;
        }
    }

    /// <summary>A new, empty sequence tagged as a chat animation, on the owner's engine.</summary>
    public static Sequence Create(Component owner) => owner.Host.Tweens.Sequence().SetTag(ID);

    public static void Play(Tween animation)
    {
        if (!IsPaused)
            animation.Play();
    }

    public static void PauseAll(TweenRunner tweens)
    {
        IsPaused = true;
        tweens.PauseByTag(ID);
    }

    public static void ResumeAll(TweenRunner tweens)
    {
        tweens.PlayByTag(ID);
        IsPaused = false;
    }

    /// <summary>A chat screen that begins starts unpaused, whatever the last one left behind.</summary>
    internal static void Reset() => IsPaused = false;
}

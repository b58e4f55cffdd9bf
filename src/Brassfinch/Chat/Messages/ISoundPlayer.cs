namespace Brassfinch.Chat.Messages;

/// <summary>Plays a named sound of a named category; silent where there is no sound output.</summary>
public interface ISoundPlayer
{
    void Play(string category, string name);
}

/// <summary>No sound output: every sound is a no-op.</summary>
public sealed class SilentSoundPlayer : ISoundPlayer
{
    public static readonly SilentSoundPlayer Instance = new();

    public void Play(string category, string name)
    {
    }
}

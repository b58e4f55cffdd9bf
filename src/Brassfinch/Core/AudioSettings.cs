using Brassfinch.Engine.Audio;
using Brassfinch.Story.Core;

namespace Brassfinch.Core;

/// <summary>How the sound and music switches set the mixer: music sits 10 dB below the sounds.</summary>
public static class AudioSettings
{
    public const float SOUNDS_ON_DB = 0f;
    public const float MUSIC_ON_DB = -10f;
    public const float OFF_DB = -80f;

    /// <summary>Sets "SoundsVolume" and "MusicVolume"; without a mixer nothing happens.</summary>
    public static void Apply(AudioMixer? mixer, Settings settings)
    {
        if (mixer is null)
            return;
        mixer.SetFloat(AudioMixer.SOUNDS_VOLUME, settings.IsSoundOn ? SOUNDS_ON_DB : OFF_DB);
        mixer.SetFloat(AudioMixer.MUSIC_VOLUME, settings.IsMusicOn ? MUSIC_ON_DB : OFF_DB);
    }
}

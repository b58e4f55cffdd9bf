using Brassfinch.Engine.Audio;

namespace Brassfinch.Services;

/// <summary>
/// The music part of the mixer: one group and volume per track under "Music", and the six snapshots,
/// each with its own track at full volume and the others silent.
/// </summary>
public static class MusicSnapshots
{
    public const string HEART = "Heart";
    public const string ADVENTURE = "Adventure";
    public const string ALONE = "Alone";
    public const string ALARM = "Alarm";
    public const string LYRICAL = "Lyrical";
    public const string NO_MUSIC = "NoMusic";
    public const string VOLUME_SUFFIX = "Volume";
    public const float SILENT_DB = -80f;

    public static readonly string[] TRACKS = [HEART, ADVENTURE, ALONE, ALARM, LYRICAL];

    /// <summary>Adds the track groups and the snapshots once; a mixer that has them is left alone.</summary>
    public static void Ensure(AudioMixer mixer)
    {
        if (mixer.FindSnapshot(NO_MUSIC) is not null)
            return;
        foreach (var track in TRACKS)
        {
            mixer.AddParameter(track + VOLUME_SUFFIX, SILENT_DB);
            mixer.AddGroup(track, mixer.HasGroup(AudioMixer.MUSIC_GROUP) ? AudioMixer.MUSIC_GROUP : null, track + VOLUME_SUFFIX);
        }
        foreach (var mood in TRACKS)
            mixer.AddSnapshot(mood, TRACKS.ToDictionary(t => t + VOLUME_SUFFIX, t => t == mood ? 0f : SILENT_DB));
        mixer.AddSnapshot(NO_MUSIC, TRACKS.ToDictionary(t => t + VOLUME_SUFFIX, _ => SILENT_DB));
    }
}

using Brassfinch.Engine;
using Brassfinch.Engine.Audio;

namespace Brassfinch;

/// <summary>
/// Chooses the mood of the background music by moving the mixer to one of its snapshots: one per mood
/// and one of silence. Ids are compared in lower case; an unknown or empty id changes nothing.
/// </summary>
public sealed class MusicMixer : Component, IEventListener
{
    public AudioMixerSnapshot? Heart;
    public AudioMixerSnapshot? Adventure;
    public AudioMixerSnapshot? Alone;
    public AudioMixerSnapshot? Alarm;
    public AudioMixerSnapshot? Lyrical;
    public AudioMixerSnapshot? NoMusic;
    public float SwitchTime = 1f;

    /// <summary>The mixer the snapshots belong to; the application's when none is set.</summary>
    public AudioMixer? Mixer;

    protected override void Awake()
    {
        Mixer ??= GameApplication.Instance?.Mixer;
        if (Mixer is null)
            return;
        MusicSnapshots.Ensure(Mixer);
        Heart ??= Mixer.FindSnapshot(MusicSnapshots.HEART);
        Adventure ??= Mixer.FindSnapshot(MusicSnapshots.ADVENTURE);
        Alone ??= Mixer.FindSnapshot(MusicSnapshots.ALONE);
        Alarm ??= Mixer.FindSnapshot(MusicSnapshots.ALARM);
        Lyrical ??= Mixer.FindSnapshot(MusicSnapshots.LYRICAL);
        NoMusic ??= Mixer.FindSnapshot(MusicSnapshots.NO_MUSIC);
    }

    public void Play(string? id)
    {
        switch (id?.ToLowerInvariant())
        {
            case "no":
                PlayNoMusic(true);
                break;
            case "adventure":
                PlayAdventureMusic();
                break;
            case "alarm":
                PlayAlarmMusic();
                break;
            case "alone":
                PlayAloneMusic();
                break;
            case "heart":
                PlayHeartMusic();
                break;
            case "lyrical":
                PlayLyricalMusic();
                break;
        }
    }

    public void PlayHeartMusic() => MoveTo(Heart, SwitchTime);

    public void PlayAdventureMusic() => MoveTo(Adventure, SwitchTime);

    public void PlayAlarmMusic() => MoveTo(Alarm, SwitchTime);

    public void PlayLyricalMusic() => MoveTo(Lyrical, SwitchTime);

    public void PlayAloneMusic() => MoveTo(Alone, SwitchTime);

    public void PlayNoMusic(bool instant) => MoveTo(NoMusic, instant ? 0f : SwitchTime);

    public void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is MusicEvent music)
            Play(music.ID);
    }

    private void MoveTo(AudioMixerSnapshot? snapshot, float seconds)
    {
        if (snapshot is not null)
            Mixer?.TransitionTo(snapshot, seconds);
    }
}

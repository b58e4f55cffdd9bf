using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Audio;
using Brassfinch.Story;

namespace Brassfinch.Services;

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

    /// <summary>Hears the story's music changes and resumes the saved music when the story starts (none means silence).</summary>
    public void ListenTo(QuestListeners listeners)
    {
        listeners.Add(this, QuestEventType.Music);
        listeners.AddStarted(progress => Play(progress.MusicID));
    }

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

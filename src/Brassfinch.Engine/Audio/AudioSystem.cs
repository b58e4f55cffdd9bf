namespace Brassfinch.Engine.Audio;

/// <summary>
/// The audio of a run: the mixer, the output that plays, and the sources. The host calls
/// <see cref="Update"/> once per frame; it moves snapshot blends on and passes every voice its gain.
/// </summary>
public sealed class AudioSystem(IAudioOutput output, AudioMixer mixer)
{
    private readonly List<AudioSource> _sources = [];

    public IAudioOutput Output { get; } = output;
    public AudioMixer Mixer { get; } = mixer;

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>A source playing into the named mixer group ("Sounds", "Music" or one of their children).</summary>
    public AudioSource CreateSource(string outputGroup = AudioMixer.SOUNDS_GROUP, AudioClip? clip = null)
    {
        var source = new AudioSource(this, outputGroup) { Clip = clip };
        _sources.Add(source);
        return source;
    }

    /// <summary>Stops the source's voices and forgets it (its object was destroyed).</summary>
    public void Remove(AudioSource source)
    {
        source.Stop();
        _sources.Remove(source);
    }

    public void Update(float deltaSeconds)
    {
        Mixer.Update(deltaSeconds);
        Output.Update(deltaSeconds);
        foreach (var source in _sources)
            source.Refresh();
    }
}

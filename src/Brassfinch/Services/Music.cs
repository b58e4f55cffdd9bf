using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.IO;

namespace Brassfinch.Services;

/// <summary>
/// The object holding the music: every track loops all the time in its own mixer group, so a change of
/// mood is only a mixer snapshot. It survives scene loads, and a second one removes itself.
/// </summary>
public sealed class Music : Component
{
    public const string MUSIC_FOLDER = "Music";

    private static Music? _instance;
    private readonly List<AudioSource> _sources = [];

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006")]
    public static Music? instance => _instance is { IsDestroyed: false } live ? live : null;

    /// <summary>The sound output; without one the music is silent.</summary>
    public AudioSystem? Audio;

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        if (instance is { } live && live != this && live.World == World)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        StartTracks();
    }

    protected override void OnDestroy()
    {
        foreach (var source in _sources)
            source.Stop();
        if (_instance == this)
            _instance = null;
    }

    private void StartTracks()
    {
        if (Audio is null || GameApplication.Instance is null)
            return;
        MusicSnapshots.Ensure(Audio.Mixer);
        var files = GameApplication.Services.Files;
        foreach (var track in MusicSnapshots.TRACKS)
        {
            var path = GameApplication.GameFiles.GetPath(MUSIC_FOLDER, track + ".wav");
            if (!files.FileExists(path))
                continue;
            var source = Audio.CreateSource(track, AudioClip.FromWav(track, MUSIC_FOLDER, files.ReadAllBytes(path), path));
            source.Loop = true;
            source.Play();
            _sources.Add(source);
        }
    }
}

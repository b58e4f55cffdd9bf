using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Services;

/// <summary>
/// The object holding the music: every track loops all the time in its own mixer group, so a change of
/// mood is only a mixer snapshot. It survives scene loads, and a second one removes itself. The tracks
/// (several megabytes) are read on a worker thread while the first frames are shown, and start together
/// on the first frame after; a track that cannot be read is logged, naming its file, and left out.
/// </summary>
public sealed class Music : Component
{
    public const string MUSIC_FOLDER = "Music";
    public const string OBJECT_NAME = "Music";

    private readonly List<AudioSource> _sources = [];
    private Task<List<(AudioClip? Clip, string? Problem)>>? _reading;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006")]
    public static Music? instance => GameContext.Current?.Music is { IsDestroyed: false } live ? live : null;

    /// <summary>The sound output; the game's when none is set, and without one the music is silent.</summary>
    public AudioSystem? Audio;

    /// <summary>The looping sources, one per track found in the data folder.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>
    /// A music object for a scene that plays music; when one already lives (a scene loaded before this
    /// one made it), the new one removes itself on its first frame and the music goes on unbroken.
    /// </summary>
    public static Music Create(World world) => world.CreateObject(OBJECT_NAME).AddComponent<Music>();

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        if (instance is { } live && live != this && live.World == World)
        {
            Destroy(GameObject);
            return;
        }
        if (GameContext.Current is { } game)
            game.Music = this;
        StartTracks();
    }

    /// <summary>Blocks until the tracks have been read (they start on the next frame); for checks that cannot wait frames.</summary>
    public void WaitForTracks() => _reading?.Wait();

    protected override void Update()
    {
        if (_reading is not { IsCompleted: true } reading)
            return;
        _reading = null;
        foreach (var (clip, problem) in reading.Result)
        {
            if (clip is null)
            {
                GameApplication.Services.Log.Error($"A music track cannot be played: {problem}");
                continue;
            }
            var source = Audio!.CreateSource(clip.Name, clip);
            source.Loop = true;
            source.Play();
            _sources.Add(source);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var source in _sources)
            Audio?.Remove(source);
        _sources.Clear();
        if (GameContext.Current is { } game && game.Music == this)
            game.Music = null;
    }

    private void StartTracks()
    {
        if (GameApplication.Instance is null)
            return;
        Audio ??= GameApplication.Services.Audio;
        if (Audio is null)
            return;
        MusicSnapshots.Ensure(Audio.Mixer);
        var files = GameApplication.Services.Files;
        var tracks = MusicSnapshots.TRACKS
            .Select(track => (Name: track, Path: GameApplication.GameFiles.GetPath(MUSIC_FOLDER, track + ".wav")))
            .Where(track => files.FileExists(track.Path))
            .ToList();
        _reading = Task.Run(() => tracks.Select(track => Read(files, track.Name, track.Path)).ToList());
    }

    private static (AudioClip? Clip, string? Problem) Read(IFileStore files, string name, string path)
    {
        try
        {
            return (AudioClip.FromWav(name, MUSIC_FOLDER, files.ReadAllBytes(path), path), null);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // The decoder names the file in its message; a failed read may not.
            return (null, e.Message.Contains(path, StringComparison.Ordinal) ? e.Message : $"{path}: {e.Message}");
        }
    }
}

using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Audio;

/// <summary>
/// Named sounds in named categories, played as one-shots into the "Sounds" group:
/// <c>Play("General", "ChatMessage")</c>. A missing sound is not an error: it is skipped with one warning.
/// </summary>
public sealed class SoundLibrary
{
    public const string WAV_PATTERN = "*.wav";

    private readonly Dictionary<(string Category, string Name), AudioClip> _clips = [];
    private readonly HashSet<(string, string)> _reportedMissing = [];
    private readonly ILog _log;

    public SoundLibrary(AudioSystem audio, ILog log)
    {
        _log = log;
        Source = audio.CreateSource(AudioMixer.SOUNDS_GROUP);
    }

    /// <summary>The source the library plays through; its volume scales every library sound.</summary>
    public AudioSource Source { get; }

    public IEnumerable<string> Categories => _clips.Keys.Select(k => k.Category).Distinct().Order(StringComparer.Ordinal);

    /// <summary>Adds the clip under its own category and name; a second clip of the same name replaces the first.</summary>
    public void Add(AudioClip clip)
    {
        if (_clips.ContainsKey((clip.Category, clip.Name)))
            _log.Warning($"Duplicated sound: {clip}");
        _clips[(clip.Category, clip.Name)] = clip;
    }

    public AudioClip? Find(string category, string name) => _clips.GetValueOrDefault((category, name));

    public bool Contains(string category, string name) => _clips.ContainsKey((category, name));

    public void Play(string category, string name)
    {
        if (Find(category, name) is { } clip)
            Source.PlayOneShot(clip);
        else if (_reportedMissing.Add((category, name)))
            _log.Warning($"Unknown sound: {category}/{name}");
    }

    /// <summary>
    /// Reads "<paramref name="soundsFolder"/>/Category/Name.wav" for every category folder; returns the number
    /// of sounds added. A missing folder adds none; a broken file throws with its path.
    /// </summary>
    public int LoadFolder(IFileStore files, string soundsFolder)
    {
        if (!files.DirectoryExists(soundsFolder))
            return 0;
        var count = 0;
        foreach (var folder in files.EnumerateDirectories(soundsFolder))
        {
            var category = Path.GetFileName(folder);
            foreach (var file in files.EnumerateFiles(folder, WAV_PATTERN))
            {
                Add(AudioClip.FromWav(Path.GetFileNameWithoutExtension(file), category, files.ReadAllBytes(file), file));
                count++;
            }
        }
        return count;
    }
}

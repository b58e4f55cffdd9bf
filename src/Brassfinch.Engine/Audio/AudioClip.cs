namespace Brassfinch.Engine.Audio;

/// <summary>
/// A named piece of sound: 16-bit PCM samples held in memory (short sounds), or a file the
/// backend streams (music). The category groups sounds for <see cref="SoundLibrary"/>.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, string category, int sampleRate, int channels, short[]? samples, string? filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Category = category;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
        FilePath = filePath;
    }

    public string Name { get; }
    public string Category { get; }

    /// <summary>Frames per second; 0 for a streamed clip the backend has not read.</summary>
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples, or null for a streamed clip.</summary>
    public short[]? Samples { get; }

    /// <summary>The file a backend streams, or null for a clip in memory.</summary>
    public string? FilePath { get; }

    public int FrameCount => Samples == null || Channels == 0 ? 0 : Samples.Length / Channels;

    /// <summary>Length in seconds; null when only the backend can tell (streamed clips).</summary>
    public float? Duration => Samples == null ? null : FrameCount / (float)SampleRate;

    public static AudioClip FromPcm(string name, string category, int sampleRate, int channels, short[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        return new AudioClip(name, category, sampleRate, channels, samples, null);
    }

    /// <summary>Decodes a 16-bit PCM WAV file; <paramref name="sourceName"/> names the file in errors.</summary>
    public static AudioClip FromWav(string name, string category, byte[] wav, string sourceName)
    {
        var pcm = WavDecoder.Decode(wav, sourceName);
        return new AudioClip(name, category, pcm.SampleRate, pcm.Channels, pcm.Samples, null);
    }

    public static AudioClip FromFile(string name, string category, string filePath) =>
        new(name, category, 0, 0, null, filePath);

    public override string ToString() => string.IsNullOrEmpty(Category) ? Name : $"{Category}/{Name}";
}

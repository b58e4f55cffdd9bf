/*
 * Turns the bytes of a WAV file into interleaved 16-bit samples with their rate and channel count.
 * Decode checks the 12-byte header, then walks the chunks: "fmt " goes through ReadFormat, unknown
 * chunks are skipped, and the first "data" chunk ends the walk with a result. The format has to be
 * known by then, because it sets the frame size. Any failed check throws an InvalidDataException
 * built by Bad.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brassfinch.Engine.Audio;

/// <summary>
/// Samples are interleaved by channel, so stereo runs left, right, left, right, and one frame takes
/// Channels entries.
/// </summary>
public sealed record PcmData(int SampleRate, int Channels, short[] Samples);

/// <summary>Reads RIFF/WAVE files holding 16-bit PCM (plain or "extensible" format headers).</summary>
public static class WavDecoder
{
    private const int FORMAT_PCM = 1;
    private const int FORMAT_EXTENSIBLE = 0xFFFE;
    private const int MAX_CHANNELS = 8;

    /// <exception cref="InvalidDataException">The bytes are not such a file; the message names the file and the byte.</exception>
    public static PcmData Decode(ReadOnlySpan<byte> data, string sourceName)
    {
        if (data.Length < 12 || Tag(data, 0) != "RIFF" || Tag(data, 8) != "WAVE")
            throw Bad(sourceName, 0, "not a WAV file (no RIFF/WAVE header)");

        (int Rate, int Channels)? format = null;
        var offset = 12;
        while (offset + 8 <= data.Length)
        {
            var id = Tag(data, offset);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(offset + 4)..]);
            var body = offset + 8;
            var available = data.Length - body;
            if (id == "data")
            {
                if (format is not { } f)
                    throw Bad(sourceName, offset, "the \"data\" chunk comes before the \"fmt \" chunk");
                // Streaming writers leave the size open (0xFFFFFFFF), and cut files end early: take what is there, in whole frames.
                var length = (int)Math.Min(size, (uint)available);
                // A frame is 2 bytes per channel; with stereo, 10 available bytes are cut to 8,
                // giving 4 samples.
                return new PcmData(f.Rate, f.Channels, ReadSamples(data.Slice(body, length - length % (2 * f.Channels))));
            }
            // Checked only after the "data" branch, which tolerates an oversized length; here it
            // also keeps the int casts of size below from overflowing.
            if (size > available)
                throw Bad(sourceName, offset, $"the \"{id}\" chunk runs past the end of the file");
            if (id == "fmt ")
                format = ReadFormat(data.Slice(body, (int)size), sourceName, body);
            // Chunks are padded to even length and the size leaves the pad byte out: a 5-byte body
            // moves the offset on by 6.
            offset = body + (int)size + (int)(size & 1);
        }
        throw Bad(sourceName, data.Length, format == null ? "no \"fmt \" chunk" : "no \"data\" chunk");
    }

    private static (int Rate, int Channels) ReadFormat(ReadOnlySpan<byte> chunk, string sourceName, int at)
    {
        if (chunk.Length < 16)
            throw Bad(sourceName, at, "the \"fmt \" chunk is shorter than 16 bytes");
        int code = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // An extensible header keeps the real format code in the first two bytes of its sub-format
        // at byte 24; a shorter chunk keeps 0xFFFE and is refused below.
        if (code == FORMAT_EXTENSIBLE && chunk.Length >= 26)
            code = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        if (code != FORMAT_PCM || bits != 16)
            throw Bad(sourceName, at, $"format {code} with {bits} bits per sample; only 16-bit PCM is read");
        // At least one channel also keeps the frame size that Decode divides by above zero.
        if (channels is < 1 or > MAX_CHANNELS)
            throw Bad(sourceName, at + 2, $"{channels} channels");
        if (rate <= 0)
            throw Bad(sourceName, at + 4, $"sample rate {rate}");
        return (rate, channels);
    }

    private static short[] ReadSamples(ReadOnlySpan<byte> bytes)
    {
        var samples = new short[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(2 * i)..]);
        return samples;
    }

    private static string Tag(ReadOnlySpan<byte> data, int offset) => Encoding.ASCII.GetString(data.Slice(offset, 4));

    private static InvalidDataException Bad(string sourceName, int offset, string what) =>
        new($"{sourceName}: {what} (at byte {offset})");
}

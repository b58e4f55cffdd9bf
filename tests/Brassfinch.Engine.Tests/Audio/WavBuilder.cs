/*
 * Assembles RIFF/WAVE bytes in memory for the audio tests. Format, Data and Chunk each append to
 * one list in call order and return the builder, so a test can put chunks in a wrong order or
 * leave one out; nothing is validated. Build puts the file header in front at the end, once the
 * total size is known.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brassfinch.Engine.Tests.Audio;

/// <summary>Builds small WAV files chunk by chunk, so each test shows exactly the bytes it feeds the decoder.</summary>
internal sealed class WavBuilder
{
    private readonly List<byte> _chunks = [];

    public static byte[] Pcm16(int rate, int channels, params short[] samples) =>
        new WavBuilder().Format(1, channels, rate, 16).Data(samples).Build();

    /// <summary>
    /// A declaredSize replaces the true length in the header only, which makes truncated files
    /// possible. An odd body gets a zero pad byte that the chunk size leaves out, as RIFF requires.
    /// </summary>
    public WavBuilder Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        _chunks.AddRange(Encoding.ASCII.GetBytes(id));
        _chunks.AddRange(UInt32(declaredSize ?? (uint)body.Length));
        _chunks.AddRange(body);
        if (body.Length % 2 == 1)
            _chunks.Add(0);
        return this;
    }

    public WavBuilder Format(int code, int channels, int rate, int bits, byte[]? extension = null)
    {
        var body = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(body, (ushort)code);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(4), rate);
        // Bytes per second, then bytes per frame: 8000 Hz stereo at 16 bits gives 32000 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), (ushort)bits);
        return Chunk("fmt ", [.. body, .. extension ?? []]);
    }

    public WavBuilder Data(short[] samples, uint? declaredSize = null)
    {
        var body = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(2 * i), samples[i]);
        return Chunk("data", body, declaredSize);
    }

    /// <summary>
    /// The RIFF size covers the four letters WAVE and the chunks, but not the eight bytes before
    /// them.
    /// </summary>
    public byte[] Build() =>
        [.. Encoding.ASCII.GetBytes("RIFF"), .. UInt32((uint)(_chunks.Count + 4)), .. Encoding.ASCII.GetBytes("WAVE"), .. _chunks];

    private static byte[] UInt32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }
}

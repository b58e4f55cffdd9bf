/*
 * Builds a complete WAV file in memory: a 44-byte header, then each sample as a little-endian
 * 16-bit integer.
 */
using System.Buffers.Binary;

namespace AssetForge.Synth;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
public static class Wav
{
    public static byte[] Encode(Signal signal)
    {
        var dataBytes = signal.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own 8 leading bytes: one second at 44100 has 88200 data
        // bytes and stores 88236.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], signal.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], signal.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < signal.Length; i++)
        {
            // Clamping first stops loud samples from wrapping round to the opposite sign in the
            // cast: 1.2 becomes 32767 and -1.2 becomes -32767.
            var v = (int)Math.Round(Math.Clamp(signal.Samples[i], -1f, 1f) * 32767.0);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)v);
        }
        return bytes;
    }
}

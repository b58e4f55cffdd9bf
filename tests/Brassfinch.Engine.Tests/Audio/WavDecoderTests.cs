/*
 * Feeds WavDecoder files built by WavBuilder, both well-formed and faulty. The good cases compare
 * the decoded samples with those put in; the bad ones check that the exception names the file and
 * the fault.
 */
using Brassfinch.Engine.Audio;

namespace Brassfinch.Engine.Tests.Audio;

public class WavDecoderTests
{
    /// <summary>
    /// Both ends of the 16-bit range are included, so a wrong sign or byte order shows up.
    /// </summary>
    private static readonly short[] _samples = [0, 1000, -1000, short.MaxValue, short.MinValue, 7];

    [Fact]
    public void Reads_16_bit_pcm_stereo()
    {
        var clip = AudioClip.FromWav("ChatMessage", "General", WavBuilder.Pcm16(8000, 2, _samples), "Sounds/General/ChatMessage.wav");

        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(_samples, clip.Samples);
        // Six interleaved samples in two channels make three frames, and the duration counts
        // frames, not samples.
        Assert.Equal(3, clip.FrameCount);
        Assert.Equal(3f / 8000, clip.Duration);
    }

    [Fact]
    public void Skips_unknown_chunks_with_padding_and_reads_extensible_headers()
    {
        byte[] extension = [22, 0, 16, 0, 3, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71];
        // The three-byte LIST body is followed by a pad byte. A decoder that trusted the size
        // alone would look for the next chunk one byte too early. The format code is 0xFFFE
        // instead of 1, with the extension after the 16 basic bytes.
        var wav = new WavBuilder()
            .Chunk("LIST", [1, 2, 3])
            .Format(0xFFFE, 1, 44100, 16, extension)
            .Chunk("fact", [0, 0, 0, 0])
            .Data(_samples)
            .Build();

        Assert.Equal(_samples, WavDecoder.Decode(wav, "x.wav").Samples);
    }

    [Fact]
    public void A_data_size_past_the_end_takes_the_whole_frames_that_are_there()
    {
        // Ten bytes are present and a stereo frame takes four, so two whole frames are kept and
        // the fifth sample is dropped.
        var wav = new WavBuilder().Format(1, 2, 8000, 16).Data([1, 2, 3, 4, 5], declaredSize: uint.MaxValue).Build();

        Assert.Equal([1, 2, 3, 4], WavDecoder.Decode(wav, "cut.wav").Samples);
    }

    /// <summary>
    /// Each row pairs a file with a piece of the expected message. Data before the format is
    /// refused because its layout is not known yet. Byte 12 is where the first chunk starts,
    /// straight after the RIFF header.
    /// </summary>
    public static TheoryData<byte[], string> BadFiles => new()
    {
        { "RIFX"u8.ToArray(), "not a WAV file" },
        { new WavBuilder().Format(1, 1, 8000, 8).Data([1]).Build(), "only 16-bit PCM" },
        { new WavBuilder().Format(3, 1, 8000, 16).Data([1]).Build(), "format 3" },
        { new WavBuilder().Data([1]).Format(1, 1, 8000, 16).Build(), "\"data\" chunk comes before" },
        { new WavBuilder().Format(1, 1, 8000, 16).Build(), "no \"data\" chunk" },
        { new WavBuilder().Format(1, 0, 8000, 16).Data([1]).Build(), "0 channels" },
        { new WavBuilder().Chunk("LIST", [1, 2], declaredSize: 400).Build(), "\"LIST\" chunk runs past the end of the file (at byte 12)" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_names_itself_and_the_fault(byte[] wav, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavDecoder.Decode(wav, "Sounds/General/Bad.wav"));

        Assert.StartsWith("Sounds/General/Bad.wav: ", error.Message);
        Assert.Contains(fault, error.Message);
    }
}

/*
 * Tests ScreenshotCheck.Find, which returns null for an acceptable screenshot and otherwise a
 * message that names the file and the problem. The pictures are made by the small PNG encoder at
 * the end of the class: Write builds the pixel rows and header, Chunk frames each part, and Crc32
 * supplies its checksum. Damaged files are written as raw bytes instead.
 */
using System.IO.Compression;
using System.Buffers.Binary;
using PngCheck;

namespace Brassfinch.Desktop.Tests;

/// <summary>The smoke check's judge: a blank window must not pass as a screenshot.</summary>
public sealed class PngCheckTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_picture_with_two_colours_passes()
    {
        // Only the last pixel differs, so the check has to look as far as the end of the picture.
        var path = Write("two.png", 4, 3, (x, y) => x == 3 && y == 2 ? 0xFF2040A0u : 0xFF000000u);
        Assert.Null(ScreenshotCheck.Find(path));
    }

    [Fact]
    public void A_picture_of_one_colour_is_refused()
    {
        var path = Write("blank.png", 8, 8, (_, _) => 0xFF123456u);
        var problem = ScreenshotCheck.Find(path);
        Assert.NotNull(problem);
        Assert.Contains("one colour", problem);
        Assert.Contains(path, problem);
    }

    [Theory]
    [InlineData("missing.png", null, "does not exist")]
    [InlineData("text.png", "not a picture", "not a PNG")]
    [InlineData("cut.png", "\u0089PNG\r\n\u001a\n....", "cannot be decoded")]
    public void A_missing_or_broken_file_is_refused_naming_it(string name, string? content, string expected)
    {
        var path = _temp.Combine(name);
        // Casting each character to a byte keeps 0x89 a single byte, which UTF-8 would turn into
        // two. The cut file thus has a valid PNG signature and fails only at decoding. Null
        // content writes no file.
        if (content != null) File.WriteAllBytes(path, content.Select(c => (byte)c).ToArray());

        var problem = ScreenshotCheck.Find(path);

        Assert.NotNull(problem);
        Assert.Contains(expected, problem);
        Assert.Contains(path, problem);
    }

    // A minimal RGBA PNG writer: one IDAT, no filtering.
    private string Write(string name, int width, int height, Func<int, int, uint> argb)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each PNG row starts with a filter type; 0 means unfiltered.
            raw.WriteByte(0);
            for (var x = 0; x < width; x++)
            {
                var c = argb(x, y);
                // Reorders ARGB to RGBA: 0xFF2040A0 is written as 20 40 A0 FF.
                raw.Write([(byte)(c >> 16), (byte)(c >> 8), (byte)c, (byte)(c >> 24)]);
            }
        }
        var compressed = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because that writes its
        // final data and checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(z);

        // The last three bytes stay zero: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA

        var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", []);
        var path = _temp.Combine(name);
        File.WriteAllBytes(path, file.ToArray());
        return path;
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The length counts the data alone, but the checksum covers the type and the data, so they
        // are joined first.
        var typed = type.Select(c => (byte)c).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, computed bit by bit: it starts from all ones and is inverted at
    /// the end. A wrong value could get a good picture rejected.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}

/*
 * Checks that Texture.Decode turns PNG and JPEG bytes into four-byte RGBA pixels, and that bytes
 * it can't read end in an InvalidDataException carrying the picture's name. The PNG inputs are
 * built in memory by the nested TinyPng, so a test can state the exact pixels it expects back. The
 * JPEG comes from a fixture on disk and is compared with a tolerance. TinyPng.Make lays out and
 * compresses the rows, then hands the parts to WriteChunk, which frames them with length and
 * checksum.
 */
using System.IO.Compression;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Tests.Text;

namespace Brassfinch.Engine.Tests.Images;

public class TextureTests
{
    /// <summary>
    /// PNG colour type numbers: Make writes them unchanged into the header and picks the channel
    /// count from them.
    /// </summary>
    private const int RGB = 2;
    private const int RGBA = 6;

    [Fact]
    public void A_png_decodes_to_rgba_top_row_first()
    {
        // The see-through pixels keep their full colour values, so a decoder that premultiplied by
        // alpha would fail here.
        byte[] pixels =
        [
            255, 0, 0, 255, /**/ 0, 255, 0, 128,
            0, 0, 255, 255, /**/ 255, 255, 255, 0,
        ];
        var texture = Texture.Decode("Images/tiny.png", TinyPng.Make(2, 2, RGBA, pixels));
        Assert.Equal((2, 2, "Images/tiny.png"), (texture.Width, texture.Height, texture.Name));
        Assert.Equal(pixels, texture.Pixels);
    }

    [Fact]
    public void A_png_without_alpha_is_opaque()
    {
        byte[] rgb = [10, 20, 30, /**/ 40, 50, 60, /**/ 70, 80, 90];
        var texture = Texture.Decode("strip.png", TinyPng.Make(3, 1, RGB, rgb));
        Assert.Equal([10, 20, 30, 255, 40, 50, 60, 255, 70, 80, 90, 255], texture.Pixels);
    }

    [Fact]
    public void A_jpeg_decodes()
    {
        // 16x16, red above blue; JPEG is lossy, so only roughly.
        var bytes = File.ReadAllBytes(Path.Combine(RepoPaths.EngineTests, "Images", "Fixtures", "red-over-blue.jpg"));
        var texture = Texture.Decode("red-over-blue.jpg", bytes);
        Assert.Equal((16, 16), (texture.Width, texture.Height));
        AssertNear(texture, 8, 2, 255, 0, 0);
        AssertNear(texture, 8, 13, 0, 0, 255);
    }

    /// <summary>
    /// The last case keeps 40 bytes of a valid PNG: 8 of signature, 25 of IHDR and 7 of IDAT, so
    /// the cut falls inside the chunk's type, before any pixel data.
    /// </summary>
    public static TheoryData<byte[]> BadPictures() => new()
    {
        Array.Empty<byte>(),
        "GIF? no, just text"u8.ToArray(),
        TinyPng.Make(2, 2, RGBA, new byte[16])[..40],
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_bad_picture_is_refused_with_its_name(byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => Texture.Decode("Photos/broken.png", bytes));
        Assert.Contains("Photos/broken.png", error.Message);
    }

    private static void AssertNear(Texture texture, int x, int y, int r, int g, int b)
    {
        // Four bytes per pixel, rows from the top: (8, 2) in a 16-wide picture starts at (2 * 16 +
        // 8) * 4 = 160.
        var i = (y * texture.Width + x) * 4;
        Assert.InRange(texture.Pixels[i], r - 40, r + 40);
        Assert.InRange(texture.Pixels[i + 1], g - 40, g + 40);
        Assert.InRange(texture.Pixels[i + 2], b - 40, b + 40);
        Assert.Equal(255, texture.Pixels[i + 3]);
    }

    /// <summary>Writes a PNG by hand: signature, IHDR, one zlib IDAT with filter 0 rows, IEND.</summary>
    private static class TinyPng
    {
        private static readonly uint[] _crcTable = MakeCrcTable();

        public static byte[] Make(int width, int height, int colorType, byte[] pixels)
        {
            var channels = colorType == RGBA ? 4 : 3;
            var raw = new MemoryStream();
            for (int y = 0; y < height; y++)
            {
                // Every PNG row starts with its filter number; 0 means the bytes are stored as
                // they are. A 2 x 2 RGBA picture thus gives 2 * (1 + 8) = 18 raw bytes.
                raw.WriteByte(0);
                raw.Write(pixels, y * width * channels, width * channels);
            }
            var packed = new MemoryStream();
            // The zlib stream must be disposed before packed is read, because disposing writes the
            // last block and the checksum.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(zlib);

            var png = new MemoryStream();
            png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
            // Bytes 10 to 12 stay zero, which in PNG means deflate, the standard filter set and no
            // interlacing.
            var header = new byte[13];
            WriteBigEndian(header, 0, (uint)width);
            WriteBigEndian(header, 4, (uint)height);
            header[8] = 8;
            header[9] = (byte)colorType;
            WriteChunk(png, "IHDR", header);
            WriteChunk(png, "IDAT", packed.ToArray());
            WriteChunk(png, "IEND", []);
            return png.ToArray();
        }

        private static void WriteChunk(Stream png, string type, byte[] data)
        {
            var chunk = new byte[8 + data.Length + 4];
            WriteBigEndian(chunk, 0, (uint)data.Length);
            for (int i = 0; i < 4; i++) chunk[4 + i] = (byte)type[i];
            data.CopyTo(chunk, 8);
            // The checksum covers the type and the data but not the length, hence the slice that
            // starts at 4.
            WriteBigEndian(chunk, 8 + data.Length, Crc(chunk.AsSpan(4, 4 + data.Length)));
            png.Write(chunk);
        }

        private static void WriteBigEndian(byte[] buffer, int at, uint value) =>
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(buffer.AsSpan(at), value);

        private static uint Crc(ReadOnlySpan<byte> bytes)
        {
            var crc = 0xFFFFFFFFu;
            foreach (var b in bytes) crc = _crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc ^ 0xFFFFFFFFu;
        }

        private static uint[] MakeCrcTable()
        {
            var table = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                var c = n;
                // One step per bit, lowest first: a set bit shifts and mixes in the reversed
                // CRC-32 polynomial, a clear bit just shifts. Entry 0 therefore stays 0.
                for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                table[n] = c;
            }
            return table;
        }
    }
}

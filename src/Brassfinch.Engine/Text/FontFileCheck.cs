using System.Buffers.Binary;

namespace Brassfinch.Engine.Text;

/// <summary>
/// The font reader trusts the table offsets it is given, so a truncated or foreign file is
/// refused here with a clear message instead of making the reader run off the end of the data.
/// </summary>
internal static class FontFileCheck
{
    private const uint TRUETYPE_VERSION = 0x00010000;
    private const uint APPLE_TRUETYPE_TAG = 0x74727565; // "true"
    private const uint OPENTYPE_CFF_TAG = 0x4F54544F;   // "OTTO"
    private const int HEADER_SIZE = 12;
    private const int TABLE_RECORD_SIZE = 16;

    public static void Check(string name, byte[] ttf)
    {
        if (ttf.Length < HEADER_SIZE) throw Bad(name, $"only {ttf.Length} bytes");
        var span = ttf.AsSpan();
        var version = BinaryPrimitives.ReadUInt32BigEndian(span);
        if (version is not (TRUETYPE_VERSION or APPLE_TRUETYPE_TAG or OPENTYPE_CFF_TAG))
            throw Bad(name, $"not a TrueType or OpenType font (starts with 0x{version:X8})");

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        if (HEADER_SIZE + (long)tableCount * TABLE_RECORD_SIZE > ttf.Length)
            throw Bad(name, $"its table directory of {tableCount} tables is cut off");

        for (int i = 0; i < tableCount; i++)
        {
            var record = span.Slice(HEADER_SIZE + i * TABLE_RECORD_SIZE, TABLE_RECORD_SIZE);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)ttf.Length)
            {
                var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
                throw Bad(name, $"table \"{tag}\" runs past the end of the file ({offset}+{length} > {ttf.Length})");
            }
        }
    }

    public static InvalidDataException Bad(string name, string why) =>
        new($"Font \"{name}\" cannot be read: {why}");
}

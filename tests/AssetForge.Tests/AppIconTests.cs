/*
 * Checks the committed icon files in two ways. One test rebuilds all of them with the tool and
 * compares bytes; the others read the committed files alone, walking the ICO and ICNS containers
 * by hand and decoding the images inside. The tests share only the icon list and can run in any
 * order.
 */
using System.Buffers.Binary;
using AssetForge.Core;
using AssetForge.Families;
using SkiaSharp;

namespace AssetForge.Tests;

/// <summary>The packages' icons: committed as the tool makes them, and readable as the systems read them.</summary>
public class AppIconTests
{
    private static readonly IReadOnlyList<Asset> _icons = Catalog.Packaging();

    [Fact]
    public void EveryIconFileIsCommittedAsTheToolMakesIt()
    {
        var built = Forge.Build(_icons, Repository.Context.Value);

        // The comparison is byte for byte, so any change in the tool's output fails here until the
        // icons are made again and committed.
        Assert.All(_icons, a => Assert.True(built[a.Path].AsSpan().SequenceEqual(Repository.Committed(a.Path)),
            $"\"{a.Path}\" differs; run `dotnet run --project tools/AssetForge -- icons`"));
    }

    [Fact]
    public void EachHicolorPngHasItsSize()
    {
        foreach (var size in AppIcons.HicolorSizes)
        {
            // Data that does not decode gives a null bitmap, and reading its width then fails the
            // test.
            using var bitmap = SKBitmap.Decode(Repository.Committed(AppIcons.HicolorPath(size)));
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
        }
    }

    [Fact]
    public void TheIcoDirectoryPointsAtWholePngsOfTheSizesItNames()
    {
        var ico = Repository.Committed(AppIcons.ICO);

        Assert.Equal((0, 1), (BitConverter.ToUInt16(ico, 0), BitConverter.ToUInt16(ico, 2)));
        var count = BitConverter.ToUInt16(ico, 4);
        // A 6-byte header is followed by 16-byte entries, so entry 2 starts at 6 + 32 = 38. Its
        // first byte is the width, where 0 means 256, a value one byte cannot hold.
        Assert.Contains(256, Enumerable.Range(0, count).Select(i => ico[6 + 16 * i] == 0 ? 256 : ico[6 + 16 * i]));
        for (var i = 0; i < count; i++)
        {
            var entry = 6 + 16 * i;
            var size = ico[entry] == 0 ? 256 : ico[entry];
            var length = BitConverter.ToInt32(ico, entry + 8);
            var offset = BitConverter.ToInt32(ico, entry + 12);
            // The offset counts from the start of the file. An entry reaching past the end makes
            // the slice throw, which also fails the test.
            using var bitmap = SKBitmap.Decode(ico.AsSpan(offset, length).ToArray());
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
        }
    }

    [Fact]
    public void TheIcnsEntriesAddUpToItsLengthAndHoldPngsOfTheirTypesSizes()
    {
        var icns = Repository.Committed(AppIcons.ICNS);
        // Types missing from this table may appear in the file, but their size is not compared.
        var sizes = new Dictionary<string, int> { ["icp4"] = 16, ["icp5"] = 32, ["ic07"] = 128, ["ic09"] = 512, ["ic14"] = 512 };

        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
        // ICNS numbers are big-endian, and this total includes the 8-byte file header.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var seen = new List<string>();
        for (var at = 8; at < icns.Length;)
        {
            var type = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // An entry's length includes its own 8 bytes of type and length. With length 100 at
            // position 8, the image takes 92 bytes from 16, and the next entry starts at 108.
            using var bitmap = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8).ToArray());
            if (sizes.TryGetValue(type, out var size)) Assert.Equal(size, bitmap.Width);
            seen.Add(type);
            at += length;
        }
        // Each type in the table must have been seen; extra ones are allowed.
        Assert.Superset(sizes.Keys.ToHashSet(), seen.ToHashSet());
    }
}

using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Families;

/// <summary>
/// The game's icon for the desktop packages, drawn from the menu's emblem (the brass finch in its
/// ring): PNGs in the freedesktop "hicolor" sizes, a Windows .ico and a macOS .icns. They live in
/// packaging/, not data/: the game never loads them, the package tool and the executable do.
/// </summary>
public static class AppIcons
{
    public const string FOLDER = "packaging";
    public const string ICO = FOLDER + "/brassfinch.ico";
    public const string ICNS = FOLDER + "/brassfinch.icns";

    /// <summary>The hicolor sizes a Linux desktop looks for.</summary>
    public static readonly int[] HicolorSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] _icoSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each macOS icon type and the pixel size it holds (PNG-compressed types only).
    private static readonly (string Type, int Size)[] _icnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static string HicolorPath(int size) => $"{FOLDER}/icons/hicolor/{size}x{size}/apps/brassfinch.png";

    public static IEnumerable<Asset> Assets()
    {
        foreach (var size in HicolorSizes)
            yield return new Asset("App icon", HicolorPath(size), "the Linux package's icon", $"{size}², the emblem",
                _ => Emblem(size));
        yield return new Asset("App icon", ICO, "the Windows executable's icon", "16² to 256², PNG entries",
            _ => Ico(_icoSizes.Select(s => (s, Emblem(s))).ToList()));
        yield return new Asset("App icon", ICNS, "the macOS bundle's icon", "16² to 512² and their @2x, PNG entries",
            _ => Icns(_icnsTypes.Select(t => (t.Type, Emblem(t.Size))).ToList()));
    }

    private static byte[] Emblem(int size) => Picture.Png(InterfaceIcons.Logo(size));

    /// <summary>An icon file: a directory of entries, each a whole PNG (read by Windows Vista and later).</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((ushort)0);
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 means 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits a pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) w.Write(png);
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>An Apple icon file: "icns", its length, then typed entries, all lengths big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var length = 8 + images.Sum(i => 8 + i.Png.Length);
        var bytes = new byte[length];
        var at = 0;
        void Tag(string type) { foreach (var ch in type) bytes[at++] = (byte)ch; }
        void BigEndian(int value) { System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at), value); at += 4; }
        Tag("icns");
        BigEndian(length);
        foreach (var (type, png) in images)
        {
            Tag(type);
            BigEndian(8 + png.Length);
            png.CopyTo(bytes, at);
            at += png.Length;
        }
        return bytes;
    }
}

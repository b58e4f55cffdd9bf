using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// Finds a function that a loaded Linux library holds but does not export, by its name in the library
/// file's symbol table. Only a 64-bit little-endian file that still has its table is read; anything else
/// (another system, a stripped build) finds nothing. A found address is trusted only when an exported
/// function, looked up the same way, lands exactly where the loader put it.
/// </summary>
public static class ElfSymbols
{
    private const int SYMBOL_TABLE = 2; // SHT_SYMTAB
    private const int FUNCTION = 2; // STT_FUNC
    private const int SECTION_HEADER_SIZE = 64;
    private const int SYMBOL_SIZE = 24;

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr FileBase;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    [DllImport("libc.so.6", EntryPoint = "dladdr")]
    private static extern int DlAddr(IntPtr address, out DlInfo info);

    /// <summary>
    /// The address of the function <paramref name="hidden"/> in the library that exports <paramref name="exported"/>
    /// at <paramref name="exportedAddress"/>, or zero when it cannot be found for certain.
    /// </summary>
    public static IntPtr Find(IntPtr exportedAddress, string exported, string hidden)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !BitConverter.IsLittleEndian) return IntPtr.Zero;
        try
        {
            if (DlAddr(exportedAddress, out var info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path)
                return IntPtr.Zero;
            var symbols = Read(File.ReadAllBytes(path), exported, hidden);
            if (symbols is not var (exportedValue, hiddenValue)) return IntPtr.Zero;
            if (info.FileBase + (nint)exportedValue != exportedAddress) return IntPtr.Zero;
            return info.FileBase + (nint)hiddenValue;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or ArgumentException or OverflowException)
        {
            return IntPtr.Zero;
        }
    }

    // The two functions' values in the file's symbol table, or null unless both are there.
    private static (ulong Exported, ulong Hidden)? Read(ReadOnlySpan<byte> file, string exported, string hidden)
    {
        if (file.Length < 64 || file[0] != 0x7f || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F'
            || file[4] != 2 || file[5] != 1)
            return null;
        var sectionsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var exportedName = Encoding.ASCII.GetBytes(exported);
        var hiddenName = Encoding.ASCII.GetBytes(hidden);
        ulong? exportedValue = null, hiddenValue = null;
        for (int s = 0; s < sectionCount; s++)
        {
            var section = file.Slice(sectionsAt + s * SECTION_HEADER_SIZE, SECTION_HEADER_SIZE);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SYMBOL_TABLE) continue;
            var table = Span(file, section);
            int namesIndex = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var names = Span(file, file.Slice(sectionsAt + namesIndex * SECTION_HEADER_SIZE, SECTION_HEADER_SIZE));
            for (int at = 0; at + SYMBOL_SIZE <= table.Length; at += SYMBOL_SIZE)
            {
                var symbol = table.Slice(at, SYMBOL_SIZE);
                if ((symbol[4] & 0xf) != FUNCTION) continue;
                var name = NameAt(names, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (name.SequenceEqual(exportedName)) exportedValue = value;
                else if (name.SequenceEqual(hiddenName)) hiddenValue = value;
            }
        }
        return exportedValue is { } e && hiddenValue is { } h && e != 0 && h != 0 ? (e, h) : null;
    }

    private static ReadOnlySpan<byte> Span(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section) =>
        file.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..])),
            checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..])));

    private static ReadOnlySpan<byte> NameAt(ReadOnlySpan<byte> names, int at)
    {
        var rest = names[at..];
        int end = rest.IndexOf((byte)0);
        return end < 0 ? rest : rest[..end];
    }
}

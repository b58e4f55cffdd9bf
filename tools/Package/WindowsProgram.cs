using System.Buffers.Binary;

namespace Package;

/// <summary>The two faces of the Windows program: the same bytes, told apart by the subsystem in the PE header.</summary>
public static class WindowsProgram
{
    public const ushort GUI = 2, CONSOLE = 3;

    /// <summary>The subsystem field: the optional header starts 24 bytes after "PE\0\0", the field is 68 bytes into it.</summary>
    private static int SubsystemOffset(ReadOnlySpan<byte> exe)
    {
        if (exe.Length < 0x40 || exe[0] != 'M' || exe[1] != 'Z') throw new InvalidDataException("not a Windows program (no MZ header)");
        var pe = BinaryPrimitives.ReadInt32LittleEndian(exe[0x3C..]);
        if (pe < 0 || pe + 24 + 70 > exe.Length || !exe.Slice(pe, 4).SequenceEqual("PE\0\0"u8))
            throw new InvalidDataException("not a Windows program (no PE header)");
        return pe + 24 + 68;
    }

    public static ushort Subsystem(ReadOnlySpan<byte> exe) => BinaryPrimitives.ReadUInt16LittleEndian(exe[SubsystemOffset(exe)..]);

    /// <summary>A copy that Windows starts as a console program: it gets the console it was run from and the console waits for it.</summary>
    public static byte[] AsConsoleProgram(byte[] exe)
    {
        var copy = (byte[])exe.Clone();
        BinaryPrimitives.WriteUInt16LittleEndian(copy.AsSpan(SubsystemOffset(copy)), CONSOLE);
        return copy;
    }
}

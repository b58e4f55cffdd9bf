using System.Text;

namespace Brassfinch.Engine.IO;

/// <summary>How the game turns text into file bytes and back: UTF-8, never a byte-order mark on write.</summary>
public static class FileText
{
    private static readonly UTF8Encoding _utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static byte[] Encode(string text) => _utf8NoBom.GetBytes(text);

    /// <summary>Decodes UTF-8, dropping a leading byte-order mark that another program may have written.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (bytes.StartsWith(bom))
            bytes = bytes[bom.Length..];
        return _utf8NoBom.GetString(bytes);
    }

    /// <summary>Writes text through <see cref="IFileStore.WriteAtomic"/>.</summary>
    public static void WriteAtomicText(this IFileStore files, string path, string text) =>
        files.WriteAtomic(path, Encode(text));
}

using System.Text;
using System.Text.Json;
using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core;

/// <summary>Typed reading and writing of the game's JSON records (see <see cref="JsonRecordOptions"/> for the mapping).</summary>
public static class JsonDataLoader
{
    /// <summary>The record in the file. A missing file, text that is not JSON or JSON of another shape throws.</summary>
    public static T Load<T>(IFileStore files, string path)
    {
        var text = FilesUtils.ReadFile(files, path);
        return Parse<T>(path, text) ?? throw new JsonDataException(path, $"the file holds null instead of a {typeof(T).Name}.");
    }

    /// <summary>The records of the JSON array in the file, in order; none when the file is missing.</summary>
    public static T[] LoadArray<T>(IFileStore files, string path)
    {
        if (!FilesUtils.FileExists(files, path))
            return [];
        var items = Parse<T[]>(path, FilesUtils.ReadFile(files, path))
            ?? throw new JsonDataException(path, "the file holds null instead of an array.");
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is null)
                throw new JsonDataException(path, $"element {i} of the array is null.", member: $"$[{i}]");
        }
        return items;
    }

    /// <summary>
    /// Writes the record, followed by one line break, as UTF-8 without byte-order mark, atomically.
    /// Text outside printable ASCII is escaped as \uXXXX unless <paramref name="convertToUnicode"/> asks
    /// to keep it as readable characters. The folder must exist.
    /// </summary>
    public static void Save<T>(IFileStore files, string path, T record, bool convertToUnicode = false, bool pretty = true) =>
        files.WriteAtomic(path, ToFileBytes(path, record, convertToUnicode, pretty));

    /// <summary>The bytes <see cref="Save{T}"/> writes to <paramref name="path"/>; a record that cannot be written throws naming the file.</summary>
    public static byte[] ToFileBytes<T>(string path, T record, bool convertToUnicode = false, bool pretty = true)
    {
        try
        {
            return ToBytes(record, convertToUnicode, pretty);
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException($"Cannot write \"{path}\": {StripLocation(e.Message)} (member {e.Path})", e);
        }
    }

    /// <summary>The exact bytes <see cref="Save{T}"/> writes.</summary>
    public static byte[] ToBytes<T>(T record, bool convertToUnicode = false, bool pretty = true)
    {
        var options = pretty ? JsonRecordOptions.Pretty : JsonRecordOptions.Compact;
        // Saves are written often and are nearly always plain ASCII: straight to UTF-8 then, without the
        // detour through a text of twice the size.
        using var buffer = new PooledBytes();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = pretty, Encoder = options.Encoder, NewLine = "\n" }))
            JsonSerializer.Serialize(writer, record, options);
        var utf8 = buffer.WrittenSpan;
        if (!convertToUnicode && utf8.IndexOfAnyExceptInRange((byte)0, (byte)0x7F) >= 0)
        {
            var json = JsonRecordOptions.EscapeNonAscii(Encoding.UTF8.GetString(utf8));
            return Encoding.UTF8.GetBytes(json + "\n");
        }
        var bytes = new byte[utf8.Length + 1];
        utf8.CopyTo(bytes);
        bytes[^1] = (byte)'\n';
        return bytes;
    }

    private static T? Parse<T>(string path, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, JsonRecordOptions.Pretty);
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } l ? l + 1 : 0;
            var position = e.BytePositionInLine is { } p ? p + 1 : 0;
            throw new JsonDataException(path, StripLocation(e.Message), line, position, e.Path ?? "", e);
        }
    }

    /// <summary>The reader's own message without the place it appends, which the error states itself.</summary>
    private static string StripLocation(string message)
    {
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (at < 0)
            at = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        return at < 0 ? message : message[..at];
    }
}

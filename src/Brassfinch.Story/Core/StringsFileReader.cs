using System.Text.Unicode;
using System.Text.Json;
using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core;

/// <summary>
/// Reads "Strings.json": { "Strings": { id: { "Languages": { "RU": text, "EN": text } } } }.
/// Start-up cannot go on without the table, so every fault names the file and the entry.
/// The file is read in one pass over its bytes, without a document of it: the table is the largest
/// file the game reads at start-up. The texts are left in the file's bytes until they are shown
/// (see <see cref="StringData"/>).
/// </summary>
internal static class StringsFileReader
{
    private static readonly byte[] _bom = [0xEF, 0xBB, 0xBF];

    public static List<KeyValuePair<string, StringData>> Read(IFileStore files, string path)
    {
        if (!files.FileExists(path))
            throw new GameDataException($"String table \"{path}\" was not found.", path);
        var (bytes, start) = Utf8Of(files.ReadAllBytes(path));
        try
        {
            return ReadTable(bytes, start, path);
        }
        catch (JsonException e)
        {
            throw new GameDataException($"String table \"{path}\" is not valid JSON: {e.Message}", path, e);
        }
    }

    /// <summary>The bytes and where they begin after a byte-order mark; bytes that are not UTF-8 read as the text decoder reads them.</summary>
    private static (byte[] Bytes, int Start) Utf8Of(byte[] bytes)
    {
        if (!Utf8.IsValid(bytes))
            return (FileText.Encode(FileText.Decode(bytes)), 0);
        return (bytes, bytes.AsSpan().StartsWith(_bom) ? _bom.Length : 0);
    }

    private static List<KeyValuePair<string, StringData>> ReadTable(byte[] bytes, int start, string path)
    {
        var file = new TableFile(bytes, start, path);
        var reader = new Utf8JsonReader(bytes.AsSpan(start));
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Fault(path, $"the root is {KindOf(reader.TokenType)}, not an object");
        List<KeyValuePair<string, StringData>>? result = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isStrings = reader.ValueTextEquals("Strings"u8);
            reader.Read();
            if (!isStrings)
            {
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartObject)
                throw Fault(path, $"\"Strings\" is {KindOf(reader.TokenType)}, not an object");
            // A member named twice counts as written last.
            result = ReadEntries(ref reader, file);
        }
        // The rest of the file must still be JSON.
        while (reader.Read())
        {
        }
        return result ?? throw Fault(path, "the member \"Strings\" is missing");
    }

    private static List<KeyValuePair<string, StringData>> ReadEntries(ref Utf8JsonReader reader, TableFile file)
    {
        var result = new List<KeyValuePair<string, StringData>>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            result.Add(new(key, ReadEntry(ref reader, key, file)));
        }
        return result;
    }

    private static StringData ReadEntry(ref Utf8JsonReader reader, string key, TableFile file)
    {
        var path = file.Path;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Fault(path, $"the entry \"{key}\" is {KindOf(reader.TokenType)}, not an object");
        var languages = JsonTokenType.None;
        Text ru = default, en = default;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isLanguages = reader.ValueTextEquals("Languages"u8);
            reader.Read();
            if (!isLanguages)
            {
                reader.Skip();
                continue;
            }
            languages = reader.TokenType;
            if (languages != JsonTokenType.StartObject)
            {
                reader.Skip();
                continue;
            }
            (ru, en) = (default, default);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                ref var text = ref ru;
                if (reader.ValueTextEquals(StringData.EN_CODE))
                    text = ref en;
                else if (!reader.ValueTextEquals(StringData.RU_CODE))
                {
                    reader.Read();
                    reader.Skip();
                    continue;
                }
                reader.Read();
                text = file.TextAt(ref reader);
                reader.Skip();
            }
        }
        if (languages == JsonTokenType.None)
            throw Fault(path, $"the entry \"{key}\" has no \"Languages\"");
        if (languages != JsonTokenType.StartObject)
            throw Fault(path, $"the entry \"{key}\": \"Languages\" is {KindOf(languages)}, not an object");
        ru.Check(key, StringData.RU_CODE, path);
        en.Check(key, StringData.EN_CODE, path);
        return new StringData(key.Replace("^", "", StringComparison.Ordinal), file.Bytes, ru.Slice, ru.Value, en.Slice, en.Value);
    }

    /// <summary>The file's bytes, where its JSON begins in them, and its path for the faults.</summary>
    private sealed record TableFile(byte[] Bytes, int Start, string Path)
    {
        /// <summary>The value the reader is on: a string with escapes is made now, one without is left where it lies.</summary>
        public Text TextAt(ref Utf8JsonReader reader)
        {
            if (reader.TokenType != JsonTokenType.String)
                return new Text(reader.TokenType, null, default);
            if (reader.ValueIsEscaped)
                return new Text(reader.TokenType, reader.GetString(), default);
            // The token starts at its opening quote.
            return new Text(reader.TokenType, null, new StringData.Slice(Start + (int)reader.TokenStartIndex + 1, reader.ValueSpan.Length));
        }
    }

    /// <summary>What a language's member held: its token, and its text (made, or a slice of the file) when it is a string.</summary>
    private readonly record struct Text(JsonTokenType Token, string? Value, StringData.Slice Slice)
    {
        public void Check(string key, string language, string path)
        {
            if (Token == JsonTokenType.None)
                throw Fault(path, $"the entry \"{key}\": \"Languages\".\"{language}\" is missing");
            if (Token != JsonTokenType.String)
                throw Fault(path, $"the entry \"{key}\": \"Languages\".\"{language}\" is {KindOf(Token)}, not a string");
        }
    }

    /// <summary>The kind of value a token begins, named as the game's messages name it.</summary>
    private static string KindOf(JsonTokenType token) => token switch
    {
        JsonTokenType.StartObject => nameof(JsonValueKind.Object),
        JsonTokenType.StartArray => nameof(JsonValueKind.Array),
        JsonTokenType.String => nameof(JsonValueKind.String),
        JsonTokenType.Number => nameof(JsonValueKind.Number),
        JsonTokenType.True => nameof(JsonValueKind.True),
        JsonTokenType.False => nameof(JsonValueKind.False),
        JsonTokenType.Null => nameof(JsonValueKind.Null),
        _ => nameof(JsonValueKind.Undefined),
    };

    private static GameDataException Fault(string path, string what) => new($"String table \"{path}\": {what}.");
}

/*
 * Checks how JsonDataLoader saves and loads records as JSON text. A sample record with many kinds
 * of member is written to a TestFileStore and compared with a stored fixture, then read back and
 * compared with a fresh sample. Other tests feed in hand-written text to fix what is tolerated,
 * such as unknown or missing members, and what is refused with an error that names the file, line
 * and member.
 */
using System.Text;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

/// <summary>
/// Angry is 3 rather than 1, so mixing up a mood's value with its position in the list would show.
/// </summary>
public enum SampleMood
{
    Calm = 0,
    Angry = 3,
}

public sealed class SampleChild
{
    public string Text = "default text";
    public double Big;
}

/// <summary>
/// Mixes a property with public fields, as both must be stored. Several defaults differ from the
/// type's own zero or null, which lets a test tell a kept default from a cleared member. Adding or
/// renaming a member changes the saved text, so SampleRecord.json must change with it.
/// </summary>
public sealed class SampleRecord
{
    public int Level { get; set; }
    public string Name = "";
    public SampleMood Mood;
    public float Speed = 0.5f;
    public double TimePassed;
    public int Count;
    public bool IsOpened;
    /// <summary>
    /// The nullable string may be saved and read as null, while a null for the non-nullable Ids is
    /// refused.
    /// </summary>
    public string? MusicID = "menu";
    public List<int> Ids = [];
    public SampleChild Child = new();
    public float[] Factors = [];
    public DateTime Date;
}

public class JsonDataLoaderTests
{
    private const string PATH = "Saves/Sample.json";
    private readonly TestFileStore _files = new();

    /// <summary>
    /// Save doesn't create folders, so without this each save to PATH would throw
    /// DirectoryNotFoundException.
    /// </summary>
    public JsonDataLoaderTests() => _files.CreateDirectory("Saves");

    /// <summary>
    /// Values that are easy to lose in text: Cyrillic, quotes, a backslash, HTML characters, a line
    /// break, a null, negative numbers and whole floats. Each call builds a new record, so a loaded
    /// one is never compared with itself.
    /// </summary>
    private static SampleRecord Sample() => new()
    {
        Level = 4,
        Name = "Сова \"Hoot\" \\ <a>&b+'c' /",
        Mood = SampleMood.Angry,
        Speed = 1f,
        TimePassed = 2.5,
        Count = 7,
        IsOpened = true,
        MusicID = null,
        Ids = [1, -2],
        Child = new SampleChild { Text = "ё\n", Big = 1e20 },
        Factors = [0.1f, 3f, -0.5f],
        Date = new DateTime(2024, 3, 5, 14, 7, 9),
    };

    [Fact]
    public void SaveWritesTheStoredFixtureByteForByte()
    {
        JsonDataLoader.Save(_files, PATH, Sample(), convertToUnicode: false, pretty: true);

        var written = _files.ReadAllBytes(PATH);
        // Comparing as text first gives a readable difference on failure; the byte comparison
        // after it catches whatever decoding would hide.
        Assert.Equal(Encoding.UTF8.GetString(Fixtures.Read("SampleRecord.json")), Encoding.UTF8.GetString(written));
        Assert.Equal(Fixtures.Read("SampleRecord.json"), written);
        // A first byte of '{' also shows that no byte order mark is written.
        Assert.Equal((byte)'{', written[0]);
        Assert.True(written[^1] == '\n' && written[^2] == '}');
    }

    [Fact]
    public void FixtureReadsBackEqual()
    {
        _files.WriteAllBytes(PATH, Fixtures.Read("SampleRecord.json"));

        var loaded = JsonDataLoader.Load<SampleRecord>(_files, PATH);

        Assert.Equivalent(Sample(), loaded, strict: true);
        Assert.Null(loaded.MusicID);
    }

    [Fact]
    public void ConvertToUnicodeKeepsTextReadableAndCompactIsOneLine()
    {
        JsonDataLoader.Save(_files, PATH, Sample(), convertToUnicode: true, pretty: false);

        var text = _files.Text(PATH);
        // With convertToUnicode on, only the quotes and the backslash are escaped; Cyrillic and
        // the characters <, >, & and + stay as typed.
        Assert.Contains("\"Name\":\"Сова \\\"Hoot\\\" \\\\ <a>&b+'c' /\"", text, StringComparison.Ordinal);
        Assert.EndsWith("}\n", text, StringComparison.Ordinal);
        // The line break inside Child.Text must be escaped for this to hold, since a raw one would
        // split the text in two.
        Assert.Single(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equivalent(Sample(), JsonDataLoader.Load<SampleRecord>(_files, PATH), strict: true);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(0.1f)]
    [InlineData(1e-7f)]
    [InlineData(3.4e38f)]
    [InlineData(123456.79f)]
    [InlineData(-1e-30f)]
    public void FloatsKeepADecimalDigitAndTheirValue(float value)
    {
        // Reaches the edges of the number types: dividing by 3.0 fills the digits of a double, and
        // -1e-30 times 1e-10 gives about -1e-40, below the normal float range. The checks below
        // allow no tolerance.
        var record = new SampleRecord { Speed = value, TimePassed = value / 3.0, Factors = [value, value * 1e-10f] };
        JsonDataLoader.Save(_files, PATH, record);

        var text = _files.Text(PATH);
        // Relies on Save putting each member on its own line by default; in one-line output a
        // point from another number would satisfy the check.
        var speedLine = text.Split('\n').Single(l => l.Contains("\"Speed\"", StringComparison.Ordinal));
        Assert.Contains(".", speedLine, StringComparison.Ordinal);
        var loaded = JsonDataLoader.Load<SampleRecord>(_files, PATH);
        Assert.Equal(value, loaded.Speed);
        Assert.Equal(value / 3.0, loaded.TimePassed);
        Assert.Equal(record.Factors, loaded.Factors);
    }

    [Fact]
    public void NumbersADecimalCannotHoldStillGetADecimalDigit()
    {
        // A decimal ends near 7.9e28, so both numbers are beyond it and are written with an
        // exponent, still with ".0" before the E.
        JsonDataLoader.Save(_files, PATH, new SampleRecord { Speed = 3e38f, TimePassed = 1e300 });

        var text = _files.Text(PATH);
        Assert.Contains("\"Speed\": 3.0E+38,", text, StringComparison.Ordinal);
        Assert.Contains("\"TimePassed\": 1.0E+300,", text, StringComparison.Ordinal);
        Assert.Equal(1e300, JsonDataLoader.Load<SampleRecord>(_files, PATH).TimePassed);
    }

    [Fact]
    public void NumbersThatAreNotFiniteAreRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => JsonDataLoader.Save(_files, PATH, new SampleRecord { TimePassed = double.NaN }));
        Assert.Contains(PATH, error.Message, StringComparison.Ordinal);
        Assert.Contains("$.TimePassed", error.Message, StringComparison.Ordinal);
        // The refusal must come before the file is created, so that a failed save leaves nothing
        // half-written at the path.
        Assert.False(_files.FileExists(PATH));
    }

    [Fact]
    public void UnknownMembersAreIgnoredAndMissingOnesKeepTheConstructorValues()
    {
        // Names match by exact case: the later "count": 9 counts as unknown and doesn't replace
        // the 2. Child gives only Big, so its Text keeps the default as well.
        _files.WriteAllText(PATH, """{ "Count": 2, "Extra": { "a": [1, {"b": null}] }, "Child": { "Big": 4.0 }, "count": 9 }""");

        var loaded = JsonDataLoader.Load<SampleRecord>(_files, PATH);

        Assert.Equal(2, loaded.Count);
        Assert.Equal(0.5f, loaded.Speed);
        Assert.Equal("menu", loaded.MusicID);
        Assert.Equal("default text", loaded.Child.Text);
        Assert.Equal(4.0, loaded.Child.Big);
    }

    /// <summary>
    /// Lines count from 1, so "oops" on the third line gives 3. The member is a path from the root
    /// "$", down to "$.Child.Text" for a nested one. A fraction for an enum and a date without a
    /// time are both refused.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Count\": 1,\n  \"Name\": oops\n}", 3, "$.Name")]
    [InlineData("{\n  \"Count\": \"seven\"\n}", 2, "$.Count")]
    [InlineData("{\n  \"Mood\": 1.5\n}", 2, "$.Mood")]
    [InlineData("{\n  \"Ids\": null\n}", 2, "$.Ids")]
    [InlineData("{\n  \"Child\": {\n    \"Text\": 3\n  }\n}", 3, "$.Child.Text")]
    [InlineData("{\n  \"Date\": \"2024-03-05\"\n}", 2, "$.Date")]
    public void BadJsonNamesTheFileTheLineAndTheMember(string text, int line, string member)
    {
        _files.WriteAllText(PATH, text);

        var error = Assert.Throws<JsonDataException>(() => JsonDataLoader.Load<SampleRecord>(_files, PATH));

        Assert.Equal(PATH, error.FilePath);
        Assert.Equal(line, error.Line);
        Assert.True(error.Position > 0);
        Assert.Equal(member, error.Member);
        Assert.Contains(PATH, error.Message, StringComparison.Ordinal);
        Assert.Contains($"line {line}", error.Message, StringComparison.Ordinal);
        Assert.Contains(member, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    public void TextThatIsNoRecordIsRefused(string text)
    {
        _files.WriteAllText(PATH, text);

        var error = Assert.Throws<JsonDataException>(() => JsonDataLoader.Load<SampleRecord>(_files, PATH));
        Assert.Contains(PATH, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void LoadOfAMissingFileThrowsAndNamesIt()
    {
        var error = Assert.Throws<GameDataException>(() => JsonDataLoader.Load<SampleRecord>(_files, "Saves/Nothing.json"));
        Assert.Contains("Saves/Nothing.json", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Unlike Load, LoadArray takes a missing file as an empty list; a null text here means that no
    /// file is written. The element {} yields a record with its defaults, hence the 0.
    /// </summary>
    [Theory]
    [InlineData(null, new int[0])]
    [InlineData("[]", new int[0])]
    [InlineData(" [ {\"Count\": 3}, {}, {\"Count\": 1} ]\n", new[] { 3, 0, 1 })]
    public void LoadArrayReadsElementsInOrderAndAMissingFileAsNone(string? text, int[] counts)
    {
        if (text is not null)
            _files.WriteAllText(PATH, text);

        var loaded = JsonDataLoader.LoadArray<SampleRecord>(_files, PATH);

        Assert.Equal(counts, loaded.Select(r => r.Count));
    }

    /// <summary>
    /// The index in the path counts from 0, so "$[1]" is the null in second place; a root of the
    /// wrong kind is reported as "$".
    /// </summary>
    [Theory]
    [InlineData("[{}, null]", "$[1]")]
    [InlineData("{\"Count\": 1}", "$")]
    public void LoadArrayRefusesWhatIsNoArrayOfRecords(string text, string member)
    {
        _files.WriteAllText(PATH, text);

        var error = Assert.Throws<JsonDataException>(() => JsonDataLoader.LoadArray<SampleRecord>(_files, PATH));
        Assert.Equal(member, error.Member);
    }

    [Fact]
    public void SaveNeedsTheFolderToExist()
    {
        Assert.Throws<DirectoryNotFoundException>(() => JsonDataLoader.Save(_files, "Elsewhere/Sample.json", Sample()));
    }
}

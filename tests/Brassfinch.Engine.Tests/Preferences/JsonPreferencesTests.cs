/*
 * Checks JsonPreferences through a file store, a log and a clock that the test controls. A test
 * opens the preferences with Open(), changes them, and opens them again over the same _files, so a
 * second instance shows what really reached the file. xUnit builds a new test class instance for
 * each case, so files and log entries do not carry over between tests. The corrupt-file tests
 * plant the file before opening, because loading is what moves it aside.
 */
using System.Text.Json;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;

namespace Brassfinch.Engine.Tests.Preferences;

public class JsonPreferencesTests
{
    private const string FOLDER = "/saves";
    /// <summary>
    /// GetFullPath gives the platform's own rooted form, with a drive letter on Windows, where the
    /// plain literal would not match the path looked up in the files and the log.
    /// </summary>
    private static readonly string _filePath = Path.GetFullPath("/saves/Preferences.json");
    private static readonly DateTime _now = new(2024, 3, 5, 7, 8, 9);

    private readonly MemoryFileStore _files = new();
    private readonly MemoryLog _log = new();

    private JsonPreferences Open() => new(_files, FOLDER, _log, () => _now);

    /// <summary>
    /// The stamp is _now written as date and time, 2024-03-05 07:08:09 giving 20240305-070809, so
    /// both must change together.
    /// </summary>
    private string AsidePath(string suffix = "") => _filePath + ".corrupt-20240305-070809" + suffix;

    [Fact]
    public void Values_survive_a_save_and_a_new_run()
    {
        var prefs = Open();
        prefs.SetInt("is_sound_on", 0);
        prefs.SetInt("messages_speed", 1);
        prefs.SetString("Lang", "RU");
        prefs.SetString("note", "Привет \"кавычки\"");
        // Set and deleted before the one save, so the key must be absent from the written file and
        // not only from memory.
        prefs.SetInt("gone", 5);
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = Open();
        Assert.Equal(0, again.GetInt("is_sound_on", 1));
        Assert.Equal(1, again.GetInt("messages_speed"));
        Assert.Equal("RU", again.GetString("Lang"));
        Assert.Equal("Привет \"кавычки\"", again.GetString("note"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(["Lang", "is_sound_on", "messages_speed", "note"], again.Keys.Order(StringComparer.Ordinal));
        using var json = JsonDocument.Parse(_files.ReadAllText(_filePath));
        Assert.Equal(JsonValueKind.Object, json.RootElement.ValueKind);
    }

    [Fact]
    public void Getters_give_the_default_for_a_missing_key_or_a_value_of_the_other_kind()
    {
        var prefs = Open();
        prefs.SetString("Lang", "EN");
        prefs.SetInt("rma_show", 1);

        Assert.Equal(7, prefs.GetInt("Lang", 7));
        Assert.Equal("none", prefs.GetString("rma_show", "none"));
        Assert.Equal(1, prefs.GetInt("notifications_enabled", 1));
        Assert.Equal("", prefs.GetString("missing"));
    }

    [Fact]
    public void Flush_writes_once_for_all_changes_of_a_frame_and_not_at_all_without_changes()
    {
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.SetString("c", "3");
        Assert.False(_files.FileExists(_filePath));

        prefs.Flush();
        prefs.Flush();
        // Setting the value already held must not make the preferences dirty, so the last Flush
        // adds no write and the count stays at 1.
        prefs.SetInt("a", 1);
        prefs.Flush();

        Assert.Equal(1, _files.WriteCount);
        Assert.Equal(1, _files.FlushCount);
        Assert.False(prefs.IsDirty);
    }

    [Theory]
    [InlineData("{ \"Lang\": \"RU\", ", "not JSON")]
    [InlineData("", "not JSON")]
    [InlineData("[1, 2]", "the top level is an array")]
    [InlineData("{ \"is_sound_on\": true }", "\"is_sound_on\" holds the boolean true")]
    [InlineData("{ \"messages_speed\": 1.5 }", "\"messages_speed\" holds the number 1.5")]
    public void A_corrupt_file_is_moved_aside_untouched_and_defaults_are_used(string content, string reason)
    {
        _files.CreateDirectory(FOLDER);
        _files.WriteAllText(_filePath, content);

        var prefs = Open();

        // In the first case "Lang" is readable before the text breaks off, yet nothing is salvaged
        // from a corrupt file.
        Assert.False(prefs.HasKey("Lang"));
        Assert.Equal(1, prefs.GetInt("is_sound_on", 1));
        Assert.Equal(content, _files.ReadAllText(AsidePath()));
        Assert.False(_files.FileExists(_filePath));
        Assert.True(_log.Contains(LogLevel.Warning, _filePath));
        Assert.True(_log.Contains(LogLevel.Warning, reason));

        // The normal path is free after the move, so saving creates a fresh file there and leaves
        // the copy set aside as it was.
        prefs.SetInt("is_sound_on", 0);
        prefs.Save();
        Assert.Equal(0, Open().GetInt("is_sound_on", 1));
        Assert.Equal(content, _files.ReadAllText(AsidePath()));
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_does_not_replace_the_first()
    {
        _files.CreateDirectory(FOLDER);
        _files.WriteAllText(_filePath, "first");
        Open();
        // The first Open moved its file away, so the path can be filled again. Both opens see the
        // same _now and want the same name, which the second resolves with "-2".
        _files.WriteAllText(_filePath, "second");
        Open();

        Assert.Equal("first", _files.ReadAllText(AsidePath()));
        Assert.Equal("second", _files.ReadAllText(AsidePath("-2")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_reports_once_and_is_tried_again()
    {
        var prefs = Open();
        prefs.SetInt("is_music_on", 1);
        prefs.Save();
        _files.FailWritesTo(_filePath);

        prefs.SetInt("is_music_on", 0);
        prefs.Flush();
        // Still dirty, so this tries and fails again, but the log must hold one error and not one
        // per frame.
        prefs.Flush();

        Assert.True(prefs.IsDirty);
        Assert.Single(_log.Messages(LogLevel.Error));
        Assert.Equal(1, Open().GetInt("is_music_on"));

        _files.ClearFaults();
        prefs.Flush();
        Assert.False(prefs.IsDirty);
        Assert.Equal(0, Open().GetInt("is_music_on", 1));
    }
}

/*
 * Checks the text table: how it is loaded from JSON, how a text is looked up and how the current
 * language is picked, switched and stored. Most tests load a small three-entry table through the
 * shared helper, while the tests of broken, unusual or absent tables call the loader directly with
 * their own file store. The stored language lives in the preferences under "Lang", so tests set
 * that key before loading to act as a returning player and read it afterwards to see what was
 * kept.
 */
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

public class StringsProjectTests
{
    /// <summary>
    /// Each tuple is id, Russian text, English text. The second entry has an empty Russian text and
    /// the third a caret in its key, which the lookup tests rely on.
    /// </summary>
    private static readonly (string, string, string)[] _entries =
    [
        ("hello", "Привет", "Hello"),
        ("silent", "", "Not silent"),
        ("abc^", "А", "A"),
    ];

    private static StringsProject Load(TestPreferences preferences, string deviceLanguage = "en") =>
        StringsProject.Load(new TestFileStore().Add(TestStrings.PATH, TestStrings.Json(_entries)), TestStrings.PATH, preferences, deviceLanguage);

    [Fact]
    public void Lookups_follow_the_order_of_their_tests()
    {
        var strings = Load(new TestPreferences());

        // An unknown id comes back as itself, so a lookup does not throw and the id shows up in
        // place of a text.
        Assert.Equal("not.an.id", strings.GetById("not.an.id"));
        Assert.Equal("Hello", strings.GetById("hello"));
        Assert.Equal("Привет", strings.GetById("hello", "ru"));
        // An empty text is a valid translation and is returned as it is, with no fallback to
        // English. The language argument ignores case: "ru" above and "RU" here both work.
        Assert.Equal("", strings.GetById("silent", "RU"));
        // A known id asked for in a language the table lacks gives the fixed notice, not the id.
        Assert.Equal(StringsProject.NO_TRANSLATION_TEXT, strings.GetById("hello", "DE"));
        Assert.Equal("There is no translation for the language", StringsProject.NO_TRANSLATION_TEXT);
    }

    [Fact]
    public void A_caret_stays_in_the_key_but_not_in_the_entry_id()
    {
        var strings = Load(new TestPreferences());

        Assert.Equal("abc", strings.Strings["abc^"].ID);
        Assert.Equal("A", strings.GetById("abc^"));
        // "abc" is the entry's ID but not a key of the table, so this lookup takes the unknown-id
        // path and echoes its argument instead of returning "A".
        Assert.Equal("abc", strings.GetById("abc"));
    }

    /// <summary>
    /// Ukrainian, Russian and Belarusian devices start in Russian and that choice is stored; the
    /// others start in English with nothing stored, shown by the null in the last column. The
    /// device code is matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("uk", "RU", "RU")]
    [InlineData("ru", "RU", "RU")]
    [InlineData("be", "RU", "RU")]
    [InlineData("RU", "RU", "RU")]
    [InlineData("de", "EN", null)]
    [InlineData("en", "EN", null)]
    public void First_start_takes_the_device_language(string device, string language, string? stored)
    {
        var preferences = new TestPreferences();

        var strings = Load(preferences, device);

        Assert.Equal(language, strings.GetCurrentLanguage());
        // HasKey is asked first so that a key never written reads as null and can't be confused
        // with a stored empty string.
        Assert.Equal(stored, preferences.HasKey("Lang") ? preferences.GetString("Lang") : null);
    }

    /// <summary>
    /// A stored value counts only when it matches a table language exactly. Lower-case "ru" is
    /// therefore ignored and a German device gets English, though the same spelling is accepted by
    /// a lookup or as a device code.
    /// </summary>
    [Theory]
    [InlineData("DE", "uk", "RU")]
    [InlineData("", "de", "EN")]
    [InlineData("ru", "de", "EN")]
    [InlineData("\u0000EN", "ru", "RU")]
    public void A_stored_language_without_texts_is_ignored_like_none(string stored, string device, string language)
    {
        var preferences = new TestPreferences();
        preferences.SetString("Lang", stored);

        var strings = Load(preferences, device);

        Assert.Equal(language, strings.GetCurrentLanguage());
        // Guards against a language being taken over that has no texts: the lookup would then give
        // the notice.
        Assert.NotEqual(StringsProject.NO_TRANSLATION_TEXT, strings.GetById("hello"));
    }

    [Fact]
    public void A_stored_choice_wins_over_the_device()
    {
        var preferences = new TestPreferences();
        preferences.SetString("Lang", "EN");

        Assert.Equal("EN", Load(preferences, "ru").CurrentLanguage);
    }

    [Fact]
    public void Switching_twice_returns_and_raises_twice_and_the_same_language_raises_nothing()
    {
        var preferences = new TestPreferences();
        var strings = Load(preferences);
        var raised = 0;
        strings.OnLocalizationChanged += () => raised++;

        strings.SetCurrentLanguage("RU");
        Assert.Equal("RU", preferences.GetString("Lang"));
        Assert.Equal("Привет", strings.GetById("hello"));
        strings.SetCurrentLanguage("EN");
        // The third call names the language already current, so it raises nothing: RU and EN make
        // two events in total.
        strings.SetCurrentLanguage("EN");

        Assert.Equal(2, raised);
        Assert.Equal("EN", strings.CurrentLanguage);
        Assert.Equal("EN", preferences.GetString("Lang"));
    }

    [Fact]
    public void A_forced_language_is_stored_even_when_it_is_current()
    {
        var preferences = new TestPreferences();
        var strings = Load(preferences, "de");

        // A German device already starts in English with nothing stored. Forcing it must still
        // write the preference, and the lower-case argument is stored as "EN".
        strings.ForceLanguage("en");

        Assert.Equal("EN", strings.CurrentLanguage);
        Assert.Equal("EN", preferences.GetString("Lang"));
        // Unlike an unusable stored language, which is passed over quietly, a forced language
        // without texts is an error.
        Assert.Throws<ArgumentException>(() => strings.ForceLanguage("DE"));
    }

    /// <summary>
    /// Each row breaks the table at another depth: cut-off JSON, a wrong root, a wrong or absent
    /// "Strings", a bad entry, a bad language, a second root after the first and a repeated key.
    /// The second column is the part of the message that leads an editor to the spot.
    /// </summary>
    [Theory]
    [InlineData("{ \"Strings\": { \"a\": { \"Languages\": { \"RU\": \"x\" ", "not valid JSON")]
    [InlineData("[]", "not an object")]
    [InlineData("{ \"Other\": {} }", "\"Strings\" is missing")]
    [InlineData("{ \"Strings\": [] }", "\"Strings\" is Array, not an object")]
    [InlineData("{ \"Strings\": { \"greeting\": 5 } }", "the entry \"greeting\" is Number, not an object")]
    [InlineData("{ \"Strings\": { \"greeting\": { \"Languages\": null } } }", "\"greeting\": \"Languages\" is Null, not an object")]
    [InlineData("{ \"Strings\": {} } {", "not valid JSON")]
    [InlineData("{ \"Strings\": { \"greeting\": { } } }", "\"greeting\" has no \"Languages\"")]
    [InlineData("{ \"Strings\": { \"greeting\": { \"Languages\": { \"RU\": \"x\" } } } }", "\"greeting\": \"Languages\".\"EN\" is missing")]
    [InlineData("{ \"Strings\": { \"greeting\": { \"Languages\": { \"RU\": 5, \"EN\": \"x\" } } } }", "\"greeting\": \"Languages\".\"RU\" is Number, not a string")]
    [InlineData("{ \"Strings\": { \"greeting\": { \"Languages\": { \"RU\": \"x\", \"EN\": \"x\" } }, \"greeting\": { \"Languages\": { \"RU\": \"y\", \"EN\": \"y\" } } } }", "\"greeting\" appears twice")]
    public void A_broken_table_fails_naming_the_file_and_the_place(string json, string place)
    {
        var files = new TestFileStore().Add(TestStrings.PATH, json);

        // ThrowsAny accepts derived exception types, so the test fixes the message and not the
        // type.
        var error = Assert.ThrowsAny<Exception>(() => { StringsProject.Load(files, TestStrings.PATH, new TestPreferences(), "en"); });

        Assert.Contains(TestStrings.PATH, error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void A_table_with_a_byte_order_mark_escapes_other_members_and_other_languages_reads_as_the_plain_one()
    {
        // Decoys sit at the wrong depths: a "Strings" inside "Version", an "RU" inside "Note" and
        // an "EN" inside "DE". A reader that matched names without tracking nesting would pick up
        // 2, 1 or "no".
        var json = "{ \"Version\": [1, {\"Strings\": 2}], \"Strings\": { \"hello\": { \"Note\": { \"RU\": 1 }, \"Languages\": "
            + "{ \"DE\": { \"EN\": \"no\" }, \"EN\": \"Hello\", \"RU\": \"Привет\" } }, "
            + "\"quoted\": { \"Languages\": { \"RU\": \"\", \"EN\": \"\\\"Hi\\\",\\nsaid \\u0041\" } } } }";
        var files = new TestFileStore();
        files.CreateDirectory("data");
        // The three leading bytes are the UTF-8 byte order mark. Writing raw bytes keeps it in the
        // file, where the loader has to skip it before parsing.
        files.WriteAllBytes(TestStrings.PATH, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(json)]);

        var strings = StringsProject.Load(files, TestStrings.PATH, new TestPreferences(), "en");

        Assert.Equal(["hello", "quoted"], strings.Strings.Keys);
        Assert.Equal("Hello", strings.GetById("hello"));
        Assert.Equal("Привет", strings.GetById("hello", "RU"));
        Assert.Equal("\"Hi\",\nsaid A", strings.GetById("quoted"));
        Assert.Equal("", strings.GetById("quoted", "RU"));
    }

    [Fact]
    public void A_missing_table_fails()
    {
        var error = Assert.Throws<GameDataException>(() => StringsProject.Load(new TestFileStore(), TestStrings.PATH, new TestPreferences(), "en"));

        Assert.Contains(TestStrings.PATH, error.Message);
    }
}

/*
 * Checks font loading, metrics, glyph lookup and kerning against the real font files. The shared
 * fixture supplies a loaded family for the reading tests, while the failure tests call the loaders
 * themselves with an incomplete folder or bad bytes. Expected numbers belong to the shipped files,
 * so replacing a font means revisiting them.
 */
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Text;

/// <summary>
/// The collection hands the same FontFixture to its test classes, so the fonts are parsed once, and
/// xUnit does not run those classes in parallel with each other.
/// </summary>
[Collection(FontCollection.NAME)]
public class FontTests(FontFixture fonts)
{
    private readonly FontFamily _family = fonts.Family;

    [Fact]
    public void Metrics_come_from_the_shipped_font_file()
    {
        var regular = _family.Get(FontStyle.Regular);
        Assert.Equal((1000, 1069, -293, 0), (regular.UnitsPerEm, regular.Ascent, regular.Descent, regular.LineGap));
        // Ascent minus descent plus gap, scaled from font units: (1069 + 293 + 0) / 1000 * 40 =
        // 54.48.
        Assert.Equal(54.48f, regular.LineHeight(40f), 3);
        Assert.EndsWith(FontFamily.REGULAR_FILE, regular.Name);
    }

    [Fact]
    public void Each_style_gets_its_own_face()
    {
        // GetValues returns the styles ordered by numeric value, so the expected array relies on
        // the order regular, bold, italic, bold italic.
        var names = Enum.GetValues<FontStyle>().Select(s => Path.GetFileName(_family.Get(s).Name)).ToArray();
        Assert.Equal([FontFamily.REGULAR_FILE, FontFamily.BOLD_FILE, FontFamily.ITALIC_FILE, FontFamily.BOLD_ITALIC_FILE], names);
        Assert.True(_family.Get(FontStyle.Bold).GetAdvance('Ж', 40f) > _family.Get(FontStyle.Regular).GetAdvance('Ж', 40f));
    }

    [Fact]
    public void A_missing_character_is_drawn_with_the_fallback_glyph()
    {
        var font = _family.Regular;
        Assert.True(font.HasGlyph('Ж'));
        Assert.False(font.HasGlyph(0x1F600));
        // Two different absent characters must share one glyph index; the next check shows that
        // present ones do not.
        Assert.Equal(font.GetGlyphIndex(0x1F61C), font.GetGlyphIndex(0x1F600));
        Assert.NotEqual(font.GetGlyphIndex('?'), font.GetGlyphIndex('Ж'));
        Assert.True(font.GetAdvance(0x1F600, 40f) > 0f);
    }

    [Fact]
    public void Kerning_pulls_AV_together()
    {
        var font = _family.Regular;
        Assert.True(font.GetKerning('A', 'V', 40f) < 0f);
        var settings = new TextSettings(40f, Color.Black);
        var pair = TextLayout.Measure(_family, "AV", settings, float.PositiveInfinity).X;
        // The extra 1 demands that kerning narrows the laid-out pair by more than a pixel at size
        // 40, so rounding alone cannot pass.
        Assert.True(pair < font.GetAdvance('A', 40f) + font.GetAdvance('V', 40f) - 1f);
    }

    [Fact]
    public void A_missing_font_file_is_named()
    {
        var folder = Directory.CreateTempSubdirectory("fonts").FullName;
        try
        {
            // Only regular and bold are copied, which makes italic the missing file that the
            // message must name with its full path.
            File.Copy(Path.Combine(RepoPaths.Fonts, FontFamily.REGULAR_FILE), Path.Combine(folder, FontFamily.REGULAR_FILE));
            File.Copy(Path.Combine(RepoPaths.Fonts, FontFamily.BOLD_FILE), Path.Combine(folder, FontFamily.BOLD_FILE));
            var error = Assert.Throws<FileNotFoundException>(() => FontFamily.Load(new DiskFileStore(), folder));
            Assert.Contains(Path.Combine(folder, FontFamily.ITALIC_FILE), error.Message);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    public static TheoryData<string, byte[]> BadFonts()
    {
        // The "cut" case keeps the first 4000 bytes of this real file, so it starts like a valid
        // font and fails only because data is missing.
        var real = File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, FontFamily.REGULAR_FILE));
        return new()
        {
            { "empty", [] },
            { "text", "this is not a font at all"u8.ToArray() },
            { "cut", real[..4000] },
        };
    }

    [Theory]
    [MemberData(nameof(BadFonts))]
    public void A_broken_font_file_is_refused_with_its_name(string kind, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => Font.Load($"Fonts/{kind}.ttf", bytes));
        Assert.Contains($"Fonts/{kind}.ttf", error.Message);
    }
}

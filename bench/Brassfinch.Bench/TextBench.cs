/*
 * Measures text layout alone, without a host or a scene. Setup loads the four font faces and
 * composes 100 phrases from a fixed list of pieces, the same on every run, so figures can be
 * compared between runs. The benchmarks then go through all the phrases with the same settings and
 * return a sum, which keeps the work from being discarded; each figure is therefore for 100
 * phrases, not for one.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine;
using Brassfinch.Engine.Text;

namespace Brassfinch.Bench;

/// <summary>Text measuring as the chat does it for every bubble: 100 chat-sized phrases, Russian and English.</summary>
[MemoryDiagnoser]
public class TextBench
{
    private const float BUBBLE_WIDTH = 700f;

    /// <summary>
    /// The pieces mix plain text with bold, italic and colour tags, and very short lines with ones
    /// that may need wrapping.
    /// </summary>
    private static readonly string[] _pieces =
    [
        "Сорока пишет тебе из подвала.",
        "Тут темно, сыро и очень страшно, приходи скорее!",
        "Ты <b>уверен</b>? Хельга говорит, что дверь заперта снаружи.",
        "Я нашла записку: <color=#C03030>«не открывай до рассвета»</color>.",
        "Ок",
        "Magpie is writing to you from the cellar.",
        "It is dark and damp down here, please hurry up!",
        "Are you <i>sure</i>? Helga says the door is locked from the outside.",
        "I found a note: <color=red>do not open before dawn</color>.",
        "Hm...",
    ];

    private readonly TextSettings _settings = new(40f, Color.Black);
    private FontFamily _family = null!;
    /// <summary>
    /// Phrase i joins 1 + i % 4 pieces, the k-th being piece (i * 7 + k * 3) % 10. Phrase 5 has
    /// two, numbers 5 and 8. Steps of 3 over ten pieces do not repeat within four, so no phrase
    /// holds a piece twice.
    /// </summary>
    private string[] _phrases = [];

    [GlobalSetup]
    public void Setup()
    {
        var fonts = FindFonts();
        var faces = new[] { FontFamily.REGULAR_FILE, FontFamily.BOLD_FILE, FontFamily.ITALIC_FILE, FontFamily.BOLD_ITALIC_FILE }
            .Select(file => Font.Load(file, File.ReadAllBytes(Path.Combine(fonts, file))))
            .ToArray();
        // The indexes follow the order of the file names above: regular, bold, italic, bold
        // italic. Reordering that array would swap faces without an error.
        _family = new FontFamily(faces[0], faces[1], faces[2], faces[3]);
        // Phrases of one to four sentences, as the characters write them.
        _phrases = Enumerable.Range(0, 100)
            .Select(i => string.Join(" ", Enumerable.Range(0, 1 + i % 4).Select(k => _pieces[(i * 7 + k * 3) % _pieces.Length])))
            .ToArray();
        // One pass here moves first-use costs out of the measured calls.
        Measure100();
    }

    [Benchmark(Baseline = true)]
    public float Measure100()
    {
        float total = 0f;
        foreach (var phrase in _phrases) total += TextLayout.Measure(_family, phrase, _settings, BUBBLE_WIDTH).Y;
        return total;
    }

    /// <summary>The bubble's way: the unwrapped size first, wrapped again when it is too wide.</summary>
    [Benchmark]
    public float MeasureLikeBubble100()
    {
        float total = 0f;
        foreach (var phrase in _phrases)
        {
            // An infinite width prevents wrapping, so X is the natural width of the phrase.
            // Phrases of up to 700 are measured once and wider ones twice, which is the extra cost
            // over Measure100.
            var size = TextLayout.Measure(_family, phrase, _settings, float.PositiveInfinity);
            if (size.X > BUBBLE_WIDTH) size = TextLayout.Measure(_family, phrase, _settings, BUBBLE_WIDTH);
            total += size.Y;
        }
        return total;
    }

    [Benchmark]
    public int Build100()
    {
        int glyphs = 0;
        // Produces the glyphs themselves rather than only a size, in a box of the bubble's width
        // and 2,000 high.
        foreach (var phrase in _phrases) glyphs += TextLayout.Build(_family, phrase, _settings, new Vector2(BUBBLE_WIDTH, 2000f)).Glyphs.Count;
        return glyphs;
    }

    /// <summary>
    /// Returns the nearest data/Fonts at or above the binary's folder that has the regular face;
    /// the other three are not checked until Setup reads them.
    /// </summary>
    private static string FindFonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "data", "Fonts");
            if (File.Exists(Path.Combine(fonts, FontFamily.REGULAR_FILE))) return fonts;
        }
        throw new DirectoryNotFoundException($"No data/Fonts above {AppContext.BaseDirectory}");
    }
}

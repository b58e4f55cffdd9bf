using Brassfinch.Core;
using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>
/// The colours the screens are built from. The standard palette is the night messenger; the high-contrast
/// one keeps its layout with black surfaces, white text and a bright yellow accent, so every text stands at
/// least 7:1 against what it is drawn on. Screens read <see cref="Current"/> when they are built.
/// The sizes and durations the builders use beside these colours are its constants (one part for the screens,
/// one for the chat).
/// </summary>
public sealed partial record Palette
{
    public required Color Background { get; init; }
    public required Color BackgroundGlow { get; init; }
    public required Color Surface { get; init; }
    public required Color SurfaceRaised { get; init; }
    public required Color Accent { get; init; }
    public required Color AccentSoft { get; init; }
    public required Color OnAccent { get; init; }
    public required Color TextPrimary { get; init; }
    public required Color TextSecondary { get; init; }
    public required Color IconDisabled { get; init; }
    public required Color Dim { get; init; }
    public required Color ZoomBackdrop { get; init; }

    // The chat's bubbles, one colour per partner, and its header.
    public required Color Magpie { get; init; }
    public required Color Helga { get; init; }
    public required Color Undertaker { get; init; }
    public required Color Witch { get; init; }
    public required Color Forester { get; init; }
    public required Color Madman { get; init; }
    public required Color RealForester { get; init; }
    public required Color DefaultMale { get; init; }
    public required Color DefaultFemale { get; init; }
    public required Color Player { get; init; }
    public required Color SystemLine { get; init; }
    public required Color ChapterLine { get; init; }
    public required Color Card { get; init; }
    public required Color Header { get; init; }

    /// <summary>The history's marks under the words found, and under the one gone to.</summary>
    public required Color SearchMark { get; init; }
    public required Color SearchMarkCurrent { get; init; }

    /// <summary>How much of a lost try's rows shows in the history (opened from its fold).</summary>
    public required float LostTryAlpha { get; init; }

    /// <summary>The keyboard's focus ring and the line round it.</summary>
    public required Color FocusRing { get; init; }
    public required Color FocusRingEdge { get; init; }

    public static readonly Palette Standard = new()
    {
        Background = Rgb(0x0B, 0x1B, 0x1F),
        BackgroundGlow = Rgb(0x10, 0x26, 0x2A),
        Surface = Rgb(0x15, 0x2B, 0x2E),
        SurfaceRaised = Rgb(0x1E, 0x3A, 0x3B),
        Accent = Rgb(0xE8, 0xA8, 0x57),
        AccentSoft = Rgb(0xD9, 0x7B, 0x5C),
        OnAccent = Rgb(0x1A, 0x14, 0x0E),
        TextPrimary = Rgb(0xEE, 0xE7, 0xDB),
        TextSecondary = Rgb(0x9C, 0xB2, 0xAD),
        IconDisabled = new(0.6f, 0.7f, 0.68f, 0.35f),
        Dim = new(0f, 0f, 0f, 0.62f),
        ZoomBackdrop = new(0f, 0f, 0f, 0.94f),
        Magpie = Color.FromHex("#2E4E6E"),
        Helga = Color.FromHex("#6B3F52"),
        Undertaker = Color.FromHex("#3D4149"),
        Witch = Color.FromHex("#4E3D6B"),
        Forester = Color.FromHex("#3F5B3A"),
        Madman = Color.FromHex("#6B4A2E"),
        RealForester = Color.FromHex("#2F5A55"),
        DefaultMale = Color.FromHex("#3A4A56"),
        DefaultFemale = Color.FromHex("#56434E"),
        Player = Color.FromHex("#24625E"),
        SystemLine = new(1f, 1f, 1f, 0.07f),
        ChapterLine = new(0.91f, 0.66f, 0.34f, 0.12f),
        Card = new(0.08f, 0.17f, 0.18f, 0.96f),
        Header = new(0.05f, 0.12f, 0.14f, 0.96f),
        SearchMark = Rgb(0xE8, 0xA8, 0x57).WithAlpha(0.35f),
        SearchMarkCurrent = Rgb(0xE8, 0xA8, 0x57).WithAlpha(0.6f),
        LostTryAlpha = 0.6f,
        FocusRing = Rgb(0xFF, 0xC8, 0x1A),
        FocusRingEdge = Rgb(0x0D, 0x0D, 0x0D),
    };

    public static readonly Palette HighContrast = new()
    {
        Background = Rgb(0x00, 0x00, 0x00),
        BackgroundGlow = Rgb(0x00, 0x00, 0x00),
        Surface = Rgb(0x0A, 0x0A, 0x0A),
        SurfaceRaised = Rgb(0x1A, 0x1A, 0x1A),
        Accent = Rgb(0xFF, 0xE0, 0x3D),
        AccentSoft = Rgb(0xFF, 0xB0, 0x70),
        OnAccent = Rgb(0x00, 0x00, 0x00),
        TextPrimary = Rgb(0xFF, 0xFF, 0xFF),
        TextSecondary = Rgb(0xE6, 0xE6, 0xE6),
        IconDisabled = new(0.75f, 0.75f, 0.75f, 0.6f),
        Dim = new(0f, 0f, 0f, 0.85f),
        ZoomBackdrop = new(0f, 0f, 0f, 0.97f),
        Magpie = Color.FromHex("#0F2740"),
        Helga = Color.FromHex("#3A1024"),
        Undertaker = Color.FromHex("#1C1E22"),
        Witch = Color.FromHex("#24163D"),
        Forester = Color.FromHex("#15280F"),
        Madman = Color.FromHex("#3A220C"),
        RealForester = Color.FromHex("#0C2A26"),
        DefaultMale = Color.FromHex("#18222A"),
        DefaultFemale = Color.FromHex("#2A1A24"),
        Player = Color.FromHex("#0A3431"),
        SystemLine = new(1f, 1f, 1f, 0.12f),
        ChapterLine = new(1f, 0.88f, 0.24f, 0.16f),
        Card = new(0f, 0f, 0f, 1f),
        Header = new(0f, 0f, 0f, 1f),
        // Dark ambers: white text on them keeps its 7:1, the one gone to the lighter.
        SearchMark = Rgb(0x3D, 0x30, 0x00),
        SearchMarkCurrent = Rgb(0x70, 0x54, 0x00),
        LostTryAlpha = 0.85f,
        FocusRing = Rgb(0xFF, 0xE0, 0x3D),
        FocusRingEdge = Rgb(0x00, 0x00, 0x00),
    };

    /// <summary>The palette the screens of the running game are built from now; the standard one outside a game.</summary>
    public static Palette Current => GameContext.Current?.Palette ?? Standard;

    /// <summary>Chooses the palette for the screens of the running game built from now on.</summary>
    public static void Use(bool highContrast) => GameContext.Required.Palette = highContrast ? HighContrast : Standard;

    /// <summary>
    /// Every text colour of the screens with the colours it is drawn on: each bubble, surface, backdrop and
    /// button under its texts. A new text colour or a new surface under text joins this list.
    /// </summary>
    public IEnumerable<(string Where, Color Text, Color Behind)> TextPairs()
    {
        Color[] surfaces = [Background, BackgroundGlow, Surface, SurfaceRaised, Header, Card];
        foreach (var surface in surfaces)
        {
            yield return ("primary text on a surface", TextPrimary, surface);
            yield return ("secondary text on a surface", TextSecondary, surface);
            yield return ("accent text on a surface", Accent, surface);
        }
        Color[] bubbles = [Magpie, Helga, Undertaker, Witch, Forester, Madman, RealForester, DefaultMale, DefaultFemale, Player];
        foreach (var bubble in bubbles)
            yield return ("message text in a bubble", TextPrimary, bubble);
        yield return ("text on an accent button", OnAccent, Accent);
        yield return ("text on a soft accent badge", OnAccent, AccentSoft);
        yield return ("system line text", TextSecondary, SystemLine);
        yield return ("a word found in the history", TextPrimary, SearchMark);
        yield return ("the word gone to in the history", TextPrimary, SearchMarkCurrent);
        yield return ("chapter line text", Accent, ChapterLine);
    }

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}

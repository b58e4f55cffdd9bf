/*
 * Holds the named colours and the small colour arithmetic that the paints and drawings build on.
 * The fields are parsed once, when the type is first used, so a malformed hex string makes the
 * whole type fail to initialise. Lighten and Darken are both Mix with a fixed target, and the
 * fractions passed to Mix and Alpha belong in 0..1 because their results are cast to bytes.
 */
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>
/// The one palette of the game: deep blue-green night, cream light, warm lamp accents.
/// Every picture takes its colours from here.
/// </summary>
public static class Palette
{
    // Night backgrounds, darkest first.
    public static readonly SKColor Night = Hex("#0B1A1F");
    public static readonly SKColor Deep = Hex("#10262D");
    public static readonly SKColor Dusk = Hex("#163540");
    public static readonly SKColor Tide = Hex("#1E4651");
    public static readonly SKColor Shoal = Hex("#2B5C66");
    public static readonly SKColor Fog = Hex("#6F9396");
    public static readonly SKColor Mist = Hex("#A9C2BF");

    // Light.
    public static readonly SKColor Cream = Hex("#F3E9D7");
    public static readonly SKColor Paper = Hex("#E8DCC4");
    public static readonly SKColor Amber = Hex("#F2B45A");
    public static readonly SKColor Honey = Hex("#F7D08A");
    public static readonly SKColor Ember = Hex("#E07A4F");

    // Accents.
    public static readonly SKColor Rose = Hex("#D9778A");
    public static readonly SKColor Wine = Hex("#8E4A5E");
    public static readonly SKColor Teal = Hex("#3FA7A0");
    public static readonly SKColor Moss = Hex("#7DA36B");
    public static readonly SKColor Pine = Hex("#3E6B4F");
    public static readonly SKColor Plum = Hex("#7B5C8E");
    public static readonly SKColor Sky = Hex("#5E8FC2");
    public static readonly SKColor Slate = Hex("#5A6470");
    public static readonly SKColor Rust = Hex("#A86A43");
    public static readonly SKColor Bark = Hex("#5B4334");
    public static readonly SKColor Ink = Hex("#141C22");
    public static readonly SKColor Skin = Hex("#E9C2A0");
    public static readonly SKColor SkinShade = Hex("#C9997A");

    // The night landscape of the photos and the map: pines far and near, woods, meadow, rock, brass.
    public static readonly SKColor PineFar = Hex("#1A3A3E");
    public static readonly SKColor PineNear = Hex("#10282A");
    public static readonly SKColor Woods = Hex("#14302E");
    public static readonly SKColor Meadow = Hex("#173430");
    public static readonly SKColor Rock = Hex("#2A3A38");
    public static readonly SKColor Brass = Hex("#C9924A");

    // States.
    public static readonly SKColor Good = Hex("#6CC08B");
    public static readonly SKColor Bad = Hex("#D9594C");
    public static readonly SKColor Off = Hex("#7E8A8E");

    public static readonly SKColor White = SKColors.White;

    /// <summary>
    /// Six digits give a fully opaque colour.
    /// </summary>
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Alpha is left out, so a translucent colour and its opaque twin give the same text.
    /// </summary>
    public static string ToHex(SKColor c) => $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>Mixes towards <paramref name="to"/> by t in 0..1.</summary>
    public static SKColor Mix(SKColor from, SKColor to, float t) => new(
        (byte)Math.Round(from.Red + (to.Red - from.Red) * t),
        (byte)Math.Round(from.Green + (to.Green - from.Green) * t),
        (byte)Math.Round(from.Blue + (to.Blue - from.Blue) * t),
        (byte)Math.Round(from.Alpha + (to.Alpha - from.Alpha) * t));

    /// <summary>
    /// Moves towards Cream, not pure white, which keeps highlights warm: Night's red of 11 becomes
    /// 127 at t = 0.5. Mix blends alpha too, so a translucent colour also grows more opaque.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, Cream, t);

    /// <summary>
    /// Moves towards the blue-green Night, so even t = 1 stops there and does not reach black.
    /// </summary>
    public static SKColor Darken(SKColor c, float t) => Mix(c, Night, t);

    /// <summary>
    /// Replaces the colour's alpha instead of multiplying it: 0.55 gives 140 whatever the alpha was
    /// before.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Round(255 * a));
}

/*
 * Loads the regular, bold and italic typefaces from one folder together; since the constructor is
 * private, an instance exists only when the three files could be read.
 */
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>The game's shipped fonts, loaded from data/Fonts so pictures use the game's own type.</summary>
public sealed class Fonts
{
    private Fonts(SKTypeface regular, SKTypeface bold, SKTypeface italic)
    {
        Regular = regular;
        Bold = bold;
        Italic = italic;
    }

    public SKTypeface Regular { get; }
    public SKTypeface Bold { get; }
    public SKTypeface Italic { get; }

    public static Fonts Load(string folder)
    {
        // SKTypeface.FromFile answers an unreadable file with null, so it becomes an exception
        // naming the path here, before any text is drawn.
        static SKTypeface From(string path) =>
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Font \"{path}\" cannot be read", path);
        return new Fonts(
            From(Path.Combine(folder, "NotoSans-Regular.ttf")),
            From(Path.Combine(folder, "NotoSans-Bold.ttf")),
            From(Path.Combine(folder, "NotoSans-Italic.ttf")));
    }
}

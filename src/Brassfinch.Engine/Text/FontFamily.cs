/*
 * Holds the four faces in one array in the order regular, bold, italic, bold italic, and both Get
 * overloads turn a style into an index, so the constructor's order must match FontStyle's numeric
 * values.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Text;

/// <summary>The four faces of the game's font: regular, bold, italic, bold italic.</summary>
public sealed class FontFamily
{
    public const string REGULAR_FILE = "NotoSans-Regular.ttf";
    public const string BOLD_FILE = "NotoSans-Bold.ttf";
    public const string ITALIC_FILE = "NotoSans-Italic.ttf";
    public const string BOLD_ITALIC_FILE = "NotoSans-BoldItalic.ttf";

    private readonly Font[] _faces;

    public FontFamily(Font regular, Font bold, Font italic, Font boldItalic) =>
        _faces = [regular, bold, italic, boldItalic];

    public Font Regular => _faces[(int)FontStyle.Regular];

    /// <summary>
    /// The unsigned cast turns a negative style into a huge number, so one comparison rejects both
    /// ends of the range.
    /// </summary>
    public Font Get(FontStyle style) =>
        (uint)style < (uint)_faces.Length ? _faces[(int)style] : throw new ArgumentOutOfRangeException(nameof(style), style, "Not a font style");

    /// <summary>
    /// Bold adds 1 and italic adds 2, so bold italic gives index 3.
    /// </summary>
    internal Font Get(bool bold, bool italic) => _faces[(bold ? 1 : 0) + (italic ? 2 : 0)];

    /// <summary>Loads the family from the fonts folder of the data folder.</summary>
    public static FontFamily Load(IFileStore files, string fontsFolder) => new(
        LoadFace(files, fontsFolder, REGULAR_FILE),
        LoadFace(files, fontsFolder, BOLD_FILE),
        LoadFace(files, fontsFolder, ITALIC_FILE),
        LoadFace(files, fontsFolder, BOLD_ITALIC_FILE));

    private static Font LoadFace(IFileStore files, string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        if (!files.FileExists(path)) throw new FileNotFoundException($"Font file is missing: \"{path}\"", path);
        // The path doubles as the font's name, so load errors say which file is bad.
        return Font.Load(path, files.ReadAllBytes(path));
    }
}

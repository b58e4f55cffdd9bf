using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Text;

/// <summary>The four faces of the game's font: regular, bold, italic, bold italic.</summary>
public sealed class FontFamily
{
    public Font Get(FontStyle style) => throw new NotImplementedException("fonts land with the text engine");

    /// <summary>Loads the family from the fonts folder of the data folder.</summary>
    public static FontFamily Load(IFileStore files, string fontsFolder) => throw new NotImplementedException("fonts land with the text engine");
}

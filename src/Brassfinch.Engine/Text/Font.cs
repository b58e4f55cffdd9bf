namespace Brassfinch.Engine.Text;

/// <summary>One font face read from a TrueType file shipped in data/Fonts.</summary>
public sealed class Font
{
    private Font(string name) => Name = name;

    public string Name { get; }

    public static Font Load(string name, byte[] ttf) => throw new NotImplementedException("fonts land with the text engine");
}

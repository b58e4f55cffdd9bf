using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Text;

/// <summary>The shipped font family, loaded once for the text tests.</summary>
public sealed class FontFixture
{
    public FontFamily Family { get; } = FontFamily.Load(new DiskFileStore(), RepoPaths.Fonts);
}

[CollectionDefinition(NAME)]
public sealed class FontCollection : ICollectionFixture<FontFixture>
{
    public const string NAME = "Fonts";
}

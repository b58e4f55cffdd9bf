using AssetForge.Art;

namespace AssetForge.Core;

/// <summary>What every builder may read: the shipped fonts. Nothing else (no clock, no machine).</summary>
public sealed class ForgeContext(Fonts fonts)
{
    public Fonts Fonts { get; } = fonts;

    public static ForgeContext ForRepository(string repoRoot) =>
        new(Fonts.Load(System.IO.Path.Combine(repoRoot, "data", "Fonts")));
}

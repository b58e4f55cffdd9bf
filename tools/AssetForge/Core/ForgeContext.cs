using AssetForge.Art;

namespace AssetForge.Core;

/// <summary>
/// What every builder may read: the shipped fonts and the game's own data files (the pathfinding
/// map is drawn from its JSON). Nothing else: no clock, no machine.
/// </summary>
public sealed class ForgeContext(Fonts fonts, string dataFolder)
{
    public Fonts Fonts { get; } = fonts;

    /// <summary>The bytes of a file below data/, such as "Minigames/Pathfinding.json".</summary>
    public byte[] ReadData(string relativePath)
    {
        var full = System.IO.Path.Combine(dataFolder, relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException($"Data file \"{relativePath}\" is missing", full);
        return File.ReadAllBytes(full);
    }

    public static ForgeContext ForRepository(string repoRoot)
    {
        var data = System.IO.Path.Combine(repoRoot, "data");
        return new(Fonts.Load(System.IO.Path.Combine(data, "Fonts")), data);
    }
}

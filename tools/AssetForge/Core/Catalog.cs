using AssetForge.Families;
using AssetForge.Families.Minigames;
using AssetForge.Families.Photos;

namespace AssetForge.Core;

/// <summary>Every asset the game ships, family by family. The naming table is written from this list.</summary>
public static class Catalog
{
    /// <summary>The folders whose every file comes from this tool.</summary>
    public static readonly string[] OwnedFolders = ["data/Images", "data/Sounds", "data/Music"];

    /// <summary>The desktop packages' icons: made with the rest, but outside the game's data and its naming table.</summary>
    public static IReadOnlyList<Asset> Packaging() => AppIcons.Assets().ToList();

    public static IReadOnlyList<Asset> All()
    {
        var all = new List<Asset>();
        all.AddRange(Avatars.Assets());
        all.AddRange(Reactions.Assets());
        all.AddRange(ChatIcons.Assets());
        all.AddRange(InterfaceIcons.Assets());
        all.AddRange(AchievementIcons.Assets());
        all.AddRange(PuzzlePictures.Assets());
        all.AddRange(CarPictures.Assets());
        all.AddRange(CellarLockPictures.Assets());
        all.AddRange(InvestigationPictures.Assets());
        all.AddRange(PathfindingPictures.Assets());
        all.AddRange(PhotoCatalog.Assets());
        all.AddRange(Sounds.Assets());
        all.AddRange(MusicLoops.Assets());
        var duplicate = all.GroupBy(a => a.Path).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null) throw new InvalidOperationException($"Two assets write \"{duplicate.Key}\"");
        return all;
    }
}

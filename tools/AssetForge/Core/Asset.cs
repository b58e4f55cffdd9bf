namespace AssetForge.Core;

/// <summary>
/// One generated file. <see cref="Path"/> is relative to the repository (for example
/// "data/Images/Avatars/Magpie.png"); <see cref="UsedAs"/> names what the game's code calls it.
/// </summary>
public sealed record Asset(string Family, string Path, string UsedAs, string Notes, Func<ForgeContext, byte[]> Build)
{
    /// <summary>
    /// The name the game loads it by: the path below data/Images, data/Sounds or data/Music,
    /// without the extension ("Photos/Cellar", "General/ChatMessage").
    /// </summary>
    public string LoadPath
    {
        get
        {
            var p = Path;
            foreach (var root in new[] { "data/Images/", "data/Sounds/", "data/Music/" })
                if (p.StartsWith(root, StringComparison.Ordinal)) { p = p[root.Length..]; break; }
            var dot = p.LastIndexOf('.');
            return dot > 0 ? p[..dot] : p;
        }
    }

    public bool IsPicture => Path.EndsWith(".png", StringComparison.Ordinal) || Path.EndsWith(".jpg", StringComparison.Ordinal);
}

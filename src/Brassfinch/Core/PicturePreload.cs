using System.Collections.Concurrent;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.IO;

namespace Brassfinch.Core;

/// <summary>
/// Pictures decoded on worker threads before the game asks for them, so that the first screen's
/// pictures are ready while the window is still opening (decoding a full-screen JPEG in managed code
/// takes most of a frame budget several times over). The resource manager takes a preloaded picture
/// instead of decoding the file itself; a file that was not preloaded is decoded as usual.
/// </summary>
public sealed class PicturePreload
{
    private readonly ConcurrentDictionary<string, Task<Texture>> _pictures = new(StringComparer.Ordinal);

    /// <summary>Starts decoding every picture file directly in the given folders; folders that do not exist are passed over.</summary>
    public static PicturePreload Start(IFileStore files, IEnumerable<string> folders)
    {
        var preload = new PicturePreload();
        foreach (var folder in folders.Where(files.DirectoryExists))
        {
            foreach (var file in files.EnumerateFiles(folder).Where(IsPicture))
                preload._pictures[Path.GetFullPath(file)] = Task.Run(() => Texture.Decode(file, files.ReadAllBytes(file)));
        }
        return preload;
    }

    /// <summary>
    /// The preloaded picture of <paramref name="file"/>, waiting for it if it is still being decoded;
    /// false when it was not preloaded. A file that could not be read or decoded throws as decoding it here would.
    /// </summary>
    public bool TryTake(string file, out Texture? texture)
    {
        texture = null;
        if (!_pictures.TryRemove(Path.GetFullPath(file), out var task))
            return false;
        texture = task.GetAwaiter().GetResult();
        return true;
    }

    private static bool IsPicture(string file) =>
        ResourceManager.PICTURE_EXTENSIONS.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase);
}

using Brassfinch.Engine.Images;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;

namespace Brassfinch.Core;

/// <summary>
/// The pictures shipped below "Images/" in the data folder, loaded once per path and kept for the
/// run. A picture that is not there is remembered as nothing and shows nothing.
/// </summary>
public sealed class ResourceManager
{
    public const string IMAGES_FOLDER = "Images";
    public const string MISSING_IMAGE_WARNING = "Image is null!";

    // Callers name a picture without its extension ("Photos/Lake"); these are tried in turn.
    internal static readonly string[] PICTURE_EXTENSIONS = [".png", ".jpg", ".jpeg"];

    private readonly IFileStore _files;
    private readonly FileSystem _gameFiles;
    private readonly ILog _log;
    private readonly PicturePreload? _preload;

    public ResourceManager(IFileStore files, FileSystem gameFiles, ILog log, PicturePreload? preload = null)
    {
        _preload = preload;
        _files = files;
        _gameFiles = gameFiles;
        _log = log;
    }

    /// <summary>Resource path to the picture loaded for it, or null when it was not found.</summary>
    public Dictionary<string, Texture?> Images { get; } = new(StringComparer.Ordinal);

    /// <summary>The picture "Images/" + <paramref name="path"/>; the same object on every call, nothing when missing.</summary>
    public Texture? Load(string path)
    {
        if (Images.TryGetValue(path, out var known))
            return known;
        var image = Find(path);
        Images[path] = image;
        return image;
    }

    private Texture? Find(string path)
    {
        var file = Candidates(path).FirstOrDefault(_files.FileExists);
        if (file is null)
        {
            _log.Warning(MISSING_IMAGE_WARNING);
            _log.Info($"No picture \"{IMAGES_FOLDER}/{path}\" ({string.Join(", ", PICTURE_EXTENSIONS)}) in the data folder.");
            return null;
        }
        try
        {
            if (_preload is not null && _preload.TryTake(file, out var preloaded))
                return preloaded;
            return Texture.Decode(file, _files.ReadAllBytes(file));
        }
        catch (InvalidDataException e)
        {
            // A damaged picture must not stop the story: it is reported and shown as nothing.
            _log.Warning(MISSING_IMAGE_WARNING);
            _log.Error(e.Message);
            return null;
        }
    }

    private IEnumerable<string> Candidates(string path)
    {
        var basePath = _gameFiles.GetPath(IMAGES_FOLDER, path);
        if (Path.HasExtension(path))
            yield return basePath;
        foreach (var extension in PICTURE_EXTENSIONS)
            yield return basePath + extension;
    }
}

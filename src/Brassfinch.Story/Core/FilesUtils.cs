using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core;

/// <summary>Reading, testing and copying files through the game's file store.</summary>
public static class FilesUtils
{
    /// <summary>The whole file as text; a missing file throws an error that names it.</summary>
    public static string ReadFile(IFileStore files, string path)
    {
        if (!files.FileExists(path))
            throw new GameDataException($"File not found: \"{path}\"", path);
        return files.ReadAllText(path);
    }

    public static bool FileExists(IFileStore files, string path) => files.FileExists(path);

    /// <summary>Copies over an existing destination, creating its folder; a missing source copies nothing.</summary>
    public static void CopyFile(IFileStore files, string sourcePath, string destinationPath)
    {
        if (!files.FileExists(sourcePath))
            return;
        var folder = Path.GetDirectoryName(destinationPath);
        if (!string.IsNullOrEmpty(folder))
            files.CreateDirectory(folder);
        files.Copy(sourcePath, destinationPath, overwrite: true);
    }
}

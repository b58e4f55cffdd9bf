using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.History.Transcript;

/// <summary>The photos of the data folder as files, to be embedded in a transcript page; a missing one is none.</summary>
public sealed class TranscriptPictures(IFileStore files, FileSystem gameFiles)
{
    /// <summary>"data:image/png;base64,..." of "Images/Photos/id", or null when there is no such picture.</summary>
    public string? DataUri(string photoID)
    {
        foreach (var extension in ResourceManager.PICTURE_EXTENSIONS)
        {
            var path = gameFiles.GetPath(ResourceManager.IMAGES_FOLDER, ChatNpcWidget.PHOTOS_FOLDER + photoID + extension);
            if (!files.FileExists(path))
                continue;
            var mime = extension == ".png" ? "image/png" : "image/jpeg";
            return $"data:{mime};base64,{Convert.ToBase64String(files.ReadAllBytes(path))}";
        }
        return null;
    }
}

using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core;

/// <summary>The errors a front shows the player as one line naming the file, instead of failing with a trace.</summary>
public static class GameErrors
{
    /// <summary>A data or save file the game cannot use, or a save folder it cannot use.</summary>
    public static bool IsDataOrSaveError(Exception e) => e is GameDataException or FolderException;
}

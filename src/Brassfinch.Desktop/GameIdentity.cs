namespace Brassfinch.Desktop;

/// <summary>What the executable tells the engine about this game: the window's title and its folder among the user's data.</summary>
internal static class GameIdentity
{
    public const string TITLE = "Brassfinch";
    public const string APP_FOLDER_NAME = "Brassfinch";
}

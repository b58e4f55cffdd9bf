namespace Brassfinch.Story.Core;

/// <summary>The version text shown by the version label.</summary>
public static class GameVersion
{
    public const string VERSION_NUMBER = "1.38.4";
}

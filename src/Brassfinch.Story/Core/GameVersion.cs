namespace Brassfinch.Story.Core;

/// <summary>The version text shown by the version label; the build writes it from Directory.Build.props.</summary>
public static class GameVersion
{
    public const string VERSION_NUMBER = BuildVersion.VALUE;
}

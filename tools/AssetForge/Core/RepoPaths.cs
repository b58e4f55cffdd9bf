namespace AssetForge.Core;

public static class RepoPaths
{
    /// <summary>The folder holding Brassfinch.sln, searched upwards from <paramref name="start"/>.</summary>
    public static string FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brassfinch.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No Brassfinch.sln above \"{start}\"");
    }
}

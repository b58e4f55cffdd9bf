namespace Brassfinch.Engine.Tests.Text;

/// <summary>Finds the checkout from the test's output folder, for the shipped fonts and committed fixtures.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Fonts => Path.Combine(Root, "data", "Fonts");

    public static string EngineTests => Path.Combine(Root, "tests", "Brassfinch.Engine.Tests");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brassfinch.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No Brassfinch.sln above {AppContext.BaseDirectory}");
    }
}

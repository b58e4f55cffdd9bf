using System.Runtime.CompilerServices;

namespace Brassfinch.Tests.Support;

/// <summary>Fixture files are read from beside the test sources, so they are checked byte for byte as committed.</summary>
public static class Fixtures
{
    public static byte[] Read(string relativePath, [CallerFilePath] string callerFile = "") =>
        File.ReadAllBytes(Path.Join(Path.GetDirectoryName(callerFile), "Fixtures", relativePath));
}

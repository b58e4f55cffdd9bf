using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Tests.Support;

/// <summary>A save storage on an in-memory store, a readable log and a clock the test sets.</summary>
public sealed class TestSaves
{
    public TestFileStore Files { get; } = new();
    public TestLog Log { get; } = new();
    public DateTime Now { get; set; } = new(2025, 1, 2, 3, 4, 5);
    public SaveStorage Storage { get; }

    public TestSaves() => Storage = new SaveStorage(Files, Log, () => Now);

    public const string ROOT = "/save/Saves";
    public const string USER_FILE = ROOT + "/User.json";

    public void Write(string path, string text)
    {
        Files.CreateDirectory(Path.GetDirectoryName(path)!);
        Files.WriteAllText(path, text);
    }
}

using System.Runtime.CompilerServices;

namespace Brassfinch.Tests.Story;

/// <summary>Each case is a chapter file set and the transcript the quest must record for it, side by side.</summary>
public class QuestTests
{
    private static string CasesFolder([CallerFilePath] string thisFile = "") =>
        Path.Join(Path.GetDirectoryName(thisFile), "Fixtures", "Quest");

    public static TheoryData<string> Cases()
    {
        var cases = new TheoryData<string>();
        foreach (var script in Directory.EnumerateFiles(CasesFolder(), "*.txt").Order(StringComparer.Ordinal))
            cases.Add(Path.GetFileNameWithoutExtension(script));
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheQuestRecordsTheTranscriptOfTheCase(string name)
    {
        var folder = CasesFolder();
        // "case.variant.txt" plays the chapters of "case.json" another way.
        var chapters = name.Split('.')[0];
        new QuestScript(File.ReadAllText(Path.Join(folder, chapters + ".json"))).Run(File.ReadAllText(Path.Join(folder, name + ".txt")));
    }
}

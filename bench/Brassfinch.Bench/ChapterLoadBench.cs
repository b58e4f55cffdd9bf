using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Bench;

/// <summary>
/// Loading a chapter of 10,000 and of 100,000 nodes against System.Text.Json parsing the same bytes into a
/// JsonDocument (loading must stay linear: the same ratio at both sizes).
/// Texts are not resolved while loading: a node keeps the string id and asks the table when it is shown.
/// </summary>
[MemoryDiagnoser]
public class ChapterLoadBench
{
    [Params(10_000, 100_000)]
    public int Nodes { get; set; }

    private byte[] _bytes = [];
    private StringsProject _strings = null!;

    [GlobalSetup]
    public void Setup()
    {
        _bytes = Encoding.UTF8.GetBytes(StoryFiles.Chapter("01_Generated", Nodes, null));
        _strings = StoryFiles.Strings(new MemoryFileStore(), "/data");
    }

    [Benchmark(Baseline = true)]
    public int JsonDocumentParse()
    {
        using var document = JsonDocument.Parse(_bytes);
        return document.RootElement.GetProperty("Nodes").GetArrayLength();
    }

    [Benchmark]
    public int DialogueParse() => Dialogue.Parse(_bytes, "01_Generated.json", _strings).NodeCount;
}

using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Core;

namespace Brassfinch.Bench;

/// <summary>
/// Reading a string table of 20,000 entries (about 2.3 MB, as a 10,000-node story's) at start-up, against
/// System.Text.Json parsing the same bytes into a JsonDocument and reading every text from it (what the
/// table was read with before it was read in one pass). The allocated column is what start-up keeps or throws away.
/// </summary>
[MemoryDiagnoser]
public class StringTableBench
{
    private const int ENTRIES = 20_000;
    private const string PATH = "/data/Strings.json";

    private readonly MemoryFileStore _files = new();
    private byte[] _bytes = [];
    private JsonPreferences _preferences = null!;

    [GlobalSetup]
    public void Setup()
    {
        var json = new StringBuilder("{\n  \"Strings\": {\n");
        for (var i = 0; i < ENTRIES; i++)
        {
            json.Append(i == 0 ? "" : ",\n")
                .Append($"    \"node_{i}\": {{ \"Languages\": {{ \"RU\": \"Строка номер {i}, которую читает игрок, длиной в предложение.\", ")
                .Append($"\"EN\": \"Line number {i} that the player reads, a sentence long.\" }} }}");
        }
        json.Append("\n  }\n}\n");
        _bytes = Encoding.UTF8.GetBytes(json.ToString());
        _files.CreateDirectory("/data");
        _files.WriteAllBytes(PATH, _bytes);
        _preferences = new JsonPreferences(_files, "/data", new MemoryLog(), () => DateTime.UnixEpoch);
    }

    [Benchmark(Baseline = true)]
    public int JsonDocumentOfTheText()
    {
        using var document = JsonDocument.Parse(FileText.Decode(_bytes));
        var count = 0;
        foreach (var entry in document.RootElement.GetProperty("Strings").EnumerateObject())
        {
            var languages = entry.Value.GetProperty("Languages");
            count += languages.GetProperty("RU").GetString()!.Length + languages.GetProperty("EN").GetString()!.Length;
        }
        return count;
    }

    [Benchmark]
    public int StringTableLoad() => StringsProject.Load(_files, PATH, _preferences, "en").Strings.Count;
}

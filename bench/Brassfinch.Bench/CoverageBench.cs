using System.Runtime.CompilerServices;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using StoryTool.Checking;
using StoryTool.Coverage;
using StoryTool.Loading;

namespace Brassfinch.Bench;

/// <summary>
/// One seeded playthrough of the shipped story by the author's coverage: the real quest on an in-memory
/// copy of data/, from "01_Cellar" to its end, rewinds after lost games included. `coverage --runs 500`
/// should take well under a minute, so one run must stay well under 120 ms.
/// </summary>
[MemoryDiagnoser]
public class CoverageBench
{
    private QuestPlaythrough _playthrough = null!;
    private int _seed;

    [GlobalSetup]
    public void Setup()
    {
        var story = StoryFolder.Load(new RealFileStore(), Path.Join(RepositoryRoot(), "data"), new FaultList())
            ?? throw new InvalidOperationException("data/ does not load");
        _playthrough = new QuestPlaythrough(story);
    }

    [Benchmark]
    public int OnePlaythrough() => _playthrough.Play(++_seed).Visits.Count;

    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", ".."));
}

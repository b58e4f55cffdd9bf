using System.Diagnostics;
using System.Text.Json;

namespace Brassfinch.Desktop.Tests;

/// <summary>
/// The real game process plays the test bed by autoplay and is killed with SIGKILL right after one of its
/// file writes, for writes spread over the whole story (chapter starts and ends, replies, the minigames,
/// the wait); then it is started again on the same saves. Every time: every save file parses, nothing
/// had to be kept aside, the story reaches the same ending as an unbroken run on the same replies, and
/// at most one event is shown again.
/// </summary>
public sealed class CrashTests : IDisposable
{
    private static readonly int[] _replies = [1, 2, 2, 1];
    private const int KILLS = 36;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void AProcessKilledAfterAnyWriteGoesOnToTheSameEndingShowingAtMostOneEventAgain()
    {
        var whole = Play(_temp.Combine("whole"), _replies, killAfterWrites: KillSwitchFileStore.COUNT);
        Assert.Equal(0, whole.Status);
        var writes = int.Parse(whole.Error.Single(l => l.StartsWith("writes: ", StringComparison.Ordinal))["writes: ".Length..]);
        var ending = Ending(whole.Lines[^1]);
        Assert.StartsWith("RESULT: SUCCESS", ending, StringComparison.Ordinal);

        var step = Math.Max(1, writes / KILLS);
        var failures = new List<string>();
        var kills = 0;
        Parallel.For(0, (writes + step - 1) / step, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            var n = 1 + i * step;
            var (wasKilled, problem) = KillAndResume(n, ending);
            lock (failures)
            {
                if (wasKilled)
                    kills++;
                if (problem is not null)
                    failures.Add($"killed after write {n}: {problem}");
            }
        });

        Assert.True(failures.Count == 0, string.Join("\n", failures.Order(StringComparer.Ordinal)));
        // Saves written behind the story coalesce, so a run may write less than the counted one and end
        // before the last kill points; nearly all of them must still have been met.
        Assert.InRange(kills, KILLS - 6, int.MaxValue);
    }

    private (bool WasKilled, string? Problem) KillAndResume(int killAfter, string ending)
    {
        var saves = _temp.Combine("kill" + killAfter);
        var killed = Play(saves, _replies, killAfterWrites: killAfter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (killed.Status == 0)
            return (false, Ending(killed.Lines[^1]) == ending ? null : $"the unkilled run ended with \"{killed.Lines[^1]}\"");
        if (killed.Status != 137)
            return (false, $"the process failed with status {killed.Status}: {string.Join(" / ", killed.Error)}");
        return (true, Resume(saves, killed.Lines, ending));
    }

    private string? Resume(string saves, List<string> killedLines, string ending)
    {
        if (UnreadableSave(saves) is { } unreadable)
            return unreadable;

        var resumed = Play(saves, _replies[RepliesSaved(saves)..], killAfterWrites: null);
        if (resumed.Status != 0)
            return $"the restart failed with status {resumed.Status}: {string.Join(" / ", resumed.Error)}";
        if (resumed.Error.FirstOrDefault(l => l.Contains("cannot be read", StringComparison.Ordinal)) is { } kept)
            return "a save had to be kept aside: " + kept;
        if (Ending(resumed.Lines[^1]) != ending)
            return $"the story ended with \"{resumed.Lines[^1]}\" instead of \"{ending}\" (last shown before the kill: \"{killedLines.LastOrDefault()}\")";
        var again = ShownAgain(killedLines, resumed.Lines[..^1]);
        return again > 1 ? $"{again} events were shown again after \"{killedLines[^again]}\"" : null;
    }

    /// <summary>The events of the killed run that the restart shows once more: the longest end of one that begins the other.</summary>
    private static int ShownAgain(List<string> before, List<string> after)
    {
        for (var k = Math.Min(before.Count, after.Count); k > 0; k--)
        {
            if (before.Skip(before.Count - k).SequenceEqual(after.Take(k)))
                return k;
        }
        return 0;
    }

    private static string? UnreadableSave(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".json", StringComparison.Ordinal))
            {
                try
                {
                    using var _ = JsonDocument.Parse(File.ReadAllBytes(file));
                }
                catch (JsonException e)
                {
                    return $"\"{file}\" does not parse: {e.Message}";
                }
            }
        }
        return null;
    }

    /// <summary>Replies recorded in the saved chapters of the story (the test bed's replies win without a lost game to rewind).</summary>
    private static int RepliesSaved(string folder)
    {
        var quest = Path.Join(folder, "Saves", "States", "Quest.json");
        if (!File.Exists(quest))
            return 0;
        using var state = JsonDocument.Parse(File.ReadAllBytes(quest));
        var replies = 0;
        foreach (var chapter in state.RootElement.GetProperty("Chapters").EnumerateArray())
        {
            var file = Path.Join(folder, "Saves", "Chapters", chapter.GetString() + ".json");
            if (!File.Exists(file))
                continue;
            using var states = JsonDocument.Parse(File.ReadAllBytes(file));
            replies += states.RootElement.GetProperty("States").EnumerateArray().Count(s => s.GetProperty("Type").GetInt32() == 3);
        }
        return replies;
    }

    private static string Ending(string resultLine) => resultLine.Split(" events=")[0];

    private (int Status, List<string> Lines, List<string> Error) Play(string saves, int[] replies, string? killAfterWrites)
    {
        Directory.CreateDirectory(saves);
        var choices = saves + ".choices";
        File.WriteAllLines(choices, replies.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var arg in new[] { Path.Join(AppContext.BaseDirectory, "Brassfinch.Desktop.dll"), "--autoplay", "1", "--choices", choices,
                     "--data-dir", Path.Join(RepoPaths.Root, "tests", "data"), "--save-dir", saves, "--lang", "EN" })
            start.ArgumentList.Add(arg);
        start.Environment.Remove(KillSwitchFileStore.VARIABLE);
        if (killAfterWrites is not null)
            start.Environment[KillSwitchFileStore.VARIABLE] = killAfterWrites;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries)],
            [.. error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
    }
}

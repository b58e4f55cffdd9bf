/*
 * Runs StoryChecker with the parsed options and prints warnings, then faults, then a summary line.
 */
using Brassfinch.Engine.IO;
using StoryTool.Checking;

namespace StoryTool.Commands;

/// <summary>`check`: every fault on its own line; exit code 1 when there is any.</summary>
internal static class CheckCommand
{
    public static int Run(IFileStore files, CommandOptions options, TextWriter output)
    {
        var result = StoryChecker.Check(files, options.DataFolder, options.PendingArt, options.ScriptsFolder);
        foreach (var warning in result.Warnings)
            output.WriteLine("warning: " + warning);
        foreach (var fault in result.Faults)
            output.WriteLine(fault);
        // The story is null when it could not be loaded, and the summary then speaks of 0
        // chapters.
        var chapters = result.Story?.Chapters.Count ?? 0;
        output.WriteLine(result.Faults.Count == 0
            ? $"check passed: {chapters} chapters"
            : $"check failed: {result.Faults.Count} fault(s) in {chapters} chapters");
        // Warnings leave the exit code at 0, so pending art alone does not fail the check.
        return result.Faults.Count == 0 ? 0 : 1;
    }
}

using System.Globalization;
using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// Tells the player once that progress cannot be saved and why (once more only for another reason, so a disk
/// that is nearly full and refuses every other write does not repeat it). The game keeps playing from memory
/// meanwhile, and the writer tries again at every later save.
/// </summary>
public sealed class SaveProblemNotice
{
    public const string HEADER = "save_failed_header";
    public const string DISK_FULL = "save_failed_disk_full";
    public const string READ_ONLY = "save_failed_read_only";
    public const string OTHER = "save_failed_other";

    private readonly HashSet<SaveWriteReason> _told = [];

    /// <summary>The header and text of a notice not shown yet, or nothing (saving works, or the player was told).</summary>
    public (string Header, string Text)? Take(SaveWriteProblem? problem, StringsProject strings)
    {
        if (problem is null || !_told.Add(problem.Reason))
            return null;
        var id = problem.Reason switch
        {
            SaveWriteReason.DiskFull => DISK_FULL,
            SaveWriteReason.ReadOnly => READ_ONLY,
            _ => OTHER,
        };
        var text = string.Format(CultureInfo.InvariantCulture, strings.GetById(id), Path.GetFileName(problem.Path), problem.Message);
        return (strings.GetById(HEADER), text);
    }
}

using System.Globalization;

namespace Brassfinch.Story.Core.Saves;

/// <summary>What the player is told when a save could not be read and was kept aside.</summary>
public static class SaveNotice
{
    public const string KEPT_ASIDE_ID = "ui_notice_save_kept_aside";
    public const string HEADER_ID = "ui_notice_save_header";

    /// <summary>"Your save could not be read; it was kept as …", naming the file it was kept as.</summary>
    public static string KeptAside(StringsProject strings, string keptAs) =>
        string.Format(CultureInfo.InvariantCulture, strings.GetById(KEPT_ASIDE_ID), ErrorText.OneLine(keptAs));

    /// <summary>Tells about the files kept aside so far and every later one.</summary>
    public static void Report(SaveStorage storage, StringsProject strings, Action<string> tell)
    {
        foreach (var (_, keptAs) in storage.KeptAside)
            tell(KeptAside(strings, keptAs));
        storage.FileKeptAside += (_, keptAs) => tell(KeptAside(strings, keptAs));
    }
}

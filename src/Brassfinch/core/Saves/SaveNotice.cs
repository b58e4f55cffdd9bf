using System.Globalization;

namespace Brassfinch;

/// <summary>What the player is told when a save could not be read and was kept aside.</summary>
public static class SaveNotice
{
    public const string KEPT_ASIDE_ID = "ui_notice_save_kept_aside";
    public const string HEADER_ID = "ui_notice_save_header";

    private static readonly Queue<string> _waiting = new();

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

    /// <summary>Keeps the notices for the window, which shows them as messages once a screen can (<see cref="ShowWaiting"/>).</summary>
    public static void ReportInWindow(SaveStorage storage, StringsProject strings)
    {
        _waiting.Clear();
        Report(storage, strings, _waiting.Enqueue);
    }

    /// <summary>Called every frame: the waiting notices become messages as soon as the scene has its popups.</summary>
    public static void ShowWaiting(StringsProject strings)
    {
        if (_waiting.Count == 0 || GameApplication.Popups is null)
            return;
        while (_waiting.TryDequeue(out var text))
            OkPopup.Show(text, strings.GetById(HEADER_ID), null);
    }
}

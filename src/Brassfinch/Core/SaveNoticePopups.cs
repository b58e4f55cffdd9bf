using Brassfinch.Engine.Popups;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Core;

/// <summary>The window's way of telling that a save was kept aside: a message on the next screen that can show one.</summary>
public sealed class SaveNoticePopups
{
    private readonly Queue<string> _waiting = new();

    /// <summary>Keeps the notices of the storage (those so far and every later one) until they can be shown.</summary>
    public void Listen(SaveStorage storage, StringsProject strings)
    {
        _waiting.Clear();
        SaveNotice.Report(storage, strings, _waiting.Enqueue);
    }

    /// <summary>Called every frame: the waiting notices become messages as soon as the scene has its popups.</summary>
    public void ShowWaiting(StringsProject strings, PopupManager? popups)
    {
        if (_waiting.Count == 0 || popups is null)
            return;
        while (_waiting.TryDequeue(out var text))
            OkPopup.Show(text, strings.GetById(SaveNotice.HEADER_ID), null);
    }
}

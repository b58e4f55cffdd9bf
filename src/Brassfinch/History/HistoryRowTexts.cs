using Brassfinch.Story.Core;

namespace Brassfinch.History;

/// <summary>
/// The words a row shows besides its own text: a minigame without a word, a wait's length. A row's own
/// text always comes first, so a place found in it is the same place in what is shown.
/// </summary>
public static class HistoryRowTexts
{
    public const string MINIGAME_DONE = "history_minigame_done";
    public const string MINIGAME_SKIPPED = "history_minigame_skipped";
    public const string WAIT = "history_wait";

    public static string Shown(HistoryRow row, StringsProject strings) => row.Kind switch
    {
        HistoryRowKind.Wait => (row.Text.Length > 0 ? row.Text + " · " : "")
            + string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(WAIT), WaitText.Duration(strings, row.WaitSeconds)),
        HistoryRowKind.Minigame when row.Text.Length == 0 && row.PhotoID.Length == 0 =>
            strings.GetById(row.IsSkipped ? MINIGAME_SKIPPED : MINIGAME_DONE),
        _ => row.Text,
    };
}

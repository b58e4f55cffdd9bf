using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Minigames.Investigation;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>One letter to read for clues; the copy row shows only when the letter went to someone in copy.</summary>
public sealed class InvestigationLetterWidget : Component
{
    public Label? Date;
    public Label? From;
    public Label? To;
    public Label? Copy;
    public Label? Topic;
    public Label? Text;
    public Label? Signature;
    public GameObject? CopyRow;

    public void SetLetter(InvestigationLetterData letter)
    {
        Set(Date, letter.Date);
        Set(From, letter.From);
        Set(To, letter.To);
        Set(Copy, letter.Copy);
        Set(Topic, letter.Topic);
        Set(Text, letter.Text);
        Set(Signature, letter.Signature);
        CopyRow?.SetActive(!string.IsNullOrEmpty(letter.Copy));
    }

    private static void Set(Label? label, string? text)
    {
        if (label is not null)
            label.Text = text ?? "";
    }
}

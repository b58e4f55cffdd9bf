using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Minigames.Widgets.Word;

/// <summary>One letter tile or answer slot: a button with the letter on it, hidden while it is empty.</summary>
public sealed class MinigameLetter : Component
{
    public const char EMPTY = ' ';

    public Button? Button;
    public Label? Text;

    private char _letter = EMPTY;

    /// <summary>A tile from the template, named by its letter, under the parent (or none), showing the letter.</summary>
    public static MinigameLetter Create(char letter, string template, GameObject? parent, World world)
    {
        var tile = Entity.Create<MinigameLetter>(world, parent, template, letter.ToString());
        tile.SetLetter(letter);
        return tile;
    }

    public void SetLetter(char letter)
    {
        _letter = letter;
        FindParts();
        Button?.GameObject.SetActive(true);
        if (Text is not null)
            Text.Text = letter.ToString();
    }

    public void ClearLetter()
    {
        _letter = EMPTY;
        FindParts();
        Button?.GameObject.SetActive(false);
        if (Text is not null)
            Text.Text = EMPTY.ToString();
    }

    public char GetChar() => _letter;

    protected override void Awake() => FindParts();

    // The button and its text are found among the tile's children when the template did not give them.
    private void FindParts()
    {
        Button ??= GetComponentInChildren<Button>(includeInactive: true);
        Text ??= Button?.GetComponentInChildren<Label>(includeInactive: true);
    }
}

using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Brickwall;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Story.Minigames.CellarLock;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Story.Minigames.Pathfinding;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Story.Minigames;

/// <summary>Builds the puzzle a dialogue node hands to the player; keeps nothing between calls.</summary>
public static class MinigameFactory
{
    public const string CAR_TAG = "M.CAR";
    public const string CELLAR_LOCK_TAG = "M.CELLAR_LOCK";
    public const string BRICK_TAG = "M.BRICK";
    public const string WORD_TAG = "M.WORD";
    public const string PATHFINDING_TAG = "M.PATHFINDING";
    public const string INVESTIGATION_TAG = "M.INVESTIGATION";
    public const string PASSWORD_TAG = "M.PASSWORD";

    /// <summary>The word answer that stands for the developer's test puzzle.</summary>
    public const string TEST_ANSWER = "TEST";

    /// <summary>
    /// The model for the node's tag (compared whole, in upper case), or none for an empty or
    /// unknown tag. The description is the node's first text and the answer its extra text,
    /// both in the current language; the answer in upper case.
    /// </summary>
    public static Minigame? Create(Node node)
    {
        var tag = node.Tag.RawText.ToUpperInvariant();
        if (tag.Length == 0)
            return null;

        return tag switch
        {
            CAR_TAG => new CarMinigame(ReadDescription(node)),
            CELLAR_LOCK_TAG => new CellarLockMinigame(ReadDescription(node)),
            INVESTIGATION_TAG => new InvestigationMinigame(ReadDescription(node)),
            PATHFINDING_TAG => new PathfindingMinigame(ReadDescription(node)),
            WORD_TAG when ReadAnswer(node) == TEST_ANSWER => new TestMinigame(),
            WORD_TAG => new WordMinigame(ReadAnswer(node), ReadDescription(node)),
            PASSWORD_TAG => new PasswordMinigame(ReadAnswer(node), ReadDescription(node)),
            BRICK_TAG => new BrickwallMinigame(node),
            _ => null,
        };
    }

    /// <summary>The localized text of the node's first text: the puzzle's description.</summary>
    internal static string ReadDescription(Node node) =>
        node.Messages.Count > 0
            ? node.Messages[0].Text.LocalizedText
            : throw new GameDataException(
                $"Chapter \"{node.Chapter}\", node {node.ID}: the minigame \"{node.Tag.RawText}\" needs a text for its description.");

    private static string ReadAnswer(Node node) => node.Extra.LocalizedText.ToUpperInvariant();
}

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// What a save is checked against once it parsed: the chapters the game's data defines. Without data
/// (tools, the first moments of start-up) only the shape and the ranges of the values are checked.
/// </summary>
public sealed class SaveRules
{
    public static readonly SaveRules ShapeOnly = new(null);

    private readonly DialoguesManager? _dialogues;

    public SaveRules(DialoguesManager? dialogues) => _dialogues = dialogues;

    public bool KnowsData => _dialogues is not null;

    /// <summary>Whether the data defines the chapter (true for any safe name when no data is known).</summary>
    public bool IsChapter(string name) => IsSafeChapterName(name) && (_dialogues?.Exists(name) ?? true);

    /// <summary>The chapter's dialogue when the data defines it; nothing otherwise. A broken chapter file throws as data.</summary>
    public Dialogue? FindChapter(string name) => _dialogues is { } dialogues && IsChapter(name) ? dialogues.GetByName(name) : null;

    /// <summary>
    /// A chapter name is used in file paths: letters, digits, '_' and '-' only, so that a save can never
    /// point outside its folders ("..", a separator, a drive).
    /// </summary>
    public static bool IsSafeChapterName(string? name) =>
        name is { Length: > 0 and <= 100 } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}

using Brassfinch.Story.Core;

namespace Brassfinch.Story.Minigames.Loading;

/// <summary>A minigame data file that cannot be played: names the file and the place in it.</summary>
public sealed class MinigameDataException : GameDataException
{
    public MinigameDataException(string file, string field, string problem, Exception? inner = null)
        : base(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}", file, inner)
    {
        File = file;
        Field = field;
        Problem = problem;
    }

    /// <summary>The file as the data folder names it, e.g. "Minigames/Car.json".</summary>
    public string File { get; }

    /// <summary>Where in the file, e.g. "Tasks[2].Gesture"; empty for the file as a whole.</summary>
    public string Field { get; }

    public string Problem { get; }
}

using Brassfinch.Engine.Device;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Terminal;

/// <summary>Autoplay's replies: the given ones first, then chosen at random by the seed.</summary>
public sealed class ChoiceSource(IReadOnlyList<int> given, IRandomSource random)
{
    private int _next;

    /// <summary>Replies taken so far.</summary>
    public int Taken { get; private set; }

    /// <summary>0 for the first reply, 1 for the second.</summary>
    public int Next()
    {
        Taken++;
        if (_next < given.Count)
            return given[_next++] - 1;
        return random.Range(0, 2);
    }

    /// <summary>Reads a replies file: one "1" or "2" a line; blank lines are skipped; anything else names the line.</summary>
    public static IReadOnlyList<int> Parse(string text, string fileName)
    {
        var choices = new List<int>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0)
                continue;
            choices.Add(line switch
            {
                "1" => 1,
                "2" => 2,
                _ => throw new GameDataException($"Replies file \"{fileName}\", line {i + 1}: {ErrorText.Quote(line)} is not 1 or 2.", fileName),
            });
        }
        return choices;
    }
}

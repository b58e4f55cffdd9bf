using System.Globalization;
using StoryTool.Coverage;
using StoryTool.Loading;
using StoryTool.Script;

namespace StoryTool.Checking;

/// <summary>
/// Proves the story's continuity: every "need F" of a script holds, and every "need !F" is kept, on
/// every path the story can take from its first chapter to that node: across chapter links, through
/// both replies of every choice and every level of an attitude jump. A fact is set or cleared by a
/// node as the story leaves it, so a node's needs see what the path brought in. For each need that
/// breaks, the first (shortest) such path is named by its chapters and the choices taken.
/// </summary>
internal static class FactCheck
{
    public const string SCRIPT_PATTERN = "*.story";

    // Each state is a node with the set of facts that hold there; a story whose facts combine into
    // more states than this is reported rather than explored for ever.
    private const int MAX_STATES = 2_000_000;
    private const int MAX_FACTS = 64;

    private readonly record struct State(string Chapter, int Node, ulong Facts);

    /// <summary>Reads the chapter scripts of a folder; a script the reader refuses is a fault.</summary>
    public static List<(string File, ChapterScript Script)> ReadScripts(Brassfinch.Engine.IO.IFileStore files, string folder, FaultList faults)
    {
        var scripts = new List<(string, ChapterScript)>();
        foreach (var path in files.EnumerateFiles(folder, SCRIPT_PATTERN).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            try
            {
                scripts.Add((name, ScriptReader.ReadChapter(name, files.ReadAllText(path))));
            }
            catch (ScriptException e)
            {
                faults.Add(name, "", "", e.Message);
            }
        }
        return scripts;
    }

    public static void Run(IReadOnlyDictionary<string, ChapterGraph> graphs, IReadOnlyList<(string File, ChapterScript Script)> scripts, FaultList faults)
    {
        var uses = new Dictionary<(string Chapter, int Node), List<(string File, FactUse Use)>>();
        foreach (var (file, script) in scripts)
        {
            if (!graphs.TryGetValue(script.Name, out var graph))
            {
                if (script.Nodes.Any(n => n.Facts.Count > 0))
                    faults.Add(file, "", "chapter", $"the data has no chapter \"{script.Name}\"; import the script");
                continue;
            }
            foreach (var node in script.Nodes.Where(n => n.Facts.Count > 0))
            {
                if (!graph.Facts.ContainsKey(node.ID))
                    faults.Add(file, Line(node.Line), "node", $"the data's \"{script.Name}\" has no node {node.ID}; import the script");
                else
                    uses[(script.Name, node.ID)] = [.. node.Facts.Select(f => (file, f))];
            }
        }

        var all = uses.Values.SelectMany(u => u).ToList();
        var setSomewhere = all.Where(u => u.Use.Action == FactAction.Set).Select(u => u.Use.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var (file, use) in all.Where(u => u.Use.Action is FactAction.Need or FactAction.NeedNot && !setSomewhere.Contains(u.Use.Name)))
            faults.Add(file, Line(use.Line), "need", $"no node sets \"{use.Name}\"");

        // Only the facts some node needs decide anything; the rest would only multiply the states.
        var bits = all.Where(u => u.Use.Action is FactAction.Need or FactAction.NeedNot && setSomewhere.Contains(u.Use.Name))
            .Select(u => u.Use.Name).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)
            .Select((name, index) => (name, index)).ToDictionary(p => p.name, p => p.index, StringComparer.Ordinal);
        if (bits.Count > MAX_FACTS)
        {
            faults.Add(scripts[0].File, "", "need", $"{bits.Count} facts are needed; the check follows at most {MAX_FACTS}");
            return;
        }
        if (bits.Count == 0 || !graphs.TryGetValue(QuestPlaythrough.START_CHAPTER, out var first))
            return;
        Walk(graphs, uses, bits, new State(first.Name, first.Dialogue.StartID, 0), faults);
    }

    private static void Walk(IReadOnlyDictionary<string, ChapterGraph> graphs, Dictionary<(string, int), List<(string File, FactUse Use)>> uses,
        Dictionary<string, int> bits, State start, FaultList faults)
    {
        var cameFrom = new Dictionary<State, State?> { [start] = null };
        var queue = new Queue<State>([start]);
        var broken = new HashSet<FactUse>();
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            var facts = state.Facts;
            if (uses.TryGetValue((state.Chapter, state.Node), out var here))
            {
                foreach (var (file, use) in here)
                {
                    if (!bits.TryGetValue(use.Name, out var bit))
                        continue;
                    var holds = (facts & (1UL << bit)) != 0;
                    if (use.Action == FactAction.Need && !holds || use.Action == FactAction.NeedNot && holds)
                    {
                        if (broken.Add(use))
                            faults.Add(file, Line(use.Line) + ", node " + state.Node.ToString(CultureInfo.InvariantCulture), "need", Broken(use, graphs, cameFrom, state));
                    }
                }
                foreach (var (_, use) in here)
                {
                    if (bits.TryGetValue(use.Name, out var bit))
                        facts = use.Action switch { FactAction.Set => facts | (1UL << bit), FactAction.Clear => facts & ~(1UL << bit), _ => facts };
                }
            }
            foreach (var next in Successors(graphs, state.Chapter, state.Node))
            {
                var after = new State(next.Chapter, next.Node, facts);
                if (cameFrom.TryAdd(after, state))
                    queue.Enqueue(after);
            }
            if (cameFrom.Count > MAX_STATES)
            {
                faults.Add(uses.Values.First()[0].File, "", "need", $"the facts combine into more than {MAX_STATES} states; the check stopped");
                return;
            }
        }
    }

    /// <summary>Where the story can go from a node: within the chapter, or to the start of the chapter an "ENDING" names.</summary>
    public static IEnumerable<(string Chapter, int Node)> Successors(IReadOnlyDictionary<string, ChapterGraph> graphs, string chapter, int node)
    {
        var graph = graphs[chapter];
        var facts = graph.Facts[node];
        if (facts.IsChapterEnd)
            return graphs.TryGetValue(facts.Extra, out var next) && next.Facts.ContainsKey(next.Dialogue.StartID) ? [(next.Name, next.Dialogue.StartID)] : [];
        return graph.Successors[node].Select(n => (chapter, n));
    }

    private static string Broken(FactUse use, IReadOnlyDictionary<string, ChapterGraph> graphs, Dictionary<State, State?> cameFrom, State end)
    {
        var path = new List<State>();
        for (State? at = end; at is { } s; at = cameFrom[s])
            path.Add(s);
        path.Reverse();
        var chapters = new List<string>();
        var choices = new List<string>();
        for (var i = 0; i < path.Count; i++)
        {
            if (chapters.Count == 0 || chapters[^1] != path[i].Chapter)
                chapters.Add(path[i].Chapter);
            if (i + 1 < path.Count && path[i + 1].Chapter == path[i].Chapter && graphs[path[i].Chapter].Successors[path[i].Node].Length > 1)
                choices.Add($"{path[i].Chapter} {path[i].Node}→{path[i + 1].Node}");
        }
        var need = use.Action == FactAction.Need ? use.Name : "!" + use.Name;
        return $"\"need {need}\" breaks on the path {string.Join(" > ", chapters)}, taking {(choices.Count == 0 ? "no choice" : string.Join(", ", choices))}";
    }

    private static string Line(int line) => "line " + line.ToString(CultureInfo.InvariantCulture);
}

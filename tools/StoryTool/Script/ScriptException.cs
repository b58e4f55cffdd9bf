namespace StoryTool.Script;

/// <summary>A script line the tool cannot read: names the file and the line.</summary>
internal sealed class ScriptException(string file, int line, string problem)
    : Exception($"{file}, line {line}: {problem}")
{
}

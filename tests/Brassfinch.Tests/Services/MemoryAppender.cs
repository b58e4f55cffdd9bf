/*
 * Keeps one growing text per path, so that a test can read back through Text what was appended;
 * asking for a path never written to does not throw.
 */
using System.Text;
using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Services;

/// <summary>Appended files kept in memory; told to, it fails like a full disk.</summary>
internal sealed class MemoryAppender : ITextAppender
{
    private readonly Dictionary<string, StringBuilder> _files = new(StringComparer.Ordinal);

    public bool IsFailing { get; set; }

    public string Text(string path) => _files.TryGetValue(path, out var text) ? text.ToString() : "";

    public void AppendAllText(string path, string text)
    {
        // Checked before the dictionary is touched, so a failed append leaves neither a new entry
        // nor part of the text.
        if (IsFailing)
            throw new IOException("No space left on device");
        if (!_files.TryGetValue(path, out var file))
            _files.Add(path, file = new StringBuilder());
        file.Append(text);
    }
}

using System.Globalization;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// Reads Raylib's log while the window opens. Raylib carries on after its window library has failed to
/// start or to make the window (the display went away after it was checked, it has no OpenGL) and then
/// crashes on the missing window or OpenGL context, so such a failure must be caught as it is logged. The
/// window library's other lines are held until it is known whether the window opened: on a failure the
/// last one says why; on success they are printed as Raylib would have.
/// </summary>
public sealed class WindowOpeningLog
{
    private const string LIBRARY = "GLFW: ";
    private const string ERROR = "GLFW: Error: ";
    private const string FAILED = "GLFW: Failed to initialize";
    private const string DESCRIPTION = " Description: ";

    // The window library's errors after which it has no window to give: not started, no display,
    // no OpenGL, not the version asked for, no pixel format.
    private static readonly int[] _fatalErrors = [0x10001, 0x10006, 0x10007, 0x10009, 0x1000E];

    private readonly List<string> _held = [];
    private string? _lastError;

    /// <summary>Where a line of Raylib's log goes when it is not held.</summary>
    public required Action<string> Print { get; init; }

    /// <summary>Whether the window is being opened (lines of the window library are held).</summary>
    public bool IsOpening { get; private set; }

    public void BeginOpening() => IsOpening = true;

    /// <summary>The window is up: what was held is printed.</summary>
    public void EndOpening()
    {
        IsOpening = false;
        foreach (var line in _held) Print(line);
        _held.Clear();
        _lastError = null;
    }

    /// <summary>
    /// Takes a line of Raylib's log (its level's name and its text); returns why the window failed when
    /// the line says it did, after which nothing must go on in Raylib.
    /// </summary>
    public string? Take(string level, string text)
    {
        if (!IsOpening || !text.StartsWith(LIBRARY, StringComparison.Ordinal))
        {
            Print($"{level}: {text}");
            return null;
        }
        bool fatal = text.StartsWith(FAILED, StringComparison.Ordinal);
        if (text.StartsWith(ERROR, StringComparison.Ordinal))
        {
            int at = text.IndexOf(DESCRIPTION, StringComparison.Ordinal);
            if (at > ERROR.Length)
            {
                _lastError = text[(at + DESCRIPTION.Length)..].TrimEnd('.', ' ');
                fatal = int.TryParse(text.AsSpan(ERROR.Length, at - ERROR.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var code)
                    && Array.IndexOf(_fatalErrors, code) >= 0;
            }
        }
        if (!fatal)
        {
            _held.Add($"{level}: {text}");
            return null;
        }
        IsOpening = false;
        _held.Clear();
        return _lastError is { } reason
            ? $"The game window could not be opened: {reason}."
            : "The game window could not be opened: the window library could not start on this display.";
    }
}

using System.Globalization;
using System.Text;

namespace Brassfinch.Story.Core;

/// <summary>
/// Outside text put into an error message: on one line, with control characters shown escaped, and cut
/// to a readable length, so that a damaged file cannot flood the terminal or send it control codes.
/// </summary>
public static class ErrorText
{
    /// <summary>The longest error line printed whole.</summary>
    public const int MAX_LINE = 400;

    /// <summary>The longest quoted value (a name, a line of a file) shown whole.</summary>
    public const int MAX_VALUE = 60;

    private const string CUT_MARK = "...";

    /// <summary>The text with every control character as \n, \t or \uXXXX, cut to <paramref name="maxLength"/> characters.</summary>
    public static string OneLine(string text, int maxLength = MAX_LINE)
    {
        var builder = new StringBuilder(Math.Min(text.Length, maxLength) + 8);
        foreach (var c in text)
        {
            if (builder.Length >= maxLength)
            {
                builder.Append(CUT_MARK).Append(CultureInfo.InvariantCulture, $" ({text.Length} characters)");
                break;
            }
            switch (c)
            {
                case '\n': builder.Append("\\n"); break;
                case '\r': builder.Append("\\r"); break;
                case '\t': builder.Append("\\t"); break;
                default:
                    if (char.IsControl(c) || c is '\u2028' or '\u2029' or '\uFFFD')
                        builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
                    else
                        builder.Append(c);
                    break;
            }
        }
        return builder.ToString();
    }

    /// <summary>A value from a file, escaped and cut short, in double quotes.</summary>
    public static string Quote(string? value) => "\"" + OneLine(value ?? "", MAX_VALUE) + "\"";
}

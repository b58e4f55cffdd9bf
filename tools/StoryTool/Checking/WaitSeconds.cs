using System.Globalization;

namespace StoryTool.Checking;

/// <summary>Reads a number parameter the way the engine does: blanks around, an optional sign, decimal digits.</summary>
internal static class WaitSeconds
{
    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out value);
}

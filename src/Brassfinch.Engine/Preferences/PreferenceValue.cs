namespace Brassfinch.Engine.Preferences;

/// <summary>One stored preference: an integer or a text, never both.</summary>
public readonly record struct PreferenceValue
{
    private PreferenceValue(int? number, string? text)
    {
        Number = number;
        Text = text;
    }

    public int? Number { get; }
    public string? Text { get; }

    public static PreferenceValue Of(int number) => new(number, null);
    public static PreferenceValue Of(string text) => new(null, text);
}

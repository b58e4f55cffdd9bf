using Brassfinch.Engine;
using Brassfinch.Story;

namespace Brassfinch.Scenes;

/// <summary>The bubble colour a row of the cast names, in the palette the screens are built from now.</summary>
public static class BubbleColours
{
    private static readonly Dictionary<string, Func<Palette, Color>> _byName = new(StringComparer.Ordinal)
    {
        [nameof(Palette.Magpie)] = p => p.Magpie,
        [nameof(Palette.Helga)] = p => p.Helga,
        [nameof(Palette.Undertaker)] = p => p.Undertaker,
        [nameof(Palette.Witch)] = p => p.Witch,
        [nameof(Palette.Forester)] = p => p.Forester,
        [nameof(Palette.Madman)] = p => p.Madman,
        [nameof(Palette.RealForester)] = p => p.RealForester,
        [nameof(Palette.DefaultMale)] = p => p.DefaultMale,
        [nameof(Palette.DefaultFemale)] = p => p.DefaultFemale,
    };

    public static bool Exists(string name) => _byName.ContainsKey(name);

    /// <summary>The character's bubble in <paramref name="palette"/> (the current one when none is given).</summary>
    public static Color Of(Character character, Palette? palette = null) =>
        character.BubbleColour is { } name && _byName.TryGetValue(name, out var colour)
            ? colour(palette ?? Palette.Current)
            : throw new InvalidOperationException($"The cast's {character.Type} names no bubble colour of the palettes (\"{character.BubbleColour}\").");
}

/*
 * Lists and paints the pictures of the investigation minigame. `Assets` walks two tables, the
 * suspects and the facts, and turns each row into one file whose name ends in the row's value; the
 * blank fact, the stamp and the paper sheets follow. Fact rows carry a colour and a glyph for a
 * chip, while suspects carry a function that `Avatars.Disc` gets as part of a `Character`. These
 * portrait functions paint from back to front, so moving a call changes what covers what.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Minigames;

/// <summary>
/// The investigation: one picture per fact value of the suspects files ("Investigation" + value),
/// the empty fact, the card's check stamp, the letter paper and the card itself.
/// </summary>
public static class InvestigationPictures
{
    private const string FAMILY = "Investigation";
    private const int SIZE = 128;

    /// <summary>
    /// One colour for each group of facts. These must stay above `Facts`: static fields are
    /// initialised in the order of the text, and the table copies the colours when it is built, so
    /// it would otherwise get default values.
    /// </summary>
    private static readonly SKColor _looks = Palette.Plum, _role = Palette.Rust, _hobby = Palette.Teal, _relation = Palette.Sky;

    /// <summary>Every value of the "appearance", "role", "hobby" and "relationship" groups, with its chip colour.</summary>
    public static readonly IReadOnlyList<(string Value, SKColor Colour, Glyph Glyph)> Facts =
    [
        ("Scarf", _looks, InvestigationGlyphs.Scarf), ("Beard", _looks, InvestigationGlyphs.Beard),
        ("Glasses", _looks, InvestigationGlyphs.Glasses), ("Scar", _looks, InvestigationGlyphs.Scar),
        ("Baker", _role, InvestigationGlyphs.Baker), ("Ferryman", _role, InvestigationGlyphs.Ferryman),
        ("Teacher", _role, InvestigationGlyphs.Teacher), ("Postman", _role, InvestigationGlyphs.Postman),
        ("Bees", _hobby, InvestigationGlyphs.Bees), ("Fishing", _hobby, InvestigationGlyphs.Fishing),
        ("Violin", _hobby, InvestigationGlyphs.Violin), ("Chess", _hobby, InvestigationGlyphs.Chess),
        ("Neighbour", _relation, InvestigationGlyphs.Neighbour), ("ForesterFriend", _relation, InvestigationGlyphs.ForesterFriend),
        ("Cousin", _relation, InvestigationGlyphs.Cousin), ("Newcomer", _relation, InvestigationGlyphs.Newcomer),
    ];

    /// <summary>The "name" values: a portrait of each suspect.</summary>
    public static readonly IReadOnlyList<Character> Suspects = [Marta(), Gustav(), Ida(), Lev()];

    /// <summary>
    /// Suspects and facts share the prefix "Investigation" in one folder, so a suspect's name must
    /// not equal a fact's value, or two assets would claim one path. The loop variables are new in
    /// each round, so every delegate keeps its own row.
    /// </summary>
    public static IEnumerable<Asset> Assets()
    {
        foreach (var who in Suspects)
            yield return Png(FAMILY, $"Minigames/Investigation/Investigation{who.Name}", $"value \"{who.Name}\" (group \"name\")",
                $"{SIZE}² round portrait", () => Avatars.Disc(who, SIZE));
        foreach (var (value, colour, glyph) in Facts)
            yield return Png(FAMILY, $"Minigames/Investigation/Investigation{value}", $"value \"{value}\"",
                $"{SIZE}² chip {Palette.ToHex(colour)}", () => Icon.Chip(SIZE, colour, glyph));
        yield return Png(FAMILY, "Minigames/Investigation/Default", "`SuspectAttributeWidget.DefaultIcon` (no fact chosen)",
            $"{SIZE}², grey chip with a question", () => Icon.Chip(SIZE, Palette.Off, Glyphs.Question));
        yield return Png(FAMILY, "Minigames/Investigation/Check", "`SuspectFileWidget.CheckImage`", "160², a green stamp", () => Stamp(160));
        yield return Png(FAMILY, "Minigames/Investigation/Letter", "the paper under each letter (`LetterSample`)", "600 x 800, ruled paper; the game writes the letter",
            () => Panels.Paper(600, 800, "Letter", ruled: true));
        yield return Png(FAMILY, "Minigames/Investigation/Card", "the suspect card (`SuspectFileWidget.Holder`)", "128², paper card, 9-slice 40",
            () => Panels.Paper(128, 128, "Card", ruled: false));
    }

    private static SKBitmap Stamp(int size) => Picture.RenderSquare(size, c =>
    {
        // Tilts all that follows by 12 degrees about the centre, rings and tick together.
        c.RotateDegrees(-12, 50, 50);
        using (var ring = Paints.Stroke(Palette.Alpha(Palette.Good, 0.9f), 5))
            c.DrawCircle(50, 50, 40, ring);
        using (var inner = Paints.Stroke(Palette.Alpha(Palette.Good, 0.6f), 2))
            c.DrawCircle(50, 50, 33, inner);
        // Moves and shrinks only the tick, as the rings are already drawn: 0 to 100 becomes 15 to
        // 85, still centred on 50.
        c.Translate(15, 15);
        c.Scale(0.7f);
        Glyphs.Check(c, Palette.Good);
    });

    /// <summary>
    /// The bun goes first, so the head and the front hair cover its lower part. The kerchief lies
    /// over the shoulders but under the neck and face, and the front hair is laid on the finished
    /// face.
    /// </summary>
    private static Character Marta() => new("Marta", Palette.Hex("#A86A56"), Palette.Rose, c =>
    {
        var hair = Palette.Hex("#6B4233");
        using (var bun = Shapes.Circle(50, 24, 8))
        using (var paint = Paints.Lit(hair, bun.Bounds))
            c.DrawPath(bun, paint);
        Bust.Shoulders(c, Palette.Paper);
        Bust.Lit(c, "M 32,70 C 40,80 60,80 68,70 L 66,62 C 58,68 42,68 34,62 Z", Palette.Bad);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,44 C 34,30 43,27 50,27 C 58,27 66,30 65,44 C 61,36 56,33 50,33 C 44,33 39,36 35,44 Z", hair);
        Bust.Eyes(c, 46);
        Bust.Blush(c);
        Bust.Mouth(c, 55.5f, 2.6f, 1.4f);
    });

    /// <summary>
    /// No mouth is drawn: at the middle the beard begins at y = 56, about where the other portraits
    /// have theirs. The brows take the grey of the beard, and the dark peak is drawn after the cap
    /// to cover its lower edge.
    /// </summary>
    private static Character Gustav() => new("Gustav", Palette.Hex("#4F6E80"), Palette.Sky, c =>
    {
        var grey = Palette.Hex("#CFC9BE");
        Bust.Shoulders(c, Palette.Hex("#2F4A5C"));
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,47 C 33,64 40,74 50,76 C 60,74 67,64 65,47 C 62,55 57,56 50,56 C 43,56 38,55 35,47 Z", grey, 0.1f, 0.2f);
        Bust.Lit(c, "M 34,36 C 34,24 42,20 50,20 C 58,20 66,24 66,36 Z", Palette.Hex("#2F4A5C"));
        Bust.Flat(c, "M 30,36 L 70,36 L 68,40 L 32,40 Z", Palette.Ink);
        Bust.Eyes(c, 46, 6.2f, 0.3f);
        Bust.Brows(c, 41.5f, 6.4f, 0.2f, grey, 1.8f);
    });

    /// <summary>
    /// The hair comes in two parts. The long back piece is painted before shoulders, neck and face
    /// so that it falls behind them, and the fringe goes over the forehead afterwards.
    /// </summary>
    private static Character Ida() => new("Ida", Palette.Hex("#6E7FA0"), Palette.Plum, c =>
    {
        var hair = Palette.Hex("#2A2430");
        Bust.Lit(c, "M 33,44 C 31,26 42,22 50,22 C 60,22 69,26 67,44 L 68,64 L 32,64 Z", hair);
        Bust.Shoulders(c, Palette.Teal);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,42 C 35,30 43,27 50,27 C 58,27 65,30 65,42 L 60,36 L 40,36 Z", hair);
        Bust.Eyes(c, 46);
        // The frames lie over the eyes, centred 6.2 to each side of the middle line. Each is 9.2
        // wide, so they cover x 39.2 to 48.4 and 51.6 to 60.8 and leave 3.2 between them.
        using (var rim = Paints.Stroke(Palette.Ink, 1.1f))
            foreach (var x in new[] { 43.8f, 56.2f })
                c.DrawRoundRect(x - 4.6f, 42.6f, 9.2f, 7, 2, 2, rim);
        Bust.Mouth(c, 55.5f, 2.4f, 0.8f);
    });

    private static Character Lev() => new("Lev", Palette.Hex("#7A7B5A"), Palette.Moss, c =>
    {
        var hair = Palette.Hex("#5B4334");
        Bust.Shoulders(c, Palette.Hex("#4A5A78"));
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,40 C 35,28 43,25 50,25 C 58,25 65,28 65,40 C 60,34 56,32 50,32 C 44,32 39,34 35,40 Z", hair);
        Bust.Eyes(c, 46, 6.2f, 0.2f);
        Bust.Brows(c, 41.5f, 6.2f, -0.4f, hair, 1.5f);
        // The scar and its short cross stroke come after the face and eyes, or the skin would hide
        // them. Their colour is a darkened skin shade, so a change of skin tone in the palette
        // carries over.
        using (var scar = Paints.Stroke(Palette.Darken(Palette.SkinShade, 0.1f), 1))
        {
            c.DrawLine(57, 49, 62, 56, scar);
            c.DrawLine(58, 53.5f, 60.5f, 51.5f, scar);
        }
        Bust.Mouth(c, 56, 2.6f, 0.2f);
    });
}

/*
 * Builds the sound effects as WAV assets from a table of recipes. Each table entry names a
 * category, a file name, a peak level and a function that synthesises the signal; Assets turns the
 * entries into assets whose bytes are made only on demand. A recipe mixes a few voices into a
 * Signal at chosen times and often passes the result through WithRoom for reverb. Random parts
 * draw from generators seeded by name, so a rebuild can be compared byte for byte with the files
 * on disk. Gains inside a recipe set the balance between its voices, while the entry's Peak sets
 * the level of the finished sound.
 */
using AssetForge.Core;
using AssetForge.Synth;

namespace AssetForge.Families;

/// <summary>
/// Every sound effect: short, soft, in D major so they sit with the music. Each is a small
/// recipe of voices from the synthesis library.
/// </summary>
public static class Sounds
{
    public const int RATE = 44100;

    /// <summary>
    /// Category and Name together form the output path, so the pair must be unique: "Swing" appears
    /// twice, once under Swing and once under Minigames. Peak is the level given to Normalize, 0.6
    /// unless an entry sets its own.
    /// </summary>
    private sealed record Effect(string Category, string Name, string UsedAs, Func<Signal> Make, double Peak = 0.6);

    private static readonly Effect[] _effects =
    [
        new("General", "ChatMessage", "`MessageList`: \"ChatMessage\" of \"General\" (a character's message)", ChatMessage),
        new("General", "SystemMessage", "`MessageList`: \"SystemMessage\" of \"General\" (replies, waits, minigame lines)", SystemMessage, 0.5),
        new("General", "Modular", "`NotepadGroupsView`: \"Modular\" of \"General\" (each group card)", Modular, 0.4),
        new("Swing", "Swing", "`NotepadGroupsView`, `NotepadGroupDetailWidget`: \"Swing\" of \"Swing\"", () => Whoosh("Swing", 0.34, 500, 2400), 0.45),
        new("General", "Online", "`MessageList.OnlineSound`", () => TwoNotes(74, 81, 0.09), 0.5),
        new("General", "Offline", "`MessageList.OfflineSound`", () => TwoNotes(81, 74, 0.11), 0.42),
        new("General", "NotepadSlide", "`ChatWindow.SlideSound` (the notepad sliding in and out of the chat)", NotepadSlide, 0.4),
        new("General", "PopupOpen", "a popup showing", () => PopupGlide(0.22, 520, 880), 0.4),
        new("General", "PopupClose", "a popup hiding", () => PopupGlide(0.2, 820, 480), 0.36),
        new("Minigames", "ButtonsAppear", "`MinigameHostWidget.ButtonsAppearSound`", () => Whoosh("ButtonsAppear", 0.3, 900, 2600, 1.6), 0.35),
        new("Minigames", "Panel", "`PanelSound` of the car alarm, cellar lock, word and password", Panel, 0.45),
        new("Minigames", "Swing", "`SwingSound` of the cellar lock and investigation", () => Whoosh("MinigameSwing", 0.26, 700, 3000), 0.4),
        new("Minigames", "Check", "`SuspectFileWidget.CheckSound`", () => Chime(86, 0.5, 0.6), 0.5),
        new("Minigames", "CorrectKey", "`CarMinigameWidget.CorrectKeySound`", () => Chime(81, 0.18, 0.12), 0.45),
        new("Minigames", "IncorrectKey", "`CarMinigameWidget.IncorrectKeySound`", Bonk, 0.5),
        new("Minigames", "CorrectAnswer", "`CorrectAnswerSound` (car alarm, pathfinding), `CorrectSound` (cellar lock, password), `CorrectAnswer` (word)", CorrectAnswer),
        new("Minigames", "IncorrectAnswer", "`IncorrectSound` (cellar lock, investigation, password), `WrongAnswer` (word)", IncorrectAnswer, 0.5),
        new("Minigames", "Win", "`BaseMinigameWidget.WinSound`", Win),
        new("Minigames", "Lose", "`BaseMinigameWidget.LoseSound`", Lose, 0.5),
        new("Minigames", "Steps", "`PathfindingMinigameUI.StepsSound`", Steps, 0.5),
        new("Minigames", "BrickTap", "`BrickwallMinigameWidget.BrickTap`", BrickTap, 0.5),
        new("Minigames", "BrickAppear", "`BrickwallMinigameWidget.BrickAppear`", BrickAppear, 0.3),
    ];

    /// <summary>
    /// The order of the chain matters. The fades come last so that they lie on the ends left by
    /// TrimTail; trimming afterwards could cut into the fade and leave an abrupt end.
    /// </summary>
    public static IEnumerable<Asset> Assets() => _effects.Select(e => new Asset("Sounds",
        $"data/Sounds/{e.Category}/{e.Name}.wav", e.UsedAs, $"category \"{e.Category}\"",
        _ => Wav.Encode(e.Make().Normalize(e.Peak).TrimTail().FadeEdges(0.001, 0.015))));

    private static double Hz(double midi) => DetMath.NoteFrequency(midi);

    /// <summary>
    /// Adds reverb to a finished dry signal and returns a new, longer one. Recipes call this last,
    /// since a voice mixed in afterwards stays dry.
    /// </summary>
    private static Signal WithRoom(Signal dry, double wet = 0.25, double room = 0.5)
    {
        // The extra 0.6 seconds give the reverb space to ring out: a 0.3 second input becomes 0.9
        // seconds.
        var tail = Signal.OfSeconds(RATE, dry.Duration + 0.6);
        tail.Mix(dry, 0);
        // The reverb is computed from the buffer while it holds just the dry sound, then added
        // back at the wet level, so the dry part keeps its full strength.
        var reverb = Reverb.Wet(tail, room, 0.5);
        tail.Mix(reverb, 0, wet);
        return tail;
    }

    private static Signal ChatMessage()
    {
        var s = Signal.OfSeconds(RATE, 0.3);
        // The main voice slides up to note 81 from a tenth below the frequency of note 74.
        s.Mix(Voices.Glide(RATE, 0.16, Hz(74) * 0.9, Hz(81), 0.004, 0.06, 0.15), 0);
        // Equal start and end frequencies make this glide a steady tone. It starts at 0.045 and
        // lasts 0.2 seconds, so it ends at 0.245, inside the 0.3 second buffer.
        s.Mix(Voices.Glide(RATE, 0.2, Hz(86), Hz(86), 0.004, 0.05), s.At(0.045), 0.35);
        return WithRoom(s, 0.12, 0.3);
    }

    private static Signal SystemMessage()
    {
        var s = Signal.OfSeconds(RATE, 0.4);
        s.Mix(Voices.Bell(RATE, Hz(69), 0.1, 0.25, 0.12), 0);
        return WithRoom(s, 0.15, 0.35);
    }

    private static Signal Modular()
    {
        var s = Signal.OfSeconds(RATE, 0.12);
        s.Mix(Voices.Glide(RATE, 0.08, 1500, 1100, 0.001, 0.02), 0);
        s.Mix(Voices.Noise(RATE, 0.05, Rng.For("Modular"), 1500, 6000, 0.001, 0.01), 0, 0.3);
        return s;
    }

    /// <summary>
    /// The seed picks the noise stream. Sounds with different seeds get different noise even at
    /// similar settings, and changing a seed changes the bytes of the file, which the check command
    /// then reports.
    /// </summary>
    private static Signal Whoosh(string seed, double length, double from, double to, double q = 1.2) =>
        WithRoom(Voices.Whoosh(RATE, length, Rng.For(seed), from, to, q), 0.2, 0.4);

    /// <summary>
    /// Plays two bells, with gap measured from the start of the first to the start of the second,
    /// so they overlap. Online uses 74 then 81 and rises; Offline swaps them and falls.
    /// </summary>
    private static Signal TwoNotes(double first, double second, double gap)
    {
        var s = Signal.OfSeconds(RATE, 0.6);
        s.Mix(Voices.Bell(RATE, Hz(first), 0.1, 0.4, 0.25), 0, 0.9);
        s.Mix(Voices.Bell(RATE, Hz(second), 0.1, 0.4, 0.3), s.At(gap));
        return WithRoom(s, 0.2, 0.45);
    }

    private static Signal NotepadSlide()
    {
        var s = Voices.Whoosh(RATE, 0.42, Rng.For("NotepadSlide"), 1800, 600, 0.7);
        var paper = Voices.Noise(RATE, 0.42, Rng.For("Paper"), 2500, 7000, 0.15, 0.2);
        // The paper noise is mixed straight into the whoosh, which is why both have the same
        // length of 0.42 seconds.
        s.Mix(paper, 0, 0.25);
        return s;
    }

    private static Signal PopupGlide(double length, double from, double to)
    {
        var s = Voices.Glide(RATE, length, from, to, 0.01, length * 0.4, 0.1);
        // The seed includes the start frequency, so opening ("Popup520") and closing ("Popup820")
        // get separate noise. Doubling both frequencies keeps the whoosh an octave above the
        // glide.
        s.Mix(Voices.Whoosh(RATE, length, Rng.For($"Popup{from}"), from * 2, to * 2, 1.5), 0, 0.3);
        return WithRoom(s, 0.12, 0.3);
    }

    private static Signal Panel()
    {
        var s = Voices.Glide(RATE, 0.14, 320, 150, 0.002, 0.045, 0.2);
        s.Mix(Voices.Noise(RATE, 0.04, Rng.For("Panel"), 800, 4000, 0.001, 0.008), 0, 0.2);
        return s;
    }

    private static Signal Chime(double midi, double length, double tau)
    {
        var s = Voices.Bell(RATE, Hz(midi), length, 0.55, tau);
        return WithRoom(s, 0.2, 0.45);
    }

    private static Signal Bonk()
    {
        var s = Voices.Glide(RATE, 0.22, 200, 140, 0.003, 0.07, 0.3);
        // Both ends of the second glide are 0.75 times those of the first (200 to 150, 140 to
        // 105), so it follows the same fall at a constant interval below, 0.03 seconds later.
        s.Mix(Voices.Glide(RATE, 0.2, 150, 105, 0.003, 0.07), s.At(0.03), 0.5);
        return s;
    }

    /// <summary>
    /// Note i starts at i * step seconds, so length must cover (notes.Length - 1) * step plus the
    /// ring of the last bell. CorrectAnswer starts its fourth note at 3 * 0.07 = 0.21 of 1.0
    /// second.
    /// </summary>
    private static Signal Arpeggio(double[] notes, double step, double tau, double brightness, double length)
    {
        var s = Signal.OfSeconds(RATE, length);
        for (var i = 0; i < notes.Length; i++)
            s.Mix(Voices.Bell(RATE, Hz(notes[i]), 0.2, brightness, tau), s.At(i * step), 0.8);
        return WithRoom(s, 0.3, 0.6);
    }

    private static Signal CorrectAnswer() => Arpeggio([74, 78, 81, 86], 0.07, 0.5, 0.5, 1.0);

    private static Signal IncorrectAnswer()
    {
        var s = Signal.OfSeconds(RATE, 0.6);
        s.Mix(Voices.EPiano(RATE, Hz(57), 0.18, 0.5), 0);
        s.Mix(Voices.EPiano(RATE, Hz(53), 0.3, 0.45), s.At(0.15));
        return WithRoom(s, 0.15, 0.4);
    }

    private static Signal Win()
    {
        // The last arpeggio note starts at 5 * 0.09 = 0.45, so the chord at 0.55 lands just after
        // it. The chord is added to a signal that already has its reverb, so it stays dry, and it
        // fits because WithRoom has extended 1.8 seconds to 2.4.
        var s = Arpeggio([62, 66, 69, 74, 78, 81], 0.09, 0.7, 0.45, 1.8);
        foreach (var n in new double[] { 62, 69, 74, 78 })
            s.Mix(Voices.EPiano(RATE, Hz(n), 0.9, 0.45), s.At(0.55), 0.3);
        return s;
    }

    private static Signal Lose()
    {
        var s = Signal.OfSeconds(RATE, 1.6);
        double[] notes = [69, 65, 62, 57];
        // Notes start 0.2 seconds apart and each is held 0.1 longer than the one before: 0.25,
        // 0.35, 0.45, 0.55. The last is held until 0.6 + 0.55 = 1.15, well inside the buffer.
        for (var i = 0; i < notes.Length; i++)
            s.Mix(Voices.EPiano(RATE, Hz(notes[i]), 0.25 + i * 0.1, 0.5), s.At(i * 0.2), 0.8);
        return WithRoom(s, 0.25, 0.6);
    }

    private static Signal Steps()
    {
        var s = Signal.OfSeconds(RATE, 0.9);
        // One generator supplies both the timing and the noise of all four steps, so adding,
        // removing or reordering a draw changes every later step.
        var rng = Rng.For("Steps");
        for (var i = 0; i < 4; i++)
        {
            // The position is computed once per step so that the low thump and the noise start
            // together; two separate draws would pull them apart by up to 0.02 seconds.
            var at = s.At(i * 0.2 + rng.Range(0, 0.02));
            s.Mix(Voices.Glide(RATE, 0.1, 120, 70, 0.002, 0.03), at, 0.7);
            s.Mix(Voices.Noise(RATE, 0.12, rng, 1200, 5000, 0.004, 0.03), at, 0.35);
        }
        return s;
    }

    private static Signal BrickTap()
    {
        // Here the noise is the main voice and the glide supports it at 0.6; BrickAppear reverses
        // the roles, with noise at 0.4 over a glide.
        var s = Voices.Noise(RATE, 0.1, Rng.For("BrickTap"), 900, 3500, 0.001, 0.015);
        s.Mix(Voices.Glide(RATE, 0.1, 420, 300, 0.001, 0.025), 0, 0.6);
        return s;
    }

    private static Signal BrickAppear()
    {
        var s = Voices.Glide(RATE, 0.16, 240, 170, 0.01, 0.05, 0.15);
        s.Mix(Voices.Noise(RATE, 0.12, Rng.For("BrickAppear"), 300, 1800, 0.01, 0.03), 0, 0.4);
        return s;
    }
}

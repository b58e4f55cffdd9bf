namespace AssetForge.Music;

/// <summary>Note names to MIDI numbers ("D4" = 62, "Bb3" = 58, "C#5" = 73) and short melody lines.</summary>
public static class Notes
{
    public static int Midi(string name)
    {
        int[] pitch = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G
        var letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"Not a note: \"{name}\"");
        var pc = pitch[letter - 'A'];
        var i = 1;
        if (i < name.Length && name[i] == '#') { pc++; i++; }
        else if (i < name.Length && name[i] == 'b') { pc--; i++; }
        if (!int.TryParse(name[i..], out var octave)) throw new FormatException($"No octave in note \"{name}\"");
        return 12 * (octave + 1) + pc;
    }

    public static int[] Chord(string notes) => notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Midi).ToArray();

    /// <summary>
    /// A line such as "A4:1.5 G4:0.5 r:2": each token a note (or r for a rest) and its length in
    /// beats. Returns (midi or -1, start beat, length) from <paramref name="startBeat"/> on.
    /// </summary>
    public static List<(int Midi, double Beat, double Length)> Line(string line, double startBeat = 0)
    {
        var result = new List<(int, double, double)>();
        var beat = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var parts = token.Split(':');
            if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var length))
                throw new FormatException($"Bad melody token \"{token}\"");
            if (parts[0] != "r") result.Add((Midi(parts[0]), beat, length));
            beat += length;
        }
        return result;
    }
}

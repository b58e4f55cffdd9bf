/*
 * Turns a table of moods into sound assets. Assets maps each row to a path, a description and a
 * delegate that composes the loop and encodes it as WAV, so listing the assets composes no music.
 */
using AssetForge.Core;
using AssetForge.Music;
using AssetForge.Synth;

namespace AssetForge.Families;

/// <summary>The five music loops, one per mood; the mood "no" is silence and has no file.</summary>
public static class MusicLoops
{
    private static readonly (string Id, string Character, Func<Signal> Make)[] _moods =
    [
        ("Heart", "tender, F major, 72 bpm: pad, electric piano, music-box tune", BrightMoods.Heart),
        ("Adventure", "curious, D dorian, 96 bpm: plucked arpeggios, soft drums, flute", BrightMoods.Adventure),
        ("Alone", "sparse, D minor, 60 bpm: lone piano notes, drone, long room", DarkMoods.Alone),
        ("Alarm", "tense, D minor, 112 bpm: pulsing bass, ticking, heartbeat", DarkMoods.Alarm),
        ("Lyrical", "bittersweet, D minor, 80 bpm: flute melody over harp and pad", DarkMoods.Lyrical),
    ];

    /// <summary>
    /// The Id keeps its case in the path and is lowered in the description: "Heart" gives
    /// data/Music/Heart.wav and music id "heart".
    /// </summary>
    public static IEnumerable<Asset> Assets() => _moods.Select(m => new Asset("Music", $"data/Music/{m.Id}.wav",
        $"`MusicMixer.{m.Id}`, music id \"{m.Id.ToLowerInvariant()}\"",
        $"seamless loop; {m.Character}", _ => Wav.Encode(m.Make())));
}

/*
 * Boots the game with generated WAV files and a silent audio output that records which clips start
 * and at what gain. Game writes one file for each track before the boot, readable or deliberately
 * broken. The tracks load in the background, so a test must call WaitForTracks after booting and
 * then step the game before it looks at the output. Music is reached through its static instance,
 * which has to survive loading the menu a second time.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Logging;
using Brassfinch.Menu;
using Brassfinch.Services;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.Services;

/// <summary>The music object of the menu: its looping tracks, read off the first frame, and its life across scene loads.</summary>
public sealed class MusicTests
{
    private readonly SilentAudioOutput _output = new();

    private TestGame Game(params string[] brokenTracks)
    {
        var game = new TestGame(audioOutput: _output);
        foreach (var track in MusicSnapshots.TRACKS)
        {
            var path = Path.Join(TestGame.DATA, Music.MUSIC_FOLDER, track + ".wav");
            // The folder is taken from the full path of each track, so a track name that contains
            // a folder works as well.
            game.Files.CreateDirectory(Path.GetDirectoryName(path)!);
            // Three bytes are too few for a WAV header, so a track named as broken cannot be read.
            game.Files.WriteAllBytes(path, brokenTracks.Contains(track) ? [1, 2, 3] : Wav(seconds: 2));
        }
        return game;
    }

    [Fact]
    public void Every_track_loops_from_the_start_the_menu_hears_the_adventure_and_a_second_menu_keeps_the_same_music()
    {
        var game = Game().Boot();
        var music = Music.instance!;
        music.WaitForTracks();
        game.StepFor(game.Host.Find<MainMenuUI>(Scenes.SceneShell.CANVAS_NAME).OpeningTime + 1.5f);

        // Both sides are sorted, because the order in which the tracks start does not matter.
        Assert.Equal(MusicSnapshots.TRACKS.Select(t => "Music/" + t).Order(), _output.Started.Order());
        Assert.All(_output.Voices, v => Assert.True(v.Loop));
        // All tracks play at the same time and the mix is made by gain, so what is heard is each
        // voice with a gain above zero.
        var heard = _output.Voices.Where(v => v.Gain > 0f).Select(v => v.Clip.Name);
        Assert.Equal([MusicSnapshots.ADVENTURE], heard);

        GameApplication.ExitToMainMenu();
        game.StepFor(1f);
        Assert.Same(music, Music.instance);
        Assert.Single(game.World.Roots, o => o.Name == Music.OBJECT_NAME);
        // The count has not grown since the first menu, so no track was started again when the
        // scene was reloaded.
        Assert.Equal(MusicSnapshots.TRACKS.Length, _output.Started.Count);
    }

    [Fact]
    public void A_track_that_cannot_be_read_is_logged_by_its_file_and_the_others_play()
    {
        var game = Game(MusicSnapshots.ALARM).Boot();
        Music.instance!.WaitForTracks();
        game.StepFor(1f);

        // The error must name the file, and the other tracks must still start: one broken track
        // does not hold up the rest.
        Assert.Contains(game.Log.Messages(LogLevel.Error), m => m.Contains("Alarm.wav", StringComparison.Ordinal));
        Assert.Equal(MusicSnapshots.TRACKS.Where(t => t != MusicSnapshots.ALARM).Select(t => "Music/" + t).Order(), _output.Started.Order());
    }

    // A quiet 16-bit mono PCM file.
    private static byte[] Wav(float seconds)
    {
        const int RATE = 8000;
        // Two seconds at 8000 samples a second make 16000 samples, or 32000 bytes of data.
        var samples = (int)(RATE * seconds);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The u8 literals write the bare bytes; writing a string through BinaryWriter would put a
        // length in front and break the header.
        w.Write("RIFF"u8);
        // The RIFF size counts everything after this field: 36 bytes of header plus the data,
        // 32036 for two seconds.
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        // The format block is 16 bytes long: PCM, one channel, the sample rate, the bytes per
        // second (8000 * 2), the bytes per sample frame and the bits per sample. The field widths
        // and their order are fixed by the WAV format.
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(RATE);
        w.Write(RATE * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        for (var i = 0; i < samples; i++)
            w.Write((short)(i % 100));
        w.Flush();
        return stream.ToArray();
    }
}

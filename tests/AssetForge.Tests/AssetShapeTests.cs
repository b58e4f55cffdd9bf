/*
 * Decodes the repository's asset files with the engine's own picture and sound decoders and
 * measures the result. The tests of pictures and sounds pick their assets from the catalogue by
 * path, load path or notes, then check each one. The last two work the other way: they start from
 * the minigame data files and look up the picture that each entry names.
 */
using System.Text.Json;
using AssetForge.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Images;

namespace AssetForge.Tests;

/// <summary>The committed assets are what the game can load and what the naming table promises.</summary>
public class AssetShapeTests
{
    private static IEnumerable<Asset> Where(Func<Asset, bool> pick) => Repository.Catalogue.Value.Where(pick);

    private static Texture Picture(Asset a) => Texture.Decode(a.Path, Repository.Committed(a.Path));

    [Fact]
    public void EveryPictureDecodesInTheEngine()
    {
        Assert.All(Where(a => a.IsPicture), a => Assert.True(Picture(a).Width > 0, a.Path));
    }

    [Fact]
    public void PhotosAreFourByThreeEitherWayAndAtMost1280Pixels()
    {
        var photos = Where(a => a.LoadPath.StartsWith("Photos/", StringComparison.Ordinal)).ToList();

        // Assert.All passes on an empty list, so without this a renamed folder would turn the test
        // into one that checks nothing.
        Assert.NotEmpty(photos);
        Assert.All(photos, a =>
        {
            var t = Picture(a);
            var (longSide, shortSide) = (Math.Max(t.Width, t.Height), Math.Min(t.Width, t.Height));
            // Cross-multiplying keeps the ratio test in whole numbers: 1280 x 960 gives 3840 on
            // both sides, while 1024 x 767 gives 3072 against 3068 and fails.
            Assert.True(longSide <= 1280 && longSide * 3 == shortSide * 4, $"{a.Path} is {t.Width} x {t.Height}");
        });
    }

    [Fact]
    public void ArticlesComeAsARussianAndAnEnglishPicture()
    {
        var articles = Where(a => a.LoadPath.StartsWith("Photos/Article", StringComparison.Ordinal)).Select(a => a.LoadPath).ToList();
        // Cutting at the last underscore drops the language: "Photos/Article7_EN" becomes
        // "Photos/Article7".
        var ids = articles.Select(p => p[..p.LastIndexOf('_')]).Distinct().ToList();

        Assert.NotEmpty(ids);
        Assert.All(ids, id =>
        {
            // Ordinal order puts EN before RU, and comparing whole lists also catches a missing,
            // repeated or third variant.
            Assert.Equal([id + "_EN", id + "_RU"], articles.Where(p => p.StartsWith(id + "_", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
            // Catches one language's file copied over the other; only byte-for-byte equality
            // counts.
            Assert.False(Repository.Committed($"data/Images/{id}_RU.jpg").AsSpan().SequenceEqual(Repository.Committed($"data/Images/{id}_EN.jpg")), id);
        });
    }

    [Fact]
    public void MasksAreGreyOnly()
    {
        // The match is case-sensitive, so the word "mask" in an asset's notes decides whether it
        // is checked.
        var masks = Where(a => a.IsPicture && a.Notes.Contains("mask", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(masks);
        Assert.All(masks, a =>
        {
            var p = Picture(a).Pixels;
            // Each pixel takes four bytes with alpha last, and nearly transparent ones are
            // skipped. Neighbouring channels may differ by 2: (100, 102, 104) passes, (100, 103,
            // 103) fails.
            for (var i = 0; i < p.Length; i += 4)
                if (p[i + 3] > 8)
                    Assert.True(Math.Abs(p[i] - p[i + 1]) <= 2 && Math.Abs(p[i + 1] - p[i + 2]) <= 2, $"{a.Path}: pixel {i / 4} is coloured");
        });
    }

    [Fact]
    public void SoundsAreShortMonoAndStartAndEndInSilence()
    {
        var sounds = Where(a => a.Path.StartsWith("data/Sounds/", StringComparison.Ordinal)).ToList();

        Assert.All(sounds, a =>
        {
            var pcm = WavDecoder.Decode(Repository.Committed(a.Path), a.Path);
            Assert.Equal((44100, 1), (pcm.SampleRate, pcm.Channels));
            // At most three seconds, 132300 samples; the lower bound of 1 lets the next line read
            // the first and last sample.
            Assert.InRange(pcm.Samples.Length, 1, 3 * 44100);
            Assert.Equal((0, 0), ((int)pcm.Samples[0], (int)pcm.Samples[^1]));
            // Never harsh: the loudest sample stays 3 dB below full scale.
            Assert.True(pcm.Samples.Max(s => Math.Abs((int)s)) < 23200, $"{a.Path} peaks too loud");
        });
    }

    [Fact]
    public void MusicLoopsAreMonoAt22050HzBetween40And90SecondsAndSeamless()
    {
        var loops = Where(a => a.Path.StartsWith("data/Music/", StringComparison.Ordinal)).ToList();

        // The exact list means that adding, removing or renaming a track has to be matched here.
        Assert.Equal(["Adventure", "Alarm", "Alone", "Heart", "Lyrical"], loops.Select(a => a.LoadPath).Order(StringComparer.Ordinal));
        Assert.All(loops, a =>
        {
            var pcm = WavDecoder.Decode(Repository.Committed(a.Path), a.Path);
            Assert.Equal((22050, 1), (pcm.SampleRate, pcm.Channels));
            // Dividing by a double keeps the fraction; whole-number division would let 90.9
            // seconds pass as 90.
            Assert.InRange(pcm.Samples.Length / 22050.0, 40, 90);
            var s = pcm.Samples;
            // The jumps between neighbouring samples, sorted ascending, show what is usual within
            // this track.
            var steps = Enumerable.Range(0, s.Length - 1).Select(i => Math.Abs(s[i + 1] - s[i])).Order().ToList();
            // The jump heard when playback wraps round. It may not exceed the value 99% of the way
            // up the sorted steps, so a lively track tolerates a larger seam than a quiet one.
            var seam = Math.Abs(s[0] - s[^1]);
            Assert.True(seam <= steps[(int)(steps.Count * 0.99)], $"{a.Path}: the jump from its end to its start ({seam}) would click");
        });
    }

    [Theory]
    [InlineData("InvestigationSuspects_EN.json")]
    [InlineData("InvestigationSuspects_RU.json")]
    public void EveryInvestigationValueHasItsPicture(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Repository.Root, "data", "Minigames", file)));
        var values = doc.RootElement.EnumerateArray().Select(f => f.GetProperty("Value").GetString()).ToList();

        Assert.NotEmpty(values);
        // The result of Find is dropped, so only an exception from it can fail this step.
        Assert.All(values, v => Repository.Find($"data/Images/Minigames/Investigation/Investigation{v}.png"));
    }

    [Fact]
    public void EveryCellarLockSymbolOfTheLockFileHasItsPicture()
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Repository.Root, "data", "Minigames", "CellarLock.json")));
        var images = doc.RootElement.GetProperty("Symbols").EnumerateArray().Select(s => s.GetProperty("Image").GetString()).ToList();

        Assert.NotEmpty(images);
        Assert.All(images, image => Repository.Find($"data/Images/Minigames/{image}.png"));
    }
}

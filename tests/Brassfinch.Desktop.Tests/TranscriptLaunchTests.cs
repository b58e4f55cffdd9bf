/*
 * Runs TranscriptLaunch on a private copy of the fixture data and save, and checks the Markdown
 * and HTML it writes, its exit status and its messages. xUnit makes a new instance for each test,
 * so the constructor builds a fresh temporary folder and Dispose removes it. Tests go through the
 * Run helpers, which capture both output streams and fix the clock. Status 0 is success, 1 means
 * there is no saved story and 2 means a bad command line.
 */
using System.Text.Json.Nodes;
using Brassfinch.Engine.IO;
using Brassfinch.Scenes;

namespace Brassfinch.Desktop.Tests;

/// <summary>
/// "--transcript" on the fixture save "tests/data/TranscriptSave": the test bed's story played by autoplay,
/// lost twice at the wrong door (restarted from the key point) and won in its second chapter.
/// </summary>
public sealed class TranscriptLaunchTests : IDisposable
{
    // A tiny PNG for the article the test bed's Magpie sends, so the page has a photo to embed.
    private static readonly byte[] _png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    private readonly TempFolder _folder = new();

    public TranscriptLaunchTests()
    {
        // The test bed's data with the game's own words for the transcript (the test bed has none of its own).
        var testBed = Path.Join(RepoPaths.Root, "tests", "data");
        // The save is copied to its own folder below, so it is left out of the data.
        CopyFolder(testBed, Data, except: ["TranscriptSave", "ChatScreenshot"]);
        var strings = JsonNode.Parse(File.ReadAllText(Path.Join(testBed, "Strings.json")))!["Strings"]!.AsObject();
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Join(RepoPaths.Root, "data", "Strings.json")))!["Strings"]!.AsObject();
        foreach (var (key, value) in shipped)
        {
            // The test bed's own text wins where both files have a key, because the tests look for
            // its wording; shipped strings only fill the gaps. DeepClone is needed since a
            // JsonNode can have only one parent, and this one still belongs to the shipped
            // document.
            if (!strings.ContainsKey(key))
                strings[key] = value!.DeepClone();
        }
        File.WriteAllText(Path.Join(Data, "Strings.json"), new JsonObject { ["Strings"] = strings.DeepClone() }.ToJsonString());
        Directory.CreateDirectory(Path.Join(Data, "Images", "Photos"));
        // The photo's file name carries the language, and the tests run in EN and RU, so both must
        // exist.
        File.WriteAllBytes(Path.Join(Data, "Images", "Photos", "Article_basetesting_EN.png"), _png);
        File.WriteAllBytes(Path.Join(Data, "Images", "Photos", "Article_basetesting_RU.png"), _png);
        CopyFolder(Path.Join(testBed, "TranscriptSave"), Save);
    }

    private string Data => _folder.Combine("data");
    private string Save => _folder.Combine("save");

    public void Dispose() => _folder.Dispose();

    private int Run(params string[] args) => Run(out _, out _, args);

    private int Run(out string output, out string error, params string[] args)
    {
        using var outWriter = new StringWriter();
        using var errorWriter = new StringWriter();
        // The fixed clock makes the "Saved 2026-12-31 19:30" line in the page predictable.
        var status = TranscriptLaunch.Run(args, HostEnvironment.Current(), new RealFileStore(), outWriter, errorWriter, () => new DateTime(2026, 12, 31, 19, 30, 0));
        (output, error) = (outWriter.ToString(), errorWriter.ToString());
        return status;
    }

    [Fact]
    public void TheSavedStoryIsWrittenAsMarkdownWithChaptersSpeakersChoicesTheLostTriesAndTheEndings()
    {
        // The name has no extension and its folder "out" does not exist yet: the run has to create
        // the folder and add .md and .html itself.
        var target = _folder.Combine("out", "story");
        Assert.Equal(0, Run(out var output, out _, "--transcript", target, "--data-dir", Data, "--save-dir", Save, "--lang", "EN"));
        Assert.Equal([target + ".md", target + ".html"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Trim()));

        var md = File.ReadAllText(target + ".md");
        Assert.StartsWith("# Brassfinch: the story as it went\n\n_Saved 2026-12-31 19:30_\n", md, StringComparison.Ordinal);
        Assert.Contains("\n## ", md, StringComparison.Ordinal);
        Assert.Contains("**Magpie:** Hello!", md, StringComparison.Ordinal);
        Assert.Contains("**Helga:** Hi from Helga.", md, StringComparison.Ordinal);
        Assert.Matches(@"\*\*You:\*\* Glad to meet you both\. _\(your choice; the other reply: .+\)_", md);
        Assert.Contains("**You:** (shrug) _(chosen, not sent)_", md, StringComparison.Ordinal);
        // Each lost try stands under its bar, quoted, with the ending it met.
        Assert.Equal(2, md.Split("**Lost here — tried again**").Length - 1);
        Assert.Contains("> **You:** Open the wrong door.", md, StringComparison.Ordinal);
        Assert.Contains("> **The end: lost**", md, StringComparison.Ordinal);
        // Counting starts at the endings heading, so endings quoted earlier in the story are not
        // counted.
        var endings = md[md.IndexOf("## Endings reached", StringComparison.Ordinal)..];
        Assert.Equal(2, endings.Split("- The end: lost (").Length - 1);
        Assert.Single(endings.Split("- The end: won (").Skip(1));
    }

    [Fact]
    public void TheHtmlPageNeedsNothingElseAndTheSaveIsLeftAsItWas()
    {
        // Taken before the run and compared at the end, to show that reading the story changes no
        // file in the save.
        var before = Snapshot(Save);
        // A target ending in .html still yields both files: the page under this name and story.md
        // beside it.
        var target = _folder.Combine("story.html");
        Assert.Equal(0, Run("--transcript", target, "--data-dir", Data, "--save-dir", Save, "--lang", "RU"));

        var html = File.ReadAllText(_folder.Combine("story.html"));
        Assert.StartsWith("<!DOCTYPE html>", html, StringComparison.Ordinal);
        Assert.Contains("<html lang=\"ru\">", html, StringComparison.Ordinal);
        Assert.Contains("Brassfinch: история, как она была", html, StringComparison.Ordinal);
        Assert.Contains("data:image/png;base64," + Convert.ToBase64String(_png), html, StringComparison.Ordinal);
        Assert.Equal(2, html.Split("<details class=\"lost-try\">").Length - 1);
        Assert.Contains(Css(ChatLook.Player), html, StringComparison.Ordinal);
        // Nothing is fetched: no script, no link, no source outside the page.
        Assert.DoesNotContain("<script", html, StringComparison.OrdinalIgnoreCase);
        // This rules out the text anywhere in the page, even in a message or a comment, so fixture
        // stories must not contain a web address.
        Assert.DoesNotContain("http", html, StringComparison.Ordinal);
        Assert.True(File.Exists(_folder.Combine("story.md")));
        Assert.Equal(before, Snapshot(Save));
    }

    [Fact]
    public void AFolderWithoutASaveGivesOneAndABadCommandLineTwo()
    {
        // The "empty" folder is never created, so a save folder that does not exist also counts as
        // having no story.
        Assert.Equal(1, Run(out _, out var error, "--transcript", _folder.Combine("x"), "--data-dir", Data, "--save-dir", _folder.Combine("empty")));
        Assert.Contains("no saved story", error, StringComparison.Ordinal);
        Assert.Equal(2, Run("--transcript", _folder.Combine("x"), "--text"));
        // The option needs a target path after it.
        Assert.Equal(2, Run("--transcript"));
        Assert.False(File.Exists(_folder.Combine("x.md")));
    }

    /// <summary>
    /// Turns a colour with channels from 0 to 1 into the #RRGGBB form expected in the page, leaving
    /// alpha out. A channel of 0.5 becomes 127.5, rounds to 128 and is written as 80.
    /// </summary>
    private static string Css(Engine.Color c) => $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";

    /// <summary>
    /// Maps relative paths to contents as Base64 text, so a file added, removed or changed makes
    /// two snapshots differ. Empty folders do not show.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => Path.GetRelativePath(folder, f), f => Convert.ToBase64String(File.ReadAllBytes(f)));

    /// <summary>
    /// Copies a folder tree. The names in except are skipped only directly under the first folder,
    /// because the recursive call does not pass them on. File.Copy does not overwrite, so a file
    /// already at the target makes it throw.
    /// </summary>
    private static void CopyFolder(string from, string to, string[]? except = null)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from))
        {
            if (except?.Contains(Path.GetFileName(dir)) != true)
                CopyFolder(dir, Path.Join(to, Path.GetFileName(dir)));
        }
    }
}

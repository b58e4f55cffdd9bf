/*
 * Loads pictures through the resource manager from an in-memory store holding one good and one
 * damaged file. Paths are given relative to the Images folder and without an extension. Results
 * are remembered per path, misses included, and an optional preload can supply the bytes read
 * ahead of time.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.App;

public sealed class ResourceManagerTests
{
    /// <summary>
    /// Real picture bytes, needed because the manager decodes what it loads. The same PNG is also
    /// stored as Lake.jpg, so decoding has to go by the content and not by the extension.
    /// </summary>
    private static readonly byte[] _picture = File.ReadAllBytes(Path.Join(TestGame.RepositoryData(), "Images", "Avatars", "Magpie.png"));

    private static (ResourceManager Manager, TestFileStore Files, MemoryLog Log) Create()
    {
        var files = new TestFileStore();
        files.CreateDirectory("/data/Images/Photos");
        files.WriteAllBytes("/data/Images/Photos/Lake.jpg", _picture);
        // Three bytes are no picture in any format, so the file is found but cannot be decoded.
        files.WriteAllBytes("/data/Images/Photos/Broken.png", [1, 2, 3]);
        var log = new MemoryLog();
        return (new ResourceManager(files, new FileSystem("/data"), log), files, log);
    }

    [Fact]
    public void A_picture_is_found_below_Images_with_its_extension_and_is_the_same_object_twice()
    {
        var (manager, _, _) = Create();

        var first = manager.Load("Photos/Lake");
        var second = manager.Load("Photos/Lake");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.True(first.Width > 0);
    }

    [Fact]
    public void A_missing_picture_is_nothing_remembered_and_logged_once()
    {
        var (manager, files, log) = Create();

        Assert.Null(manager.Load("Photos/Nowhere"));
        // The picture appears only after the first miss. The second load still gives null, because
        // the remembered miss is returned without another look at the files.
        files.WriteAllBytes("/data/Images/Photos/Nowhere.png", _picture);
        Assert.Null(manager.Load("Photos/Nowhere"));

        Assert.Single(log.Messages(LogLevel.Warning), ResourceManager.MISSING_IMAGE_WARNING);
        // The key is present with no picture behind it, which is how a miss is remembered.
        Assert.True(manager.Images.ContainsKey("Photos/Nowhere"));
    }

    [Fact]
    public void A_damaged_picture_shows_nothing_and_the_log_names_the_file()
    {
        var (manager, _, log) = Create();

        Assert.Null(manager.Load("Photos/Broken"));

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("Broken.png"));
    }

    [Fact]
    public void A_preloaded_picture_is_taken_from_the_preload_and_a_damaged_one_still_shows_nothing()
    {
        var (_, files, log) = Create();
        // The second folder does not exist; the preload has to pass over it without failing the
        // start.
        var preload = PicturePreload.Start(files, ["/data/Images/Photos", "/data/Images/Nowhere"]);
        var manager = new ResourceManager(files, new FileSystem("/data"), log, preload);

        var lake = manager.Load("Photos/Lake");
        var broken = manager.Load("Photos/Broken");

        Assert.NotNull(lake);
        Assert.True(lake.Width > 0);
        // Taking an entry removes it from the preload, so a failed take here proves that the
        // manager used it instead of reading the file itself.
        Assert.False(preload.TryTake("/data/Images/Photos/Lake.jpg", out _), "the manager took the preloaded picture");
        Assert.Null(broken);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("Broken.png"));
    }
}

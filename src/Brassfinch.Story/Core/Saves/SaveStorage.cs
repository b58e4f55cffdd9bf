using System.Collections.Concurrent;
using System.Globalization;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// Where saves are read and written: the file store, the log for what goes wrong, and the local clock
/// that dates a broken file when it is put aside.
/// </summary>
public sealed class SaveStorage
{
    public IFileStore Files { get; }
    public ILog Log { get; }
    public Func<DateTime> LocalNow { get; }

    /// <summary>What a parsed save is checked against; the fronts give it the game's data once it is read.</summary>
    public SaveRules Rules { get; set; } = SaveRules.ShapeOnly;

    /// <summary>Every save file put aside in this run, as (the file, where it was kept), for telling the player.</summary>
    public List<(string File, string KeptAs)> KeptAside { get; } = [];

    /// <summary>Raised with each file put aside, after <see cref="KeptAside"/> has it.</summary>
    public event Action<string, string>? FileKeptAside;

    private readonly ConcurrentDictionary<string, string> _folders = new(StringComparer.Ordinal);

    public SaveStorage(IFileStore files, ILog log, Func<DateTime> localNow)
    {
        Files = files;
        Log = log;
        LocalNow = localNow;
    }

    /// <summary>The record in the file, or a new one when the file is missing or cannot be read.</summary>
    public T LoadOrNew<T>(string path) where T : class, new() => TryLoad<T>(path) ?? new T();

    /// <summary>
    /// The record in the file, or nothing when it is missing or cannot be read. A file that cannot be read
    /// is moved aside (unless told otherwise) before anything can overwrite it, so the player's data is
    /// never lost unseen.
    /// </summary>
    public T? TryLoad<T>(string path, bool moveAsideWhenBroken = true, Func<T, string?>? check = null) where T : class, new()
    {
        if (Files.DirectoryExists(path))
            throw SaveLayout.FolderInPlaceOfFile(path);
        if (!Files.FileExists(path))
            return null;
        try
        {
            var record = JsonDataLoader.Load<T>(Files, path);
            if ((SaveChecks.FindProblem(record, Rules) ?? check?.Invoke(record)) is { } problem)
                throw new JsonDataException(path, problem + ".");
            return record;
        }
        catch (JsonDataException e)
        {
            if (!moveAsideWhenBroken)
            {
                Log.Warning($"Save file \"{path}\" cannot be read. {e.Message}");
                return null;
            }
            var aside = MoveAside(path);
            Log.Warning($"Save file \"{path}\" cannot be read and was moved to \"{aside}\". {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the record atomically, creating its folder.</summary>
    public void Save<T>(string path, T record)
    {
        CreateFolderOf(path);
        JsonDataLoader.Save(Files, path, record, convertToUnicode: false, pretty: true);
    }

    /// <summary>As <see cref="Save{T}"/>, and gives back the bytes written.</summary>
    public byte[] SaveAndKeep<T>(string path, T record)
    {
        var bytes = JsonDataLoader.ToFileBytes(path, record, convertToUnicode: false, pretty: true);
        SaveBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// Writes bytes made earlier by the record writer atomically, creating the folder. The bytes must never
    /// change afterwards: they are handed over as they are, without a copy (a periodic save of an unchanged
    /// record hands the same bytes every second).
    /// </summary>
    public void SaveBytes(string path, byte[] bytes)
    {
        CreateFolderOf(path);
        Files.WriteAtomicLater(path, () => bytes);
    }

    /// <summary>Writes bytes made on the file store's writer (see <see cref="IDeferredWrites"/>) atomically, creating the folder now.</summary>
    public void SaveLater(string path, Func<byte[]> produce)
    {
        CreateFolderOf(path);
        Files.WriteAtomicLater(path, produce);
    }

    /// <summary>Waits until everything saved so far is on disk (or could not be written).</summary>
    public void Drain() => Files.Drain();

    /// <summary>Everything saved so far reaches the disk before anything saved later; nothing waits now.</summary>
    public void Fence() => Files.Fence();

    private void CreateFolderOf(string path)
    {
        // A save point names the same few files every time: their folders are found once.
        var folder = _folders.GetOrAdd(path, static p => Path.GetDirectoryName(p) ?? "");
        if (folder.Length > 0)
            Files.CreateDirectory(folder);
    }

    /// <summary>
    /// Renames the file to "name.corrupt-yyyyMMdd-HHmmss" (with a counter if that is taken), remembers it
    /// for the player and returns the new path.
    /// </summary>
    public string MoveAside(string path)
    {
        var aside = MoveAsideQuietly(path);
        KeptAside.Add((path, aside));
        FileKeptAside?.Invoke(path, aside);
        return aside;
    }

    /// <summary>As <see cref="MoveAside"/> for a file that is readable but belongs to a save that is not (nothing to tell the player).</summary>
    public string MoveAsideQuietly(string path)
    {
        var stamp = LocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; Files.FileExists(aside) || Files.DirectoryExists(aside); n++)
            aside = $"{path}.corrupt-{stamp}-{n}";
        Files.Move(path, aside, overwrite: false);
        return aside;
    }
}

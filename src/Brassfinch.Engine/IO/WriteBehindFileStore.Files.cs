namespace Brassfinch.Engine.IO;

// The store's other operations: each waits for the writes of the files it touches, then goes to the inner store.
public sealed partial class WriteBehindFileStore
{
    public bool FileExists(string path)
    {
        var key = Key(path);
        lock (_gate)
        {
            TakeMailbox();
            if (_entries.ContainsKey(key))
                return true;
        }
        return _inner.FileExists(path);
    }

    public bool DirectoryExists(string path)
    {
        var folder = FolderKey(path);
        lock (_gate)
        {
            TakeMailbox();
            foreach (var key in _entries.Keys)
            {
                if (key.StartsWith(folder, StringComparison.Ordinal))
                    return true;
            }
        }
        return _inner.DirectoryExists(path);
    }

    public string ReadAllText(string path) => FileText.Decode(ReadAllBytes(path));

    public byte[] ReadAllBytes(string path)
    {
        var key = Key(path);
        Entry? entry;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(key, out entry);
        }
        return entry is null ? _inner.ReadAllBytes(path) : (byte[])entry.Newest.Bytes().Clone();
    }

    public void WriteAllText(string path, string text) => WriteAllBytes(path, FileText.Encode(text));

    public void WriteAllBytes(string path, byte[] data)
    {
        Settle(Key(path));
        _inner.WriteAllBytes(path, data);
    }

    public void AppendAllText(string path, string text)
    {
        if (_inner is not ITextAppender appender)
            throw new NotSupportedException($"The file store below cannot append to \"{path}\".");
        Settle(Key(path));
        try
        {
            appender.AppendAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A line of a log is not worth stopping the game for; the player is told saving fails.
            Note(path, e);
        }
    }

    public void Delete(string path)
    {
        Settle(Key(path));
        _inner.Delete(path);
    }

    /// <summary>
    /// A copy is a write of the source's bytes (the newest handed over, or those on disk now), handed over like
    /// any other: atomic, after the writes before it, and kept in memory when the disk refuses it.
    /// </summary>
    public void Copy(string sourcePath, string destinationPath, bool overwrite)
    {
        var sourceKey = Key(sourcePath);
        Entry? source;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(sourceKey, out source);
        }
        var content = source?.Newest ?? new Content(_inner.ReadAllBytes(sourcePath), null);
        if (!overwrite && FileExists(destinationPath))
            throw new IOException($"The file \"{destinationPath}\" already exists.");
        Hand(destinationPath, content);
    }

    /// <summary>A file still waiting to be written moves as its newest bytes: a write of them to the destination, then a delete.</summary>
    public void Move(string sourcePath, string destinationPath, bool overwrite)
    {
        var sourceKey = Key(sourcePath);
        Entry? source;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(sourceKey, out source);
        }
        if (source is null)
        {
            Settle(Key(destinationPath));
            _inner.Move(sourcePath, destinationPath, overwrite);
            return;
        }
        if (!overwrite && FileExists(destinationPath))
            throw new IOException($"The file \"{destinationPath}\" already exists.");
        Hand(destinationPath, source.Newest);
        Delete(sourcePath);
    }

    /// <summary>A folder the disk refuses is noted as a problem, not thrown: the writes into it fail and are tried again.</summary>
    public void CreateDirectory(string path)
    {
        if (_knownFolders.ContainsKey(path))
            return;
        try
        {
            _inner.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Note(path, e);
            return;
        }
        _knownFolders[path] = true;
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        SettleFolder(FolderKey(path), dropFailed: true);
        _knownFolders.Clear();
        _inner.DeleteDirectory(path, recursive);
    }

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*")
    {
        SettleFolder(FolderKey(directory), dropFailed: false);
        return _inner.EnumerateFiles(directory, searchPattern);
    }

    public IEnumerable<string> EnumerateDirectories(string directory)
    {
        SettleFolder(FolderKey(directory), dropFailed: false);
        return _inner.EnumerateDirectories(directory);
    }

    /// <summary>Waits until the file is neither queued nor being written; what was queued for it is dropped.</summary>
    private void Settle(string key)
    {
        lock (_gate)
        {
            TakeMailbox();
            if (!_entries.TryGetValue(key, out var entry))
                return;
            _waiting++;
            while (entry.IsWriting)
                Monitor.Wait(_gate);
            _waiting--;
            Drop(key, entry);
        }
    }

    /// <summary>
    /// Every file below the folder written first (an operation on the folder must find them on disk); a
    /// deleted folder also takes the files below it that could not be written.
    /// </summary>
    private void SettleFolder(string folder, bool dropFailed)
    {
        lock (_gate)
        {
            TakeMailbox();
            _waiting++;
            _draining++;
            Monitor.PulseAll(_gate);
            while (_entries.Any(e => e.Key.StartsWith(folder, StringComparison.Ordinal) && (e.Value.Node is not null || e.Value.IsWriting)))
                Monitor.Wait(_gate);
            _draining--;
            _waiting--;
            if (!dropFailed)
                return;
            foreach (var (key, entry) in _entries.Where(e => e.Key.StartsWith(folder, StringComparison.Ordinal)).ToList())
                Drop(key, entry);
            ClearProblemWhenAllWritten();
        }
    }

    private void ClearProblemWhenAllWritten()
    {
        if (_problem is not null && !_entries.Values.Any(e => e.HasFailed))
            _problem = null;
    }

    private void Drop(string key, Entry entry)
    {
        if (entry.Node is not null)
            _queue.Remove(entry.Node);
        _entries.Remove(key);
        Monitor.PulseAll(_gate);
    }

    private static string Key(string path) => Path.GetFullPath(path);

    // Save points name the same few files again and again: their full paths are made once (under the lock).
    // Only a fully qualified path is kept, since a relative one depends on the current folder.
    private string SavedKey(string path)
    {
        if (_savedKeys.TryGetValue(path, out var key))
            return key;
        key = Key(path);
        if (Path.IsPathFullyQualified(path))
            _savedKeys[path] = key;
        return key;
    }

    private static string FolderKey(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;
}

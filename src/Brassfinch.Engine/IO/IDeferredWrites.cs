namespace Brassfinch.Engine.IO;

/// <summary>
/// A file store whose atomic writes reach the disk later, on a writer of their own, so that a save never
/// stalls a frame. What is handed over is read back at once as written; <see cref="Drain"/> waits until
/// it is on disk.
/// </summary>
public interface IDeferredWrites
{
    /// <summary>
    /// As <see cref="IFileStore.WriteAtomic"/>, but the bytes are made by <paramref name="produce"/> on the
    /// writer's thread, only when the file is written (a newer write of the same file makes them unneeded).
    /// <paramref name="produce"/> must read nothing that the game changes afterwards.
    /// </summary>
    void WriteAtomicLater(string path, Func<byte[]> produce);

    /// <summary>Waits until every write handed over so far has reached the disk or has failed.</summary>
    void Drain();

    /// <summary>
    /// Orders the writes without waiting for them: none handed over after the fence starts before every write
    /// handed over before it has reached the disk or has failed (a newer write of a file waiting from before
    /// the fence replaces it and goes after the fence).
    /// </summary>
    void Fence();

    /// <summary>The latest write that failed and has not succeeded since, or nothing while saving works.</summary>
    SaveWriteProblem? Problem { get; }
}

/// <summary>The deferred writes of any file store: a store that writes at once does it now.</summary>
public static class DeferredWrites
{
    public static void WriteAtomicLater(this IFileStore files, string path, Func<byte[]> produce)
    {
        if (files is IDeferredWrites deferred)
            deferred.WriteAtomicLater(path, produce);
        else
            files.WriteAtomic(path, produce());
    }

    /// <summary>Waits for the writer of a store that has one; nothing to wait for otherwise.</summary>
    public static void Drain(this IFileStore files) => (files as IDeferredWrites)?.Drain();

    /// <summary>Orders the writes of a store that has a writer; a store that writes at once is in order already.</summary>
    public static void Fence(this IFileStore files) => (files as IDeferredWrites)?.Fence();

    public static SaveWriteProblem? WriteProblem(this IFileStore files) => (files as IDeferredWrites)?.Problem;
}

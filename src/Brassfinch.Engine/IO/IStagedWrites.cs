namespace Brassfinch.Engine.IO;

/// <summary>
/// An atomic write in two steps: the bytes go to the file's temporary copy and are flushed to the disk (the
/// slow part), then one rename puts the copy in the file's place. The background save writer flushes the
/// files of a later chapter while those of the one before are still being flushed, and renames them in order.
/// </summary>
public interface IStagedWrites
{
    /// <summary>Writes the bytes to the file's temporary copy and flushes them; the file itself is untouched.</summary>
    void Stage(string path, byte[] data);

    /// <summary>Puts the copy staged last in the file's place in one step.</summary>
    void Commit(string path);

    /// <summary>Removes a staged copy that will not be put in place.</summary>
    void Abandon(string path);
}

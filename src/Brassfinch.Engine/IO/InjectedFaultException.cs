namespace Brassfinch.Engine.IO;

/// <summary>Thrown by <see cref="MemoryFileStore"/> when a write fails on purpose, after part of the data reached the file.</summary>
public sealed class InjectedFaultException(string path, int bytesWritten)
    : IOException($"Injected fault while writing \"{path}\" after {bytesWritten} bytes")
{
    public string FilePath { get; } = path;
    public int BytesWritten { get; } = bytesWritten;
}

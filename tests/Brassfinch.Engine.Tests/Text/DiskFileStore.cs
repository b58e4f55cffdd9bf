/*
 * Passes file store calls straight to System.IO, so tests can load real fonts through IFileStore.
 * It holds no state, and exceptions from System.IO reach the caller unchanged.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Tests.Text;

/// <summary>Just enough of a file store over the real disk to read the shipped fonts.</summary>
internal sealed class DiskFileStore : IFileStore
{
    public bool FileExists(string path) => File.Exists(path);
    public bool DirectoryExists(string path) => Directory.Exists(path);
    public string ReadAllText(string path) => File.ReadAllText(path);
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);
    public void WriteAllText(string path, string text) => File.WriteAllText(path, text);
    public void WriteAllBytes(string path, byte[] data) => File.WriteAllBytes(path, data);
    public void WriteAtomic(string path, byte[] data) => File.WriteAllBytes(path, data);
    public void Delete(string path) => File.Delete(path);
    /// <summary>
    /// With overwrite false, an existing destination makes File.Copy throw an IOException; Move
    /// below behaves the same way.
    /// </summary>
    public void Copy(string sourcePath, string destinationPath, bool overwrite) => File.Copy(sourcePath, destinationPath, overwrite);
    public void Move(string sourcePath, string destinationPath, bool overwrite) => File.Move(sourcePath, destinationPath, overwrite);
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
    /// <summary>
    /// With recursive false, a directory that still has content makes this throw.
    /// </summary>
    public void DeleteDirectory(string path, bool recursive) => Directory.Delete(path, recursive);
    /// <summary>
    /// Looks only at the directory itself, not its subfolders, and reads entries lazily while the
    /// caller iterates.
    /// </summary>
    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => Directory.EnumerateFiles(directory, searchPattern);
    public IEnumerable<string> EnumerateDirectories(string directory) => Directory.EnumerateDirectories(directory);
}

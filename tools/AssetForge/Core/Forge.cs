using System.Collections.Concurrent;

namespace AssetForge.Core;

/// <summary>Builds assets (in parallel: each one depends only on its own seed) and writes them.</summary>
public static class Forge
{
    public static IReadOnlyDictionary<string, byte[]> Build(IEnumerable<Asset> assets, ForgeContext context)
    {
        var results = new ConcurrentDictionary<string, byte[]>();
        Parallel.ForEach(assets, asset =>
        {
            try { results[asset.Path] = asset.Build(context); }
            catch (Exception e) { throw new InvalidOperationException($"Building \"{asset.Path}\" failed: {e.Message}", e); }
        });
        return results;
    }

    /// <summary>Writes each file below <paramref name="root"/>, touching only those whose bytes changed.</summary>
    public static (int Written, int Unchanged) Write(IReadOnlyDictionary<string, byte[]> files, string root)
    {
        int written = 0, unchanged = 0;
        foreach (var (path, bytes) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            var full = Path.Combine(root, path);
            if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) { unchanged++; continue; }
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
            written++;
        }
        return (written, unchanged);
    }

    /// <summary>Files in the tool's folders that no asset produces any more (the naming table excepted).</summary>
    public static IEnumerable<string> Stale(IEnumerable<Asset> assets, string root)
    {
        var known = assets.Select(a => a.Path).Append(NamingTable.PATH).ToHashSet(StringComparer.Ordinal);
        foreach (var folder in Catalog.OwnedFolders)
        {
            var full = Path.Combine(root, folder);
            if (!Directory.Exists(full)) continue;
            foreach (var file in Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (!known.Contains(relative)) yield return relative;
            }
        }
    }
}

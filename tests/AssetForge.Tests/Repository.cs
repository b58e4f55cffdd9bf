/*
 * Gives the tests the repository root, committed bytes, and a context and catalogue that are built
 * on first use and then shared.
 */
using AssetForge.Core;

namespace AssetForge.Tests;

/// <summary>The checked-out repository the tests compare against; read only, never written.</summary>
public static class Repository
{
    public static readonly string Root = RepoPaths.FindRoot(AppContext.BaseDirectory);

    public static readonly Lazy<ForgeContext> Context = new(() => ForgeContext.ForRepository(Root));

    public static readonly Lazy<IReadOnlyList<Asset>> Catalogue = new(Catalog.All);

    /// <summary>
    /// Throws as well when two assets claim the same path, because SingleOrDefault refuses
    /// duplicates.
    /// </summary>
    public static Asset Find(string path) =>
        Catalogue.Value.SingleOrDefault(a => a.Path == path) ?? throw new InvalidOperationException($"No asset writes \"{path}\"");

    public static byte[] Committed(string path) => File.ReadAllBytes(Path.Combine(Root, path));
}

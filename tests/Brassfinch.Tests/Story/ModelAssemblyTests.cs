using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Brassfinch.Story;

namespace Brassfinch.Tests.Story;

/// <summary>
/// The story model runs without a screen: the terminal and the story tool load it alone. Its compiled
/// metadata may name the engine's files, logging, preferences and device, and nothing of the screens
/// or of the engine's objects, drawing, layout, tweens, input, popups or audio.
/// </summary>
public class ModelAssemblyTests
{
    private const string ENGINE = "Brassfinch.Engine";

    private static readonly string[] _allowedEngineNamespaces =
        [ENGINE + ".IO", ENGINE + ".Logging", ENGINE + ".Preferences", ENGINE + ".Device"];

    [Fact]
    public void The_model_references_no_screen_assembly()
    {
        var referenced = Read(reader => reader.AssemblyReferences
            .Select(handle => reader.GetString(reader.GetAssemblyReference(handle).Name))
            .Where(name => name.StartsWith("Brassfinch", StringComparison.Ordinal) || name.StartsWith("Raylib", StringComparison.Ordinal))
            .ToList());

        Assert.Equal([ENGINE], referenced);
    }

    [Fact]
    public void The_model_uses_only_the_engine_s_files_logging_preferences_and_device()
    {
        var forbidden = Read(reader => reader.TypeReferences
            .Select(handle => Describe(reader, handle))
            .Where(type => type.Assembly == ENGINE && !_allowedEngineNamespaces.Contains(type.Namespace))
            .Select(type => $"{type.Namespace}.{type.Name}")
            .Distinct()
            .Order()
            .ToList());

        Assert.Empty(forbidden);
    }

    private static T Read<T>(Func<MetadataReader, T> read)
    {
        using var stream = File.OpenRead(typeof(QuestDriver).Assembly.Location);
        using var pe = new PEReader(stream);
        return read(pe.GetMetadataReader());
    }

    /// <summary>The assembly, namespace and name of a referenced type; a nested type takes its outermost type's.</summary>
    private static (string Assembly, string Namespace, string Name) Describe(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        while (type.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            type = reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
            name = reader.GetString(type.Name) + "+" + name;
        }
        var assembly = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : "";
        return (assembly, reader.GetString(type.Namespace), name);
    }
}

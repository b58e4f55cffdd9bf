using Brassfinch.Engine;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Notes.Views;

/// <summary>The group portraits by group id, with a default one for hidden portraits and unknown groups.</summary>
public sealed class NotepadIconManager : Component
{
    public const string DUPLICATE_WARNING = "Duplicated id for icon group: ";

    public NotepadGroupIcon[] Icons = [];
    public NotepadGroupIcon Default = new();

    public Dictionary<string, NotepadGroupIcon> IndexedIcons { get; } = new(StringComparer.Ordinal);

    /// <summary>Indexes the icons in order; a second icon of a group is skipped with a warning, the first stays.</summary>
    public void Initialize()
    {
        IndexedIcons.Clear();
        foreach (var icon in Icons)
        {
            if (!IndexedIcons.TryAdd(icon.GroupID, icon))
                Host.Log.Warning(DUPLICATE_WARNING + icon.GroupID);
        }
    }

    public Texture? GetIcon(string id) => IndexedIcons.TryGetValue(id, out var icon) ? icon.Icon : Default.Icon;
}

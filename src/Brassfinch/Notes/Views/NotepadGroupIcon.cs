using Brassfinch.Engine.Images;

namespace Brassfinch.Notes.Views;

/// <summary>The portrait of one notepad group, shown on its card once it has been revealed.</summary>
public sealed class NotepadGroupIcon
{
    public string GroupID = "";
    public Texture? Icon;
}

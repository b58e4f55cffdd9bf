namespace Brassfinch.Notes.Views;

/// <summary>The sounds of the notepad's views, by category and name; the screen that shows the views plays them.</summary>
public static class NotepadSounds
{
    public static readonly (string Category, string Name) Card = ("General", "Modular");
    public static readonly (string Category, string Name) Swing = ("Swing", "Swing");

    public static void Play(Action<string, string>? player, (string Category, string Name) sound) =>
        player?.Invoke(sound.Category, sound.Name);
}

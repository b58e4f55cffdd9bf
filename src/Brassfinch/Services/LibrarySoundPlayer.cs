using Brassfinch.Chat.Messages;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Services;

/// <summary>
/// The game's sounds as the player hears them: every "Sounds/Category/Name.wav" of the data folder,
/// played as a one-shot into the mixer's "Sounds" group, so the sound switch of the settings acts on them.
/// </summary>
public sealed class LibrarySoundPlayer : ISoundPlayer
{
    public const string SOUNDS_FOLDER = "Sounds";

    private LibrarySoundPlayer(SoundLibrary library) => Library = library;

    public SoundLibrary Library { get; }

    /// <summary>Reads the sounds below <paramref name="dataFolder"/>; a broken file throws naming its path.</summary>
    public static LibrarySoundPlayer Load(AudioSystem audio, IFileStore files, string dataFolder, ILog log)
    {
        var library = new SoundLibrary(audio, log);
        library.LoadFolder(files, Path.Join(dataFolder, SOUNDS_FOLDER));
        return new LibrarySoundPlayer(library);
    }

    public void Play(string category, string name) => Library.Play(category, name);
}

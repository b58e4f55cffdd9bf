using Brassfinch.Core;
using Brassfinch.Engine.Text;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Terminal;

namespace Brassfinch.Services;

/// <summary>What a desktop notification says: the partner's name and avatar, the first words, the count of new messages.</summary>
public static class NotificationTexts
{
    public const string ONLINE = "notification_online";
    public const string NEW_MESSAGES_ONE = "notification_new_messages_one";
    public const string NEW_MESSAGES_FEW = "notification_new_messages_few";
    public const string NEW_MESSAGES_MANY = "notification_new_messages_many";

    /// <summary>The words of a message a notification shows at most, and its length at most.</summary>
    public const int FIRST_WORDS = 12;
    public const int MAX_LENGTH = 100;

    private const string ELLIPSIS = "…";

    public static string Name(MessageType partner) => GameApplication.Strings.GetById(EventLines.NameId(partner));

    /// <summary>The partner's avatar as a full file path, or none when the data folder lacks it.</summary>
    public static string? AvatarPath(MessageType partner)
    {
        if (CharacterTable.Game.Of(partner)?.Avatar is not { } avatar)
            return null;
        var path = Path.GetFullPath(GameApplication.GameFiles.GetPath(ResourceManager.IMAGES_FOLDER, avatar + ".png"));
        return GameApplication.Services.Files.FileExists(path) ? path : null;
    }

    /// <summary>The message without its styling, cut after its first words with an ellipsis.</summary>
    public static string FirstWords(string message)
    {
        var words = TextLayout.StripTags(message).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var text = string.Join(' ', words.Take(FIRST_WORDS));
        var isCut = words.Length > FIRST_WORDS;
        if (text.Length > MAX_LENGTH)
        {
            var end = text.LastIndexOf(' ', MAX_LENGTH);
            text = text[..(end > 0 ? end : MAX_LENGTH)];
            isCut = true;
        }
        return isCut ? text + ELLIPSIS : text;
    }

    /// <summary>"3 new messages": in Russian with its three plural forms (21 and 1; 2 to 4 and 22 to 24; the rest and the teens).</summary>
    public static string NewMessages(int count)
    {
        var strings = GameApplication.Strings;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(PluralId(count, strings.Language)), count);
    }

    public static string PluralId(int count, Language language)
    {
        if (language != Language.Russian)
            return count == 1 ? NEW_MESSAGES_ONE : NEW_MESSAGES_MANY;
        var lastTwo = count % 100;
        var last = count % 10;
        if (last == 1 && lastTwo != 11)
            return NEW_MESSAGES_ONE;
        return last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? NEW_MESSAGES_FEW : NEW_MESSAGES_MANY;
    }
}

/*
 * Checks two text rules of the notifications: which plural form a message count takes in a
 * language, and how a message is cut down to its first words.
 */
using Brassfinch.Services;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.Notifications;

public sealed class NotificationTextsTests
{
    /// <summary>
    /// Russian goes by the last digits: 21 is like 1 and 24 like 3, but 11 and 13 take the form of
    /// 5. English has one form for 1 and another for the rest, 21 included.
    /// </summary>
    [Theory]
    [InlineData(1, "RU", NotificationTexts.NEW_MESSAGES_ONE)]
    [InlineData(21, "RU", NotificationTexts.NEW_MESSAGES_ONE)]
    [InlineData(11, "RU", NotificationTexts.NEW_MESSAGES_MANY)]
    [InlineData(3, "RU", NotificationTexts.NEW_MESSAGES_FEW)]
    [InlineData(24, "RU", NotificationTexts.NEW_MESSAGES_FEW)]
    [InlineData(13, "RU", NotificationTexts.NEW_MESSAGES_MANY)]
    [InlineData(5, "RU", NotificationTexts.NEW_MESSAGES_MANY)]
    [InlineData(1, "EN", NotificationTexts.NEW_MESSAGES_ONE)]
    [InlineData(21, "EN", NotificationTexts.NEW_MESSAGES_MANY)]
    [InlineData(3, "EN", NotificationTexts.NEW_MESSAGES_MANY)]
    public void The_count_of_new_messages_takes_the_plural_form_of_its_language(int count, string language, string id) =>
        Assert.Equal(id, NotificationTexts.PluralId(count, Language.Parse(language)));

    /// <summary>
    /// Thirteen words are cut after the twelfth. The last row has only two, yet loses the second,
    /// so length counts too; the long first word stays whole.
    /// </summary>
    [Theory]
    [InlineData("hi", "hi")]
    [InlineData("<b>are</b> you   there?", "are you there?")]
    [InlineData("one two three four five six seven eight nine ten eleven twelve thirteen", "one two three four five six seven eight nine ten eleven twelve…")]
    [InlineData("Aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb", "Aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa…")]
    public void A_notification_shows_the_first_words_without_styling(string message, string shown) =>
        Assert.Equal(shown, NotificationTexts.FirstWords(message));
}

/*
 * Holds the clippings' wording as plain data: one dictionary per article, from a language code to
 * an ArticleText. Article.Render takes one such record and sets its fields down the page: Paper in
 * capitals, Date, Headline, Caption, then Body in two columns. The length of a text therefore
 * shapes the layout, since extra headline or caption lines take height from the body, and a long
 * body is set in smaller type.
 */
namespace AssetForge.Families.Photos;

/// <summary>The words of the newspaper clippings, in each language the game speaks.</summary>
public sealed record ArticleText(string Paper, string Date, string Headline, string Caption, string Body);

/// <summary>
/// All five fields are strings passed by position, so two swapped arguments would still compile and
/// simply print in the wrong place. Paper and Date are drawn on one line without wrapping and must
/// fit the text width.
/// </summary>
public static class ArticleTexts
{
    /// <summary>
    /// The days in each text depend on one another: the dateline falls a week after the day the
    /// body gives for the last sighting, as the headline says. Change them together, and in both
    /// languages. Body pieces are joined with nothing between them, so each piece but the last
    /// needs its closing space.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ArticleText> Missing = new Dictionary<string, ArticleText>
    {
        ["EN"] = new("The Marsh Courier", "Thursday, 14 October", "Forester missing for a week",
            "The forest road to the Verkhovye station, where the forester was last seen.",
            "Matvey Lapin, forester of the Verkhovye station of the reserve, has not been seen since last Thursday, 7 October. " +
            "He did not come to the reserve office for his monthly report, and the office has had no word from him since. " +
            "He has served in the reserve for many years and knows every path in it, which is why his colleagues fear the worst. " +
            "On Saturday a group of volunteers searched the paths along the river and the edge of the marsh, but found nothing. " +
            "The district police ask everyone who has seen him to call the duty officer: he is in his sixties, grey-haired, " +
            "with a white beard, and wears a ranger's hat. The search goes on at the weekend; those who can walk are asked " +
            "to bring warm clothes and a torch."),
        ["RU"] = new("Болотный вестник", "Четверг, 14 октября", "Лесник пропал неделю назад",
            "Лесная дорога к кордону Верховье, где лесника видели в последний раз.",
            "Лесника кордона Верховье Матвея Лапина никто не видел с прошлого четверга, 7 октября. В контору заповедника " +
            "он не приехал с месячным отчётом, и с тех пор о нём ни слуху ни духу. Он много лет служит в заповеднике и знает каждую тропу, " +
            "потому коллеги и боятся худшего. В субботу добровольцы прошли тропы вдоль реки и по краю болота, но ничего не нашли. " +
            "Районная полиция просит всех, кто его видел, позвонить дежурному: ему за шестьдесят, он седой, с белой бородой, " +
            "носит форменную шляпу. Поиски продолжатся в выходные; тех, кто может идти, просят взять тёплую одежду и фонарь."),
    };

    /// <summary>
    /// Uses the same keys as Missing. They are matched by case, so "en" would not find "EN". The
    /// heading after the dot is part of Date and is printed on the same line as the day.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ArticleText> Legend = new Dictionary<string, ArticleText>
    {
        ["EN"] = new("The Marsh Courier", "Saturday, 16 October · Old tales", "The lights of the old mill road",
            "The hut on the hill, as an old drawing shows it.",
            "Our grandmothers told of a woman who lived past the old mill, where the road turns into the forest. She kept bees " +
            "and herbs, and she spoke with the magpies, who brought her everything that shines: rings, buttons, keys that no one " +
            "could find. When a child fell ill, the village went up to her hut with bread and salt, and she came down at night with " +
            "a lantern and a green smell of steam. People say that on autumn nights her light still moves among the pines. Whoever " +
            "follows it, the story goes, will find what they have lost, but must give something back in return. The mill is gone " +
            "now and the road is overgrown; only the magpies keep the way."),
        ["RU"] = new("Болотный вестник", "Суббота, 16 октября · Старые предания", "Огни у старой мельничной дороги",
            "Избушка на холме, какой её рисовали в старину.",
            "Наши бабушки рассказывали о женщине, что жила за старой мельницей, там, где дорога уходит в лес. Она держала пчёл " +
            "и травы и разговаривала с сороками, а сороки приносили ей всё, что блестит: кольца, пуговицы, ключи, которые никто " +
            "не мог найти. Когда в деревне болел ребёнок, к её избушке шли с хлебом и солью, и ночью она спускалась с фонарём, " +
            "пахнущая зелёным паром. Говорят, осенними ночами её огонёк до сих пор бродит меж сосен. Кто пойдёт за ним, тот " +
            "найдёт потерянное, но должен будет что-то отдать взамен. Мельницы давно нет, дорога заросла, и только сороки помнят путь."),
    };
}

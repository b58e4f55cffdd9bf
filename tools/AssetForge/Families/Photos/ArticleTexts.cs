namespace AssetForge.Families.Photos;

/// <summary>The words of the newspaper clippings, in each language the game speaks.</summary>
public sealed record ArticleText(string Paper, string Date, string Headline, string Caption, string Body);

public static class ArticleTexts
{
    public static readonly IReadOnlyDictionary<string, ArticleText> Missing = new Dictionary<string, ArticleText>
    {
        ["EN"] = new("The Marsh Courier", "Thursday, 14 October", "Forester missing for a week",
            "The forest road near the old lodge, where the forester was last seen.",
            "The forester of the northern woods has not been seen since last Thursday. Neighbours say his lodge stands dark, " +
            "the stove cold, and his dog waits by the gate. On Saturday a group of volunteers searched the paths along the river " +
            "as far as the ravine. They found his lantern hanging on a birch by the ferry, still full of oil. The ferryman remembers " +
            "a light moving among the trees late that night, but no one answered his call. The village council asks everyone who saw " +
            "the forester, or a stranger on the forest road, to come to the post office. The search goes on on Sunday at dawn; " +
            "those who can walk are asked to bring warm clothes and a torch."),
        ["RU"] = new("Болотный вестник", "Четверг, 14 октября", "Лесник пропал неделю назад",
            "Лесная дорога у старой сторожки, где лесника видели в последний раз.",
            "Лесника северных угодий никто не видел с прошлого четверга. Соседи говорят, что в сторожке темно, печь остыла, " +
            "а его пёс ждёт у калитки. В субботу добровольцы прошли тропы вдоль реки до самого оврага. На берёзе у переправы " +
            "они нашли его фонарь, полный масла. Паромщик вспоминает, что поздно ночью между деревьями двигался огонёк, но на его " +
            "оклик никто не ответил. Сельский совет просит всех, кто видел лесника или чужака на лесной дороге, прийти на почту. " +
            "Поиски продолжатся в воскресенье на рассвете; тех, кто может идти, просят взять тёплую одежду и фонарь."),
    };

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

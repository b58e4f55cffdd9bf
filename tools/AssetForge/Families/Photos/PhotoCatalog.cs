/*
 * Ties photo ids to the methods that draw them and turns the two tables into assets for the rest
 * of the tool. Assets walks the photos first, then the articles once per language, and gives each
 * asset a callback that does the drawing through PhotoFrame or Article. Ids reads the same tables
 * and lists names with descriptions, without drawing anything. A new photo therefore needs a row
 * here and a drawing method that takes a canvas and a random source.
 */
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Photos;

/// <summary>
/// The photos the story can send ("PHOTO" nodes, notes with a photo, minigame results), by id.
/// Ids beginning with "Article" are newspaper clippings made once per language.
/// </summary>
public static class PhotoCatalog
{
    /// <summary>
    /// Passed to Jpg for photos and articles alike; the output path spells out its own "Photos/"
    /// prefix, so changing this value does not move the files.
    /// </summary>
    private const string FAMILY = "Photos";

    /// <summary>
    /// The id is used as the asset's path, as the name in its note and as the seed for the random
    /// numbers and grain, so renaming a row also redraws its picture. Portrait must match the space
    /// the method draws in: true gives 300 by 400, false 400 by 300. A wrong flag still compiles
    /// but leaves part of the frame bare and cuts off the rest.
    /// </summary>
    private static readonly (string Id, string Scene, bool Portrait, Action<SKCanvas, Rng> Draw)[] _photos =
    [
        ("Cellar", "the cellar: stone walls, stairs down, jars on a shelf, the door with its ring of symbols", false, Indoors.Cellar),
        ("ForestNight", "the woods at night: moon, mist, a path and a far light among the pines", false, Wilderness.ForestNight),
        ("UndertakerYard", "the undertaker's yard: his lit window, stacks of planks, the dog on its chain, coffins against the shed, a lantern", false, Village.UndertakerYard),
        ("ForesterHouse", "the forester's log house with lit windows, smoke, a woodpile and his dark car by the porch", false, Wilderness.ForesterHouse),
        ("WitchHut", "the witch's hut on stilts on the marsh, herbs drying round it, a candle in the window, a steaming cauldron", false, Wilderness.WitchHut),
        ("Garage", "the madman's garage at the quarry, its door half up, light spilling out, the old green Volga inside", false, Village.Garage),
        ("RiverFerry", "the river crossing: a raft ferry with a lantern under the moon", false, Wilderness.RiverFerry),
        ("VillageStreet", "the village street at night with a street lamp", false, Village.VillageStreet),
        ("Porch", "Magpie's porch: the lamp, the door, a magpie on the rail", false, Village.Porch),
        ("CarNight", "the Mule, Helga's cherry-red hatchback, hazards on at the barrier of the reserve's turn-off", false, Village.CarNight),
        ("Ravine", "the ravine's edge at night, a lantern left hanging on a birch", false, Places.Ravine),
        ("OldMill", "the ruined mill by the stream, its wheel standing, a magpie on the wall", false, Places.OldMill),
        ("MadmanAttic", "an attic wall of pinned papers joined by red thread, a candle on the desk", false, Places.MadmanAttic),
        // The ones the chapters already show, in story order.
        ("CellarDark", "the cellar in the dark, one patch lit by the phone's torch", false, CellarAndForest.CellarDark),
        ("CellarShelves", "cellar shelves of old jars; one lid has something scratched on it", false, CellarAndForest.CellarShelves),
        ("CellarLock", "the plank hatch and its combination lock of pictures", false, CellarAndForest.CellarLock),
        ("ForestDusk", "pines at dusk, the last light low in the sky", false, CellarAndForest.ForestDusk),
        ("TreeTopLights", "from the top of a pine: lights of a yard to the east, a smoking chimney to the north", false, CellarAndForest.TreeTopLights),
        ("BerryBush", "a bush of bilberries and lingonberries in the torch light", false, CellarAndForest.BerryBush),
        ("CoffinOrder", "a handwritten order on the workbench with a sketch of a coffin", false, StoryThings.CoffinOrder),
        ("BrassfinchFeather", "a copper-coloured feather on the table", false, StoryThings.BrassfinchFeather),
        ("ForesterIdCard", "a ranger's id card with the photo of a grey-haired old man with a white beard", false, StoryThings.ForesterIdCard),
        ("BirdCages", "the shed wall of fifteen cages, twelve with a brassfinch, a lantern above", false, StoryThings.BirdCages),
        ("MadmanRadio", "the madman's radio set on the bench, jars of nails with labels, wires to the aerial", false, StoryThings.MadmanRadio),
        ("BrassfinchDawn", "a brassfinch singing on a branch at dawn, blurred", false, Dawn.BrassfinchDawn),
        ("DawnRoad", "the forest road at dawn as Magpie walks it, puddles with the sky in every one", false, Dawn.DawnRoad),
        ("HelgaSelfie", "Helga and Magpie in the car at dawn, Magpie's hair full of twigs and pine needles", true, Dawn.HelgaSelfie),
        ("PhoneScreen", "a phone on the table showing the chat with Magpie", true, Indoors.PhoneScreen),
        ("Map", "a hand-drawn map: river, houses, forest, a dashed route to a cross", true, Indoors.Map),
    ];

    /// <summary>
    /// Articles borrow a scene's drawing method for their picture, so editing ForestNight or
    /// WitchHut changes a clipping too. Each Text dictionary needs an entry for every language
    /// listed below; a missing one throws when that clipping is rendered, not when the table is
    /// built.
    /// </summary>
    private static readonly (string Id, string Scene, IReadOnlyDictionary<string, ArticleText> Text, Action<SKCanvas, Rng> Picture)[] _articles =
    [
        ("ArticleMissing", "newspaper clipping: the forester has been missing for a week", ArticleTexts.Missing, Wilderness.ForestNight),
        ("ArticleLegend", "newspaper clipping: the old tale of the lights on the mill road", ArticleTexts.Legend, Wilderness.WitchHut),
    ];

    /// <summary>
    /// Each entry becomes a file suffix and a key into the article texts. The suffixes named in the
    /// Ids descriptions are written out by hand, so a new language has to be added there as well.
    /// </summary>
    public static readonly string[] Languages = ["RU", "EN"];

    /// <summary>The ids the story may name, with what each shows (articles without their language suffix).</summary>
    public static IEnumerable<(string Id, string Scene)> Ids =>
        _photos.Select(p => (p.Id, p.Scene)).Concat(_articles.Select(a => (a.Id, a.Scene + " (\"_RU\" and \"_EN\")")));

    /// <summary>
    /// A lazy iterator: assets are made as the caller enumerates, and a second enumeration makes
    /// new ones.
    /// </summary>
    public static IEnumerable<Asset> Assets()
    {
        // The loop variables are new on each pass, so the callback made for a row keeps that row's
        // id, flag and method even if it runs after the loop has ended.
        foreach (var (id, scene, portrait, draw) in _photos)
        {
            // Goes into the description alone; the real size is picked by the same flag in the
            // callback. Cellar reads "1024 x 768" and Map "768 x 1024".
            var size = portrait ? $"{PhotoFrame.SHORT} x {PhotoFrame.LONG}" : $"{PhotoFrame.LONG} x {PhotoFrame.SHORT}";
            yield return Jpg(FAMILY, $"Photos/{id}", $"photo id \"{id}\"", $"{size}; {scene}",
                _ => portrait ? PhotoFrame.Portrait(id, draw) : PhotoFrame.Landscape(id, draw));
        }
        // Two articles in two languages give four assets, ArticleMissing_RU, ArticleMissing_EN and
        // then the same for ArticleLegend. Unlike the photos, these use the callback's argument,
        // for its fonts, and are described as portrait without a flag.
        foreach (var (id, scene, text, picture) in _articles)
            foreach (var lang in Languages)
                yield return Jpg(FAMILY, $"Photos/{id}_{lang}", $"photo id \"{id}\" in {lang}",
                    $"{PhotoFrame.SHORT} x {PhotoFrame.LONG}; {scene}", c => Article.Render(text[lang], picture, c.Fonts, $"{id}_{lang}"));
    }
}

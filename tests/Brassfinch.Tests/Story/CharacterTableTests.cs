/*
 * Compares the rows of CharacterTable.Game with what the repository ships: the string table, the
 * image folder and the bubble colours. A new or changed row is picked up without touching the
 * first three tests, since they walk the table. The last test pins the partners and their order,
 * which Reactions has to share.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Scenes;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Story;

/// <summary>The game's cast names only texts, pictures and bubble colours the game has; its partners are the quest's.</summary>
public class CharacterTableTests
{
    [Fact]
    public void EveryTextOfTheCastIsInTheStringTableInBothLanguages()
    {
        var strings = StringsProject.Load(new RealFileStore(), Path.Join(TestGame.RepositoryData(), "Strings.json"), new TestPreferences(), "en");
        // OfType drops the null ids, so a character may lack a name or status text; an id that is
        // given must exist in each of the tested languages.
        var ids = CharacterTable.Game.Rows.SelectMany(c => new[] { c.NameId, c.OnlineId, c.OfflineId }).OfType<string>();

        Assert.All(ids, id => Assert.All(NodeFacts.LANGUAGES, language =>
            Assert.True(strings.Strings.TryGetValue(id, out var entry) && entry.Languages.ContainsKey(language), $"{id} in {language}")));
    }

    [Fact]
    public void EveryPictureOfTheCastIsShipped()
    {
        var pictures = CharacterTable.Game.Rows.SelectMany(c => new[] { c.Avatar, c.SmallAvatar }).OfType<string>().ToList();

        // Assert.All passes on an empty list, so this guards against a table that names no
        // picture.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.True(File.Exists(Path.Join(TestGame.RepositoryData(), "Images", picture + ".png")), picture));
    }

    [Fact]
    public void EveryCharacterTheChatShowsHasABubbleInEachPalette()
    {
        // Having an avatar is what counts as shown in the chat here; rows without one need no
        // bubble colour.
        var shown = CharacterTable.Game.Rows.Where(c => c.Avatar is not null).ToList();

        Assert.NotEmpty(shown);
        Assert.All(shown, c => Assert.True(c.BubbleColour is { } name && BubbleColours.Exists(name), c.Type.ToString()));
        // Compares the first shown character alone, enough to notice the two palettes returning
        // the same colour for it.
        Assert.NotEqual(BubbleColours.Of(shown[0], Palette.Standard), BubbleColours.Of(shown[0], Palette.HighContrast));
    }

    [Fact]
    public void ThePartnersAreTheCharactersWithAnAttitudeInTableOrder()
    {
        // Order matters in both comparisons: moving a partner's row in the table changes the
        // result.
        Assert.Equal([InterlocutorType.Magpie, InterlocutorType.Helga], CharacterTable.Game.Partners.Select(p => p.Partner!.Value));
        Assert.Equal([InterlocutorType.Magpie, InterlocutorType.Helga], new Reactions().Interlocutors.Select(i => i.InterlocutorType));
        Assert.Null(CharacterTable.Game.PartnerOf(MessageType.Witch));
    }
}

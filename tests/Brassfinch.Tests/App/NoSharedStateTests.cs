using System.Reflection;
using System.Runtime.CompilerServices;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Story;

namespace Brassfinch.Tests.App;

/// <summary>
/// Two games in one process must not see each other: what a game holds lives on its <see cref="GameContext"/>
/// or on an instance, never in a static field that can be assigned. The window's own native layer is one per
/// process and is not checked here.
/// </summary>
public class NoSharedStateTests
{
    public static TheoryData<string> Assemblies() =>
        [typeof(GameContext).Assembly.GetName().Name!, typeof(QuestDriver).Assembly.GetName().Name!, typeof(Component).Assembly.GetName().Name!];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void No_static_field_can_be_assigned_after_start_up(string assembly)
    {
        var assigned = AppDomain.CurrentDomain.GetAssemblies().Single(a => a.GetName().Name == assembly).GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsInitOnly && !field.IsLiteral)
                .Select(field => $"{type.FullName}.{field.Name}"))
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.Empty(assigned);
    }

    [Fact]
    public void Two_games_side_by_side_keep_their_own_palette_text_size_and_services()
    {
        var first = new TestGame().Boot();
        var firstContext = GameContext.Required;
        Scenes.Palette.Use(highContrast: true);
        Scenes.Palette.TextScale = 2f;

        GameContext? secondContext = null;
        string? secondPalette = null;
        float secondScale = 0f;
        // Another flow of control, as a test running beside this one: it boots its own game.
        var other = new Thread(() =>
        {
            new TestGame(deviceLanguage: "ru").Boot();
            secondContext = GameContext.Required;
            secondPalette = Scenes.Palette.Current == Scenes.Palette.Standard ? "standard" : "other";
            secondScale = Scenes.Palette.TextScale;
        });
        other.Start();
        other.Join();

        Assert.NotNull(secondContext);
        Assert.NotSame(firstContext, secondContext);
        Assert.Equal(("standard", 1f), (secondPalette, secondScale));
        Assert.Equal("RU", secondContext.Strings.CurrentLanguage);
        Assert.Same(firstContext, GameContext.Required);
        Assert.Same(Scenes.Palette.HighContrast, Scenes.Palette.Current);
        Assert.Equal(2f, Scenes.Palette.TextScale);
        Assert.Equal("EN", GameApplication.Strings.CurrentLanguage);
        Assert.Same(first.Services, GameApplication.Services);
    }
}

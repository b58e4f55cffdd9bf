/*
 * Tests the letter spinner of the cellar lock alone, on a bare headless host without chat or
 * story. Spinner() registers a template, instantiates it with the given characters and steps one
 * frame. The tests then turn it and step time through the swap animation. They rely on the current
 * character changing at once, while the event comes only when the swap has ended.
 */
using Brassfinch.Engine.Hosting;
using Brassfinch.Minigames.Widgets.CellarLock;
using Brassfinch.Scenes;

namespace Brassfinch.Tests.MinigameWidgets;

public class SpinLetterWidgetTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test registers its "Spinner" template
    /// on a fresh host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    private SpinLetterWidget Spinner(params char[] values)
    {
        var templates = _host.Engine.Templates;
        // Comes before the spinner is made, because Sample refers to one of these templates by
        // name.
        MinigameTemplates.RegisterCellarLock(templates);
        templates.Register("Spinner", (world, parent) =>
        {
            var root = world.CreateObject("Spinner", parent);
            var spinner = root.AddComponent<SpinLetterWidget>();
            spinner.Values = values;
            spinner.Sample = MinigameTemplates.SPIN_CONTENT;
            return root;
        });
        var spinner = templates.Instantiate<SpinLetterWidget>("Spinner");
        _host.Step();
        return spinner;
    }

    [Fact]
    public void Starts_on_the_first_character_and_wraps_round_backwards()
    {
        var spinner = Spinner('A', 'B', 'C');
        var changes = new List<char>();
        spinner.OnValueChanged += changes.Add;

        Assert.Equal(0, spinner.CurrentIndex);
        Assert.Equal("A", spinner.Shown!.Text!.Text);
        Assert.Equal("A", spinner.Shown.GameObject.Name);

        // From index 0 a step back wraps to index 2, the C. After 0.1 seconds Current is already C
        // but the picture is still fading and no change is reported; after 0.42 the event has come
        // once.
        spinner.Prev();
        _host.StepFor(0.1f);
        Assert.Equal('C', spinner.Current);
        Assert.InRange(spinner.Shown.Group!.Alpha, 0.1f, 0.9f);
        Assert.Empty(changes);
        _host.StepFor(0.32f);

        Assert.Equal(['C'], changes);
        Assert.Equal("C", spinner.Shown!.GameObject.Name);
        Assert.Equal(1f, spinner.Shown.Group!.Alpha);
        Assert.Equal(["C"], spinner.GameObject.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_second_turn_during_a_swap_finishes_the_first_one()
    {
        var spinner = Spinner('A', 'B', 'C');
        var changes = new List<char>();
        spinner.OnValueChanged += changes.Add;

        spinner.Next();
        _host.Step();
        // Comes one frame into the swap from A to B. That swap is finished at once, so B is still
        // reported before C and no leftover letter stays among the children.
        spinner.Next();
        _host.StepFor(0.45f);

        Assert.Equal(['B', 'C'], changes);
        Assert.Equal(["C"], spinner.GameObject.Children.Select(c => c.Name));
    }

    [Fact]
    public void Without_characters_it_shows_nothing_and_does_not_turn()
    {
        var spinner = Spinner();

        spinner.Next();
        spinner.Prev();

        // An empty set has no valid index, so the spinner answers with -1 and a space, and both
        // turns leave it so.
        Assert.Equal(-1, spinner.CurrentIndex);
        Assert.Equal(' ', spinner.Current);
        Assert.Equal(0, spinner.GameObject.ChildCount);
    }
}

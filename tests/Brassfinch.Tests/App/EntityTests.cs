/*
 * Checks the helpers that find, create, copy and clear game objects, in the world of a booted
 * game. Booting comes first because copying by name needs the registered popup templates. Each
 * test hangs its objects under a parent of its own, so child counts and names there are exact.
 */
using Brassfinch.Core;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.App;

public sealed class EntityTests
{
    [Fact]
    public void GetOrCreate_finds_a_direct_child_or_makes_one_under_the_parent()
    {
        var game = new TestGame().Boot();
        var parent = game.World.CreateObject("Parent");
        var existing = parent.CreateChild("Child");
        // This "Deep" sits two levels below the parent, so the lookup of direct children must pass
        // it by and make a new one.
        parent.CreateChild("Other").CreateChild("Deep");

        Assert.Same(existing, Entity.GetOrCreate(parent, "Child"));
        var made = Entity.GetOrCreate(parent, "Deep");
        Assert.Same(parent, made.Parent);
        // Without a parent the new object becomes a root of the world.
        Assert.Null(Entity.GetOrCreate(game.World, null, "Top").Parent);

        var label = Entity.GetOrCreate<Engine.Drawing.Label>(parent, "Label");
        Assert.Same(label, Entity.GetOrCreate<Engine.Drawing.Label>(parent, "Label"));
    }

    [Fact]
    public void Create_copies_a_template_under_its_new_name()
    {
        var game = new TestGame().Boot();
        var parent = game.World.CreateObject("Parent");

        var popup = Entity.Create<Engine.Popups.Popup>(game.World, parent, OkPopup.PopupName, "Copy");
        var plain = Entity.Create<Engine.Drawing.Image>(game.World, parent, null, "Plain");

        Assert.Equal("Copy", popup.GameObject.Name);
        Assert.Same(parent, popup.GameObject.Parent);
        // The two labels come from the template; the plain image below, made without one, has no
        // children.
        Assert.Equal(2, popup.Labels.Count);
        Assert.Equal(["Copy", "Plain"], parent.Children.Select(c => c.Name));
        Assert.Equal(0, plain.GameObject.ChildCount);
    }

    [Fact]
    public void ClearChildren_empties_the_parent_at_once_and_destroys_them_at_the_end_of_the_frame()
    {
        var game = new TestGame().Boot();
        var parent = game.World.CreateObject("Parent");
        var children = Enumerable.Range(0, 3).Select(i => parent.CreateChild($"Child {i}")).ToList();

        Entity.ClearChildren(parent);

        Assert.Equal(0, parent.ChildCount);
        // The children are detached already but stay valid until the frame ends, so code still
        // holding one in this frame does not meet a destroyed object.
        Assert.All(children, c => Assert.False(c.IsDestroyed));
        game.Step();
        Assert.All(children, c => Assert.True(c.IsDestroyed));
    }
}

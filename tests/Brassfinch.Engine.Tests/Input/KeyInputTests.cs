/*
 * Drives keys through a headless engine and checks what a component sees of them frame by frame. A
 * watcher component adds one entry per Update, so its list has as many entries as frames ran, and
 * the tests compare the whole list. The last test reads typed characters straight from the
 * engine's input.
 */
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.Tests.Input;

public class KeyInputTests
{
    /// <summary>Writes what it saw of one key each Update.</summary>
    private sealed class KeyWatcher : Component
    {
        public Key Key = Key.Enter;
        public List<string> Seen = [];

        protected override void Update() =>
            Seen.Add($"{(Input.GetKeyDown(Key) ? "down" : "-")} {(Input.GetKey(Key) ? "held" : "-")} {(Input.GetKeyUp(Key) ? "up" : "-")} {(Input.IsBackReleased ? "back" : "-")}");
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_held_until_released_and_released_for_one_frame()
    {
        var host = new HeadlessHost();
        var watcher = host.World.CreateObject("Watcher").AddComponent<KeyWatcher>();

        // KeyDown and KeyUp each run a frame themselves, so with the two Step calls four entries
        // are expected.
        host.KeyDown(Key.Enter);
        host.Step();
        host.KeyUp(Key.Enter);
        host.Step();

        Assert.Equal(["down held - -", "- held - -", "- - up -", "- - - -"], watcher.Seen);
    }

    [Fact]
    public void The_back_key_is_Escape_acted_on_when_released()
    {
        var host = new HeadlessHost();
        var watcher = host.World.CreateObject("Watcher").AddComponent<KeyWatcher>();
        watcher.Key = Key.Escape;

        // Runs two frames, one for the press and one for the release; only the second reports
        // back.
        host.PressBack();

        Assert.Equal(["down held - -", "- - up back"], watcher.Seen);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_went_down_and_up_in_it_and_is_not_held()
    {
        // What the window reports for a quick tap: both changes in one frame.
        var host = new HeadlessHost();
        var watcher = host.World.CreateObject("Watcher").AddComponent<KeyWatcher>();
        watcher.Key = Key.Escape;

        host.Backend.Next.KeyWentDown(Key.Escape);
        host.Backend.Next.KeyWentUp(Key.Escape);
        host.Step();
        // A second frame shows that both changes are gone after the first.
        host.Step();

        Assert.Equal(["down - up back", "- - - -"], watcher.Seen);
    }

    [Fact]
    public void Typed_characters_are_there_for_one_frame()
    {
        var host = new HeadlessHost();
        host.Type("Хельга");
        Assert.Equal("Хельга", new string([.. host.Engine.Input.TypedCharacters]));
        host.Step();
        // One Step is enough to clear the characters.
        Assert.Empty(host.Engine.Input.TypedCharacters);
    }
}

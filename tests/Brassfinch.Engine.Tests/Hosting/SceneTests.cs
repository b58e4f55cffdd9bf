/*
 * Checks when scenes are loaded, torn down and started relative to the frame, and which objects
 * survive. HostWithScenes registers two scene builders whose recorders write to one shared log,
 * and the tests compare the order of its entries. A load from inside a frame is made by setting
 * LoadsSceneInUpdate.Scene and stepping, so the request comes from a component's Update. Most
 * tests clear the log after the setup frames, leaving just the calls under test.
 */
using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Hosting;

public class SceneTests
{
    /// <summary>
    /// Asks for a scene from within Update, the case in which the requesting object is itself about
    /// to be destroyed.
    /// </summary>
    private sealed class LoadsSceneInUpdate : Component
    {
        public string? Scene;

        protected override void Update()
        {
            if (Scene is null) return;
            Host.Scenes.LoadScene(Scene);
            // Cleared so that one assignment makes one request, even if Update runs again.
            Scene = null;
        }
    }

    /// <summary>A part of a scene that is shown only when asked, as a developer panel: it hides itself when it starts.</summary>
    private sealed class HiddenUntilAsked : Component
    {
        /// <summary>
        /// The panel is built active, so it stays visible unless Start has run before drawing.
        /// </summary>
        protected override void Start() => GameObject.SetActive(false);
    }

    /// <summary>
    /// Registering only stores the builders; nothing is logged until a scene is loaded. The caller
    /// keeps the list and reads it afterwards.
    /// </summary>
    private static HeadlessHost HostWithScenes(List<string> log)
    {
        var host = new HeadlessHost();
        host.Engine.Scenes.Register("MainMenu", world =>
        {
            var canvas = world.CreateObject("Menu");
            canvas.AddComponent<Engine.Layout.Canvas>();
            canvas.CreateChild("Button").Record(log, "Menu.Button");
            canvas.AddComponent<LoadsSceneInUpdate>();
        });
        host.Engine.Scenes.Register("Quest", world =>
        {
            var chat = world.CreateObject("Chat");
            chat.AddComponent<Engine.Layout.Canvas>();
            chat.Record(log, "Chat");
            var panel = chat.CreateChild("DeveloperPanel");
            panel.RectTransform.SizeDelta = new System.Numerics.Vector2(400f);
            // No other object in these scenes is given this colour, so a test can recognise the
            // panel in the draw list by colour alone.
            panel.AddComponent<Engine.Drawing.Image>().Color = new Color(1f, 0f, 1f);
            panel.AddComponent<HiddenUntilAsked>();
        });
        return host;
    }

    [Fact]
    public void A_scene_loaded_during_a_frame_has_started_before_that_frame_is_drawn()
    {
        // Otherwise the frame shows the scene as built, with what its parts hide as they start (a
        // developer panel) on screen until the next frame is done, which the first frame of a scene makes long.
        var log = new List<string>();
        var host = HostWithScenes(log);
        host.Engine.Scenes.LoadScene("MainMenu");
        // The menu must be loaded and findable before its component can be given the next scene.
        host.Step();

        host.Find<LoadsSceneInUpdate>("Menu").Scene = "Quest";
        host.Step();

        Assert.Contains("Chat:Start", log);
        var drawn = host.Backend.LastDrawList!.Commands.ToArray();
        Assert.DoesNotContain(drawn, c => c.Color == new Color(1f, 0f, 1f));
    }

    /// <summary>
    /// Marking App as kept protects it from scene changes but not from shutdown, so both the
    /// scene's object and the kept one must log OnDestroy and no root may remain.
    /// </summary>
    [Fact]
    public void Shutting_down_destroys_the_scene_and_the_kept_objects_and_runs_every_OnDestroy()
    {
        var log = new List<string>();
        var host = HostWithScenes(log);
        var app = host.World.CreateObject("GameApplication");
        app.Record(log, "App");
        host.World.DontDestroyOnLoad(app);
        host.Engine.Scenes.LoadScene("Quest");
        host.Step();
        log.Clear();

        host.Engine.Shutdown();

        Assert.Contains("Chat:OnDestroy", log);
        Assert.Contains("App:OnDestroy", log);
        Assert.True(app.IsDestroyed);
        Assert.Empty(host.World.Roots);
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_completely_before_the_new_one_wakes_and_keeps_marked_objects()
    {
        var log = new List<string>();
        var host = HostWithScenes(log);
        var app = host.World.CreateObject("GameApplication");
        app.Record(log, "App");
        host.World.DontDestroyOnLoad(app);
        host.Engine.Scenes.LoadScene("MainMenu");
        host.Step();
        log.Clear();

        host.Find<LoadsSceneInUpdate>("Menu").Scene = "Quest";
        host.Step();

        var destroyed = log.IndexOf("Menu.Button:OnDestroy");
        var awake = log.IndexOf("Chat:Awake");
        // The range also catches missing entries. IndexOf gives -1 for an absent OnDestroy, which
        // lies below 0, and an absent Awake makes the upper bound -2.
        Assert.InRange(destroyed, 0, awake - 1);
        Assert.Null(host.World.Find("Menu"));
        // Same object, not a rebuilt one with the same name.
        Assert.Same(app, host.World.Find("GameApplication"));
        Assert.False(app.IsDestroyed);
        Assert.DoesNotContain("App:OnDestroy", log);
        Assert.Equal("Quest", host.Engine.Scenes.ActiveScene);
    }

    /// <summary>
    /// The exact list also fixes the order within the change: the old scene is disabled and
    /// destroyed before the new one wakes, and the chat gets Start but no Update in this frame.
    /// </summary>
    [Fact]
    public void A_load_asked_for_during_a_frame_waits_for_the_end_of_that_frame()
    {
        var log = new List<string>();
        var host = HostWithScenes(log);
        host.Engine.Scenes.LoadScene("MainMenu");
        host.Step();
        log.Clear();

        host.Find<LoadsSceneInUpdate>("Menu").Scene = "Quest";
        host.Step();

        // The menu button still had its Update in the frame of the request; the chat starts before it is drawn.
        Assert.Equal(["Menu.Button:Update", "Menu.Button:OnDisable", "Menu.Button:OnDestroy", "Chat:Awake", "Chat:OnEnable", "Chat:Start"], log);
    }

    [Fact]
    public void An_unknown_scene_is_refused_naming_the_known_ones()
    {
        var host = HostWithScenes([]);
        // The refusal comes out of LoadScene itself, with no step needed, so the caller that
        // passed the wrong name sees it.
        var e = Assert.Throws<KeyNotFoundException>(() => host.Engine.Scenes.LoadScene("Credits"));
        Assert.Contains("MainMenu", e.Message);
        // A name can be registered once; a second builder is refused and does not replace the
        // first.
        Assert.Throws<InvalidOperationException>(() => host.Engine.Scenes.Register("Quest", _ => { }));
    }

    /// <summary>
    /// The child has a canvas as its parent, which is enough for DontDestroyOnLoad to refuse it.
    /// </summary>
    [Fact]
    public void Only_a_top_level_object_can_be_kept_across_scenes()
    {
        var host = new HeadlessHost();
        var child = host.Canvas().CreateChild("Child");
        Assert.Throws<InvalidOperationException>(() => host.World.DontDestroyOnLoad(child));
    }
}

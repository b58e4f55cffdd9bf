using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Hosting;

/// <summary>Writes every lifecycle call of its components to one shared list, as "name:Callback".</summary>
internal sealed class Recorder : Component
{
    public List<string> Log { get; set; } = [];
    public string Tag { get; set; } = "";

    private string Who => Tag.Length > 0 ? Tag : Name;

    protected override void Awake() => Log.Add($"{Who}:Awake");
    protected override void OnEnable() => Log.Add($"{Who}:OnEnable");
    protected override void OnDisable() => Log.Add($"{Who}:OnDisable");
    protected override void Start() => Log.Add($"{Who}:Start");
    protected override void Update() => Log.Add($"{Who}:Update");
    protected override void OnDestroy() => Log.Add($"{Who}:OnDestroy");
}

/// <summary>Helpers to build small trees in tests.</summary>
internal static class TestTrees
{
    /// <summary>A top-level canvas named "Canvas".</summary>
    public static GameObject Canvas(this HeadlessHost host, string name = "Canvas")
    {
        var canvas = host.World.CreateObject(name);
        canvas.AddComponent<Engine.Layout.Canvas>();
        return canvas;
    }

    /// <summary>Adds a recorder writing to <paramref name="log"/>; its Awake runs once the log is set.</summary>
    public static Recorder Record(this GameObject obj, List<string> log, string tag = "")
    {
        obj.World.BeginConstruction();
        try
        {
            var r = obj.AddComponent<Recorder>();
            r.Log = log;
            r.Tag = tag;
            return r;
        }
        finally
        {
            obj.World.EndConstruction();
        }
    }
}

using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Minigames.Effects;

/// <summary>
/// Letter tiles that pop up one after another like thrown balls: each swells at a random speed, slows,
/// and comes back to its size; the effect is its own progress. While motion is reduced the tiles keep
/// their size and light up instead, as much as they would have swelled.
/// </summary>
public sealed class ShootUpEffect : Effect, IEffectProgress
{
    public Engine.Color ReducedMotionColor = Engine.Color.FromHex("#7FD18B");

    private readonly Dictionary<RectTransform, EffectTint> _tints = [];

    public float MinSpeed = 1f;
    public float MaxSpeed = 1.9f;
    public float Deceleration = 2.5f;
    public float Delay = 0.1f;
    public RectTransform[] Objects = [];

    /// <summary>The run's random source; the application's when none is given.</summary>
    public IRandomSource? Random;

    private readonly List<ObjectLaunchParameters> _launches = [];

    public IReadOnlyList<ObjectLaunchParameters> Launches => _launches;

    protected override IEffectProgress GetProgress() => this;

    public void StartProgress()
    {
        _launches.Clear();
        var random = Random ?? GameApplication.Services.Random;
        for (var i = 0; i < Objects.Length; i++)
        {
            _launches.Add(new ObjectLaunchParameters
            {
                Active = true,
                Delay = i * Delay,
                Deceleration = Deceleration,
                DefaultScale = Objects[i].LocalScale.X,
                Scale = Objects[i].LocalScale.X,
                Speed = random.Range(MinSpeed, MaxSpeed),
                Object = Objects[i],
            });
        }
    }

    public void StopProgress()
    {
        foreach (var launch in _launches)
            launch.Object.LocalScale = new Vector3(launch.DefaultScale);
        RestoreTints();
    }

    private void RestoreTints()
    {
        foreach (var tint in _tints.Values)
            tint.Restore();
        _tints.Clear();
    }

    // The swell shown as light: a tile twice its size would be fully lit.
    private void Show(ObjectLaunchParameters launch, float scale)
    {
        if (!Host.Tweens.ReduceMotion)
        {
            launch.Object.LocalScale = new Vector3(scale);
            return;
        }
        if (!_tints.TryGetValue(launch.Object, out var tint))
            _tints[launch.Object] = tint = new EffectTint();
        tint.Show(launch.Object.GameObject, ReducedMotionColor, (scale - launch.DefaultScale) / Math.Max(launch.DefaultScale, 0.01f));
    }

    public float CalculateProgress(float time)
    {
        if (_launches.Count == 0)
            return 1f;
        var done = 0;
        foreach (var launch in _launches)
        {
            if (!launch.Active)
            {
                done++;
                continue;
            }
            if (launch.Delay > 0f)
            {
                launch.Delay -= time;
                if (launch.Delay > 0f)
                    continue;
            }
            var scale = launch.Speed * time + launch.Scale;
            if (scale < launch.DefaultScale)
            {
                launch.Active = false;
                scale = launch.DefaultScale;
                done++;
            }
            launch.Scale = scale;
            Show(launch, scale);
            launch.Speed -= launch.Deceleration * time;
        }
        if (done == _launches.Count)
            RestoreTints();
        return (float)done / _launches.Count;
    }

    /// <summary>The launch of one tile.</summary>
    public sealed class ObjectLaunchParameters
    {
        public bool Active;
        public float Speed;
        public float Deceleration;
        public float DefaultScale;

        /// <summary>The size the tile has reached (shown as light while motion is reduced).</summary>
        public float Scale;
        public float Delay;
        public RectTransform Object = null!;
    }
}

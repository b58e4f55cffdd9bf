using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Minigames.Effects;

/// <summary>
/// Letter tiles that pop up one after another like thrown balls: each swells at a random speed, slows,
/// and comes back to its size; the effect is its own progress.
/// </summary>
public sealed class ShootUpEffect : Effect, IEffectProgress
{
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
                Speed = random.Range(MinSpeed, MaxSpeed),
                Object = Objects[i],
            });
        }
    }

    public void StopProgress()
    {
        foreach (var launch in _launches)
            launch.Object.LocalScale = new Vector3(launch.DefaultScale);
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
            var scale = launch.Speed * time + launch.Object.LocalScale.X;
            if (scale < launch.DefaultScale)
            {
                launch.Active = false;
                scale = launch.DefaultScale;
                done++;
            }
            launch.Object.LocalScale = new Vector3(scale);
            launch.Speed -= launch.Deceleration * time;
        }
        return (float)done / _launches.Count;
    }

    /// <summary>The launch of one tile.</summary>
    public sealed class ObjectLaunchParameters
    {
        public bool Active;
        public float Speed;
        public float Deceleration;
        public float DefaultScale;
        public float Delay;
        public RectTransform Object = null!;
    }
}

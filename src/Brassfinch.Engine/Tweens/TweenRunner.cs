using System.Numerics;
using Brassfinch.Engine.Device;

namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Owns and advances the tweens of one game. Every tween and sequence is built through it, paused:
/// nothing moves until <c>Play()</c>. <see cref="Update"/> advances the playing ones; callbacks may
/// create, kill or complete tweens while it runs (a tween created there first moves on the next update).
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private bool _isUpdating;
    private int _walkDepth;
    private bool _hasRemovals;

    /// <summary>The easing given to new value tweens; sequences and shakes start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The longest a fade lasts while motion is reduced.</summary>
    public const float REDUCED_FADE_SECONDS = 0.15f;

    /// <summary>
    /// For players whom motion makes unwell: tweens built from now on that move, scale, size or turn
    /// something reach their end at once, shakes stand still and fades last at most
    /// <see cref="REDUCED_FADE_SECONDS"/>. What waits and what it calls keep their timing.
    /// </summary>
    public bool ReduceMotion { get; set; }

    /// <summary>The duration a movement gets: none while motion is reduced.</summary>
    public float MotionDuration(float duration) => ReduceMotion ? 0f : duration;

    /// <summary>The duration a fade or a change of colour gets: short while motion is reduced.</summary>
    public float FadeDuration(float duration) => ReduceMotion ? Math.Min(duration, REDUCED_FADE_SECONDS) : duration;

    /// <summary>Whether new tweens kill themselves once complete.</summary>
    public bool DefaultAutoKill { get; set; } = true;

    /// <summary>Tweens known to the runner that are not killed and not steps of a sequence.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens) if (t.IsLiveRoot) n++;
            return n;
        }
    }

    /// <summary>Advances every playing tween, each by the scaled or the unscaled time as it was set up.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (_isUpdating) throw new InvalidOperationException("TweenRunner.Update was called from inside a tween callback.");
        _isUpdating = true;
        _walkDepth++;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (t.IsRootPlaying) t.Advance(t.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }
        finally
        {
            _isUpdating = false;
            EndWalk();
        }
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new FloatTween(this, getter, setter, end, duration);

    public ValueTween<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        new IntTween(this, getter, setter, end, duration);

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new Vector2Tween(this, getter, setter, end, duration);

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new Vector3Tween(this, getter, setter, end, duration);

    /// <summary>Four numbers at once (a rectangle's two anchors).</summary>
    public ValueTween<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        new Vector4Tween(this, getter, setter, end, duration);

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new ColorTween(this, getter, setter, end, duration);

    /// <summary>A new, empty timeline.</summary>
    public Sequence Sequence() => new(this);

    /// <summary>A timeline that waits <paramref name="delay"/> seconds and then calls <paramref name="callback"/>.</summary>
    public Sequence DelayedCall(float delay, Action callback) => Sequence().AppendInterval(delay).AppendCallback(callback);

    /// <summary>Shakes a 3D value; see <see cref="ShakeTween"/>.</summary>
    public ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        IRandomSource random, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new(this, getter, setter, duration, ReduceMotion ? Vector3.Zero : strength, vibrato, randomness, snapping, fadeOut, random);

    /// <summary>Shakes a 2D value (a position on the screen); see <see cref="ShakeTween"/>.</summary>
    public ShakeTween Shake(Func<Vector2> getter, Action<Vector2> setter, float duration, Vector2 strength,
        IRandomSource random, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new(this, () => new Vector3(getter(), 0f), v => setter(new Vector2(v.X, v.Y)), duration,
            ReduceMotion ? Vector3.Zero : new Vector3(strength, 0f), vibrato, randomness, snapping, fadeOut, random);
    }

    /// <summary>Plays every tween with this tag, including ones built but never played. Returns how many.</summary>
    public int PlayByTag(object tag) => ForEachRoot(t => Equals(t.Tag, tag) && !t.IsComplete, t => t.PlayCore());

    public int PauseByTag(object tag) => ForEachRoot(t => Equals(t.Tag, tag), t => t.Pause());

    public int CompleteByTag(object tag, bool withCallbacks = true) =>
        ForEachRoot(t => Equals(t.Tag, tag), t => t.Complete(withCallbacks));

    public int KillByTag(object tag, bool complete = false) => ForEachRoot(t => Equals(t.Tag, tag), t => t.Kill(complete));

    public int KillAll(bool complete = false) => ForEachRoot(_ => true, t => t.Kill(complete));

    /// <summary>True when a tween with this tag is alive and not yet complete; with playingOnly, also playing.</summary>
    public bool IsTweening(object tag, bool playingOnly = false)
    {
        foreach (var t in _tweens)
        {
            if (!t.IsLiveRoot || t.IsComplete || !Equals(t.Tag, tag)) continue;
            if (!playingOnly || t.IsPlaying) return true;
        }
        return false;
    }

    internal void Register(Tween tween) => _tweens.Add(tween);

    internal void NoteRemoved()
    {
        _hasRemovals = true;
        if (_walkDepth == 0) Compact();
    }

    // Acts on the live top-level tweens that match, known when the walk began (ones an action creates wait
    // for the next walk); removals an action causes are compacted once the walk is over. Returns how many.
    private int ForEachRoot(Func<Tween, bool> matches, Action<Tween> act)
    {
        var n = 0;
        _walkDepth++;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (!t.IsLiveRoot || !matches(t)) continue;
                act(t);
                n++;
            }
        }
        finally
        {
            EndWalk();
        }
        return n;
    }

    private void EndWalk()
    {
        _walkDepth--;
        if (_walkDepth == 0 && _hasRemovals) Compact();
    }

    // Killed tweens and new steps of sequences leave the list; order is kept so updates stay in creation order.
    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsDisposable) continue;
            _tweens[kept++] = t;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
        _hasRemovals = false;
    }
}

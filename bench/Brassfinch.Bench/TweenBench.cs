using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Bench;

/// <summary>
/// One frame of the tween runner with 1,000 running tweens: plain value tweens of floats, positions and
/// colours, and the same number of tweens as steps of endless timelines (the typing dots' shape).
/// Nothing is created or destroyed while they run, so an update should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TweenBench
{
    private const int COUNT = 1000;
    private const int STEPS_PER_SEQUENCE = 10;
    private const float FRAME = 1f / 60f;

    private readonly float[] _alphas = new float[COUNT];
    private readonly Vector2[] _positions = new Vector2[COUNT];
    private readonly Color[] _colours = new Color[COUNT];
    private readonly TweenRunner _values = new();
    private readonly TweenRunner _sequences = new();

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < COUNT; i++)
        {
            var k = i;
            var duration = 0.3f + (i % 7) * 0.1f;
            switch (i % 3)
            {
                case 0:
                    _values.To(() => _alphas[k], v => _alphas[k] = v, 1f, duration).SetLoops(-1, LoopType.Yoyo).Play();
                    break;
                case 1:
                    _values.To(() => _positions[k], v => _positions[k] = v, new Vector2(-2500f, 40f), duration)
                        .SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo).Play();
                    break;
                default:
                    _values.To(() => _colours[k], v => _colours[k] = v, Color.White, duration)
                        .SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Restart).Play();
                    break;
            }
        }

        for (var s = 0; s < COUNT / STEPS_PER_SEQUENCE; s++)
        {
            var sequence = _sequences.Sequence();
            for (var j = 0; j < STEPS_PER_SEQUENCE; j++)
            {
                var k = s * STEPS_PER_SEQUENCE + j;
                sequence.Insert(j * 0.1f, _sequences.To(() => _alphas[k], v => _alphas[k] = v, 0.3f, 0.3f)
                    .SetEase(Ease.OutCirc).SetLoops(2, LoopType.Yoyo));
            }
            sequence.AppendInterval(1f).AppendCallback(() => { }).SetLoops(-1).Play();
        }

        // Run a few seconds first so that every tween has captured its start and every path is warm.
        for (var i = 0; i < 300; i++)
        {
            _values.Update(FRAME, FRAME);
            _sequences.Update(FRAME, FRAME);
        }
    }

    [Benchmark(Baseline = true)]
    public void UpdateValueTweens() => _values.Update(FRAME, FRAME);

    [Benchmark]
    public void UpdateSequenceSteps() => _sequences.Update(FRAME, FRAME);
}

using BenchmarkDotNet.Attributes;
using Lexigrow.Engine.Audio;
using Lexigrow.Sound;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Computing every sound effect, as the game does once at start, against the floor of filling as many samples
/// with one plain sine each.
/// </summary>
[MemoryDiagnoser]
public class SoundEffectsBenchmarks
{
    private int[] lengths = [];

    [GlobalSetup]
    public void Setup() => lengths = [.. SoundEffects.Compute().Values.Select(clip => clip.Samples.Count)];

    [Benchmark(Baseline = true)]
    public float[][] PlainSines()
    {
        var buffers = new float[lengths.Length][];
        for (var b = 0; b < lengths.Length; b++)
        {
            var buffer = new float[lengths[b]];
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] = MathF.Sin(i * 0.0627f);
            }

            buffers[b] = buffer;
        }

        return buffers;
    }

    [Benchmark]
    public Dictionary<string, SoundClip> AllEffects() => SoundEffects.Compute();
}

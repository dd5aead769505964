/*
 * Checks the game's ready-made sound effects and the synthesizer that renders them. The effects
 * are tested as finished clips, by name, for length, loudness, quiet edges and repeatable samples.
 * Tones and noise are mixed straight into a buffer instead, where the raw samples show pitch and
 * seed without the peak scaling that Render adds.
 */
using Lexigrow.Engine.Audio;
using Lexigrow.Sound;

namespace Lexigrow.Tests.Sound;

public class SynthesizerTests
{
    private const int Rate = Synthesizer.SampleRate;

    public static TheoryData<string> Effects => [.. SoundEffects.All.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_IsShortAndSoft_AndNeverClips(string name)
    {
        var clip = SoundEffects.All[name];

        Assert.Equal(Rate, clip.SampleRate);
        Assert.InRange(clip.Seconds, 0.03, 0.8);
        // The small allowance is for the rounding of scaled samples to float, which can land just
        // over 0.5.
        Assert.InRange(Peak(clip.Samples), 0.2, 0.5 + 1e-6);
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) <= Synthesizer.MaxPeak));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_StartsAndEndsInSilence_WithoutAClick(string name)
    {
        var samples = SoundEffects.All[name].Samples;
        var peak = Peak(samples);
        var edge = Rate / 2000; // half a millisecond

        // A clip that began or stopped away from zero would jump there, which is heard as a click.
        // The checks on the edges below also catch a rise that is too steep after a silent first
        // sample.
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        Assert.True(Peak(samples.Take(edge)) < peak / 4, "the effect starts too loud");
        Assert.True(Peak(samples.TakeLast(edge)) < peak / 4, "the effect stops too loud");
    }

    [Fact]
    public void Effects_AreTheSameAtEveryComputation()
    {
        var again = SoundEffects.Compute();

        Assert.Equal(SoundEffects.All.Keys.Order(StringComparer.Ordinal), again.Keys.Order(StringComparer.Ordinal));
        Assert.All(again, pair => Assert.Equal(SoundEffects.All[pair.Key].Samples, pair.Value.Samples));
    }

    [Fact]
    public void AddTo_AddsEveryEffectOnce_AndLeavesThoseAlreadyThere()
    {
        using var sound = new SoundRecorder();
        // This clip takes the coin's name before the effects are added, so the same instance must
        // still be there after two calls.
        var own = new SoundClip([0f, 0.1f, 0f], Rate);
        sound.Add(SoundEffects.Coin, own);

        SoundEffects.AddTo(sound);
        SoundEffects.AddTo(sound);

        Assert.All(SoundEffects.All.Keys, name => Assert.True(sound.Has(name)));
        Assert.Same(own, sound.Clip(SoundEffects.Coin));
        Assert.Same(SoundEffects.All[SoundEffects.Drop], sound.Clip(SoundEffects.Drop));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.9)]
    public void Render_ScalesTheLoudestSampleToThePeak(double peak)
    {
        // The second tone starts at 0.05 s and lasts 0.1 s, so the clip runs to 0.15 s, the end of
        // the latest part, and not to the 0.2 s the lengths add up to.
        var clip = Synthesizer.Render(peak, Sine(0, 0.1, 440, 3), Sine(0.05, 0.1, 660, 2));

        Assert.Equal(peak, Peak(clip.Samples), 5);
        Assert.Equal((int)Math.Round(0.15 * Rate), clip.Samples.Count);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.95)]
    public void Render_RefusesAPeakThatIsSilentOrClipsAfterPitching(double peak)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Synthesizer.Render(peak, Sine(0, 0.1, 440, 1)));
    }

    /// <summary>
    /// A sine crosses zero twice a cycle: 441 Hz over 0.1 s is 44.1 cycles, so about 88 crossings.
    /// The glide averages about 476 Hz over time, (880 - 220) / ln 4, which gives about 95 and
    /// stays inside the 15 percent allowed.
    /// </summary>
    [Theory]
    [InlineData(441, 441, 88)]
    [InlineData(220, 880, 88)]
    public void Tone_SoundsItsFrequency(double fromHz, double toHz, int crossings)
    {
        // a glide from 220 to 880 is evenly spread in pitch, so its middle, and its mean over time, sit near 441
        var buffer = new float[Rate / 10];
        new Tone(0, 0.1, fromHz, toHz, Waveform.Sine, 1, new Envelope(0.001, 0, 0.001)).MixInto(buffer, Rate);

        // Each sample is paired with the next, and a pair counts when just one of the two is
        // negative. Zero counts as not negative, so the silent first sample adds at most one
        // crossing.
        var counted = buffer.Zip(buffer.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);

        Assert.InRange(counted, crossings * 0.85, crossings * 1.15);
    }

    [Fact]
    public void Noise_OfOneSeed_IsTheSame_AndOfAnotherDiffers()
    {
        float[] Of(uint seed)
        {
            var buffer = new float[Rate / 20];
            new Noise(0, 0.05, 1000, 3000, 1, new Envelope(0.005, 0, 0.005), seed).MixInto(buffer, Rate);
            return buffer;
        }

        Assert.Equal(Of(5), Of(5));
        Assert.NotEqual(Of(5), Of(6));
        // Two silent buffers would be equal too, so the noise must also be heard.
        Assert.True(Peak(Of(5)) > 0.01);
    }

    private static Tone Sine(double start, double length, double hz, double level) =>
        new(start, length, hz, hz, Waveform.Sine, level, new Envelope(0.01, 0.05, 0.02));

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}

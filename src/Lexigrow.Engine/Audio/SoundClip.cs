namespace Lexigrow.Engine.Audio;

/// <summary>A short mono sound as samples between -1 and 1 at a sample rate, as the game computed it.</summary>
public sealed class SoundClip
{
    /// <summary>A clip of the samples at the rate in samples a second.</summary>
    public SoundClip(float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (samples.Length == 0)
        {
            throw new ArgumentException("A sound clip holds at least one sample.", nameof(samples));
        }

        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The samples, one a frame.</summary>
    public IReadOnlyList<float> Samples { get; }

    /// <summary>Samples a second.</summary>
    public int SampleRate { get; }

    /// <summary>The clip's length in seconds.</summary>
    public double Seconds => (double)Samples.Count / SampleRate;
}

using Lexigrow.Engine.Audio;

namespace Lexigrow.Sound;

/// <summary>Computes an effect from its parts: they are mixed into one buffer, which is then scaled to the effect's peak.</summary>
public static class Synthesizer
{
    /// <summary>The sample rate of every computed effect.</summary>
    public const int SampleRate = 44100;

    /// <summary>The loudest peak an effect may be given, so that nothing clips after pitching and mixing.</summary>
    public const double MaxPeak = 0.9;

    /// <summary>The effect of the parts, its loudest sample at the peak (between 0 and <see cref="MaxPeak"/>).</summary>
    public static SoundClip Render(double peak, params ISoundPart[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(peak);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(peak, MaxPeak);
        if (parts.Length == 0)
        {
            throw new ArgumentException("An effect has at least one part.", nameof(parts));
        }

        var seconds = parts.Max(part => part.Start + part.Length);
        var buffer = new float[(int)Math.Round(seconds * SampleRate)];
        foreach (var part in parts)
        {
            part.MixInto(buffer, SampleRate);
        }

        var loudest = buffer.Max(MathF.Abs);
        if (loudest > 0)
        {
            var scale = (float)(peak / loudest);
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= scale;
            }
        }

        return new SoundClip(buffer, SampleRate);
    }
}

namespace Lexigrow.Sound;

/// <summary>
/// A tone that glides from one frequency to another (evenly in pitch) under an envelope, with an optional
/// vibrato of a depth in semitones at a rate in hertz.
/// </summary>
public sealed record Tone(double Start, double Length, double FromHz, double ToHz, Waveform Wave, double Level, Envelope Envelope) : ISoundPart
{
    /// <summary>The vibrato's depth in semitones, 0 for none.</summary>
    public double VibratoDepth { get; init; }

    /// <summary>The vibrato's rate in hertz.</summary>
    public double VibratoRate { get; init; } = 6;

    /// <inheritdoc/>
    public void MixInto(float[] buffer, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var first = (int)Math.Round(Start * sampleRate);
        var samples = Math.Min((int)Math.Round(Length * sampleRate), buffer.Length - first);
        var phase = 0.0;

        // an even glide in pitch multiplies the frequency by the same step every sample
        var step = samples > 1 ? Math.Pow(ToHz / FromHz, 1.0 / (samples - 1)) : 1;
        var hz = FromHz;
        for (var i = 0; i < samples; i++, hz *= step)
        {
            var bent = VibratoDepth == 0 ? hz : hz * Math.Pow(2, VibratoDepth * Math.Sin(2 * Math.PI * VibratoRate * i / sampleRate) / 12);
            phase += 2 * Math.PI * bent / sampleRate;
            buffer[first + i] += (float)(Level * Envelope.At(i, samples, sampleRate) * Shape(phase));
        }
    }

    private double Shape(double phase) => Wave switch
    {
        Waveform.Triangle => Math.Sin(phase) - (Math.Sin(3 * phase) / 9) + (Math.Sin(5 * phase) / 25),
        Waveform.Bell => Math.Sin(phase) + (0.3 * Math.Sin(2 * phase)) + (0.12 * Math.Sin(3 * phase)),
        _ => Math.Sin(phase),
    };
}

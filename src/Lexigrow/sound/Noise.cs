namespace Lexigrow.Sound;

/// <summary>
/// A breath of noise under an envelope, softened by a low-pass filter whose cutoff glides from one frequency to
/// another; the same seed gives the same noise.
/// </summary>
public sealed record Noise(double Start, double Length, double FromCutoffHz, double ToCutoffHz, double Level, Envelope Envelope, uint Seed) : ISoundPart
{
    /// <inheritdoc/>
    public void MixInto(float[] buffer, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var first = (int)Math.Round(Start * sampleRate);
        var samples = Math.Min((int)Math.Round(Length * sampleRate), buffer.Length - first);
        var state = Seed == 0 ? 1u : Seed;
        double low = 0, lower = 0;
        for (var i = 0; i < samples; i++)
        {
            // xorshift: a small generator of its own, so the noise is the same on every machine and run
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (state / (double)uint.MaxValue * 2) - 1;
            var progress = samples > 1 ? (double)i / (samples - 1) : 0;
            var cutoff = FromCutoffHz * Math.Pow(ToCutoffHz / FromCutoffHz, progress);
            var alpha = 1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate);

            // two poles: a gentler noise than one gives
            low += alpha * (white - low);
            lower += alpha * (low - lower);
            buffer[first + i] += (float)(Level * Envelope.At(i, samples, sampleRate) * lower);
        }
    }
}

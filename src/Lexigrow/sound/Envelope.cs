namespace Lexigrow.Sound;

/// <summary>
/// The loudness of a sound over its length: a smooth rise over the attack, a fall to a third over every decay
/// (none when the decay is 0), and a smooth fade over the release into its last sample. It is 0 at the first and at
/// the last sample, so that a sound never starts or stops with a click.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Release)
{
    /// <summary>The gain, from 0 to 1, at a sample of a sound of the given number of samples.</summary>
    public double At(int sample, int samples, int sampleRate)
    {
        if (sample <= 0 || sample >= samples - 1)
        {
            return 0;
        }

        var time = (double)sample / sampleRate;
        var rise = time < Attack ? Smooth(time / Attack) : 1;
        var fall = Decay > 0 && time > Attack ? Math.Exp(-(time - Attack) / Decay) : 1;
        var left = (double)(samples - 1 - sample) / sampleRate;
        var fade = left < Release ? Smooth(left / Release) : 1;
        return rise * fall * fade;
    }

    // a quarter sine squared: flat at both ends, so the joins are smooth too
    private static double Smooth(double x)
    {
        var s = Math.Sin(Math.PI / 2 * x);
        return s * s;
    }
}

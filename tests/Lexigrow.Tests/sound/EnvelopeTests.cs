/*
 * Samples an envelope's gain at chosen positions and compares it with values worked out by hand
 * for the attack, decay and release. Each test builds its own envelope and asks for the gain by
 * sample index, sound length and rate.
 */
using Lexigrow.Sound;

namespace Lexigrow.Tests.Sound;

public class EnvelopeTests
{
    /// <summary>
    /// At 1000 samples a second one sample is one millisecond, so 0.02 s is 20 samples.
    /// </summary>
    private const int Rate = 1000;

    [Theory]
    [InlineData(0.01, 0.05, 0.02)]
    [InlineData(0.001, 0, 0.001)]
    [InlineData(0.3, 0, 0.3)]
    public void At_IsZeroAtTheFirstAndLastSample_AndNeverAboveOne(double attack, double decay, double release)
    {
        var envelope = new Envelope(attack, decay, release);
        var gains = Enumerable.Range(0, 200).Select(i => envelope.At(i, 200, Rate)).ToList();

        Assert.Equal(0, gains[0]);
        Assert.Equal(0, gains[^1]);
        Assert.All(gains, gain => Assert.InRange(gain, 0, 1));
    }

    [Fact]
    public void At_RisesOverTheAttack_HoldsWithoutDecay_AndFadesOverTheRelease()
    {
        var envelope = new Envelope(0.02, 0, 0.05);

        Assert.Equal(0.5, envelope.At(10, 200, Rate), 6);
        Assert.Equal(1, envelope.At(20, 200, Rate), 6);
        Assert.Equal(1, envelope.At(100, 200, Rate), 6);
        // The release ends on sample 199 and takes 50 samples: (199 - 174) / 50 = 0.5.
        Assert.Equal(0.5, envelope.At(174, 200, Rate), 6);
        Assert.True(envelope.At(190, 200, Rate) < envelope.At(180, 200, Rate));
    }

    [Fact]
    public void At_FallsToAboutAThirdOverEveryDecay()
    {
        var envelope = new Envelope(0.01, 0.03, 0.001);

        // The decay starts after the 10 attack samples, so sample 40 is one decay of 30 in, and 70
        // is two.
        Assert.Equal(Math.Exp(-1), envelope.At(40, 500, Rate), 6);
        Assert.Equal(Math.Exp(-2), envelope.At(70, 500, Rate), 6);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    [InlineData(-3, 10)]
    public void At_OutsideTheSound_IsZero(int sample, int samples)
    {
        Assert.Equal(0, new Envelope(0.01, 0, 0.01).At(sample, samples, Rate));
    }
}

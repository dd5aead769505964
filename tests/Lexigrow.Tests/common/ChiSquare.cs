namespace Lexigrow.Tests.Common;

/// <summary>Pearson's goodness-of-fit test of counted draws against equal chances.</summary>
internal static class ChiSquare
{
    // the standard normal quantile that leaves 0.001 above it
    private const double ZAtOneInAThousand = 3.090232;

    /// <summary>The statistic of the counts against a uniform spread of their total.</summary>
    public static double OfUniform(IReadOnlyCollection<int> counts)
    {
        ArgumentNullException.ThrowIfNull(counts);
        var expected = counts.Sum() / (double)counts.Count;
        return counts.Sum(count => (count - expected) * (count - expected) / expected);
    }

    /// <summary>
    /// The value a uniform source exceeds with a chance of 0.001, for the given degrees of freedom (Wilson and
    /// Hilferty's cube-root form: from 4 degrees of freedom up at most 1.5 % above the tables' values).
    /// </summary>
    public static double CriticalAtOneInAThousand(int degreesOfFreedom)
    {
        var k = (double)degreesOfFreedom;
        var spread = 2 / (9 * k);
        return k * Math.Pow(1 - spread + (ZAtOneInAThousand * Math.Sqrt(spread)), 3);
    }
}

namespace Lexigrow.Tests.Common;

/// <summary>Pearson's goodness-of-fit test of counted draws against equal chances, or against weighted ones.</summary>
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

    /// <summary>The statistic of the counts against the shares of their total that the weights give, in the same order.</summary>
    public static double OfWeights(IReadOnlyList<int> counts, IReadOnlyList<long> weights)
    {
        ArgumentNullException.ThrowIfNull(counts);
        ArgumentNullException.ThrowIfNull(weights);
        var (total, weight) = ((double)counts.Sum(), (double)weights.Sum());
        return counts.Select((count, i) => (Count: count, Expected: total * weights[i] / weight))
            .Sum(cell => (cell.Count - cell.Expected) * (cell.Count - cell.Expected) / cell.Expected);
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

using System.Globalization;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// How long the reliability runs are. By default they are small, so that a plain test run stays quick, and their
/// seeds are fixed. With LEXIGROW_RELIABILITY=1 they run their full counts, times LEXIGROW_RELIABILITY_SCALE
/// when it is set, from a fresh seed each time. LEXIGROW_RELIABILITY_SEED replays a reported seed.
/// </summary>
internal static class ReliabilityRun
{
    public const string SwitchVariable = "LEXIGROW_RELIABILITY";
    public const string ScaleVariable = "LEXIGROW_RELIABILITY_SCALE";
    public const string SeedVariable = "LEXIGROW_RELIABILITY_SEED";

    /// <summary>True when the full runs are switched on.</summary>
    public static bool IsFull => Environment.GetEnvironmentVariable(SwitchVariable) == "1";

    /// <summary>The bounded count by default; with the switch, the full count times the scale, at least 1.</summary>
    public static int Count(int bounded, int full) => IsFull ? Math.Max(1, (int)Math.Round(full * Scale())) : bounded;

    /// <summary>The seed to replay when one is given; else the fixed one by default, or a fresh one with the switch.</summary>
    public static int Seed(int fixedSeed)
    {
        if (Environment.GetEnvironmentVariable(SeedVariable) is { Length: > 0 } given)
        {
            return int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
                ? seed
                : throw new InvalidOperationException($"{SeedVariable}=\"{given}\" is not a whole number.");
        }

        return IsFull ? Random.Shared.Next() : fixedSeed;
    }

    /// <summary>How to run one seed again, for a failure message.</summary>
    public static string Replay(int seed) => string.Create(CultureInfo.InvariantCulture, $"seed {seed} (replay with {SeedVariable}={seed})");

    private static double Scale()
    {
        if (Environment.GetEnvironmentVariable(ScaleVariable) is not { Length: > 0 } given)
        {
            return 1;
        }

        return double.TryParse(given, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale > 0
            ? scale
            : throw new InvalidOperationException($"{ScaleVariable}=\"{given}\" is not a positive number.");
    }
}

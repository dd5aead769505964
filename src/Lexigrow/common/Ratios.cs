namespace Lexigrow.Common;

/// <summary>Parts of a whole, as ratios held in 0..1 and as percentages.</summary>
internal static class Ratios
{
    /// <summary>Value over Total, held in 0..1; 0 when Total is 0.</summary>
    public static float Of(float value, float total)
    {
        if (total == 0)
        {
            return 0;
        }

        var ratio = value / total;
        return ratio <= 0 ? 0 : MathF.Min(ratio, 1);
    }

    /// <summary>The ratio of Value over Total, in percent.</summary>
    public static float Percentage(float value, float total) => InPercent(Of(value, total));

    /// <summary>A ratio in percent.</summary>
    public static float InPercent(float ratio) => ratio * 100;
}

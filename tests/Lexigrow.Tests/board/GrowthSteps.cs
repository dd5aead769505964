using System.Globalization;
using Lexigrow.Common;

namespace Lexigrow.Tests.Board;

/// <summary>Growth steps written as "level:size" pairs separated by spaces, in list order.</summary>
internal static class GrowthSteps
{
    public static List<LetterExpansionData> Parse(string steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        return [.. steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step =>
        {
            var parts = step.Split(':');
            return new LetterExpansionData(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        })];
    }
}

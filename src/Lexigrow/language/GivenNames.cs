using System.Globalization;
using System.Reflection;
using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>The table of given names, one a line in the text packed into the game's assembly, and names drawn from it.</summary>
internal static class GivenNames
{
    private const string ResourceName = "Lexigrow.Language.GivenNames.txt";

    /// <summary>2,738 distinct given names in roughly alphabetical order.</summary>
    public static IReadOnlyList<string> All { get; } = Read();

    /// <summary>A name of the table followed at once by a number below 10,000, both drawn by the tick-seeded generator.</summary>
    public static string Random() =>
        All[TickSeededRandom.Next(0, All.Count)] + TickSeededRandom.Next(0, 10000).ToString(CultureInfo.InvariantCulture);

    private static string[] Read()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The assembly holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}

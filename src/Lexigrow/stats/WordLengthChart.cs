using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Stats;

/// <summary>
/// A bar chart of the words written by length, drawn with the interface's shapes: one bar a length from two
/// letters to <see cref="LanguageStatistics.LongestCountedLength"/> (which counts the longer words too), its
/// height in proportion to the most common length, its count above it. Without words a line says so instead.
/// </summary>
public sealed class WordLengthChart : Component
{
    /// <summary>The bars, the first for two letters.</summary>
    public required Image[] Bars { get; init; }

    /// <summary>The count over each bar.</summary>
    public required Label[] Counts { get; init; }

    /// <summary>The line shown while there are no words.</summary>
    public required Label Empty { get; init; }

    /// <summary>The height of the chart's baseline in the parent.</summary>
    public float Baseline { get; init; }

    /// <summary>The height of the tallest bar.</summary>
    public float MaxHeight { get; init; } = 120;

    /// <summary>The colour of a bar with words.</summary>
    public Color Filled { get; init; }

    /// <summary>The colour of a length without words, a stub on the baseline.</summary>
    public Color Unfilled { get; init; }

    /// <summary>Draws the bars of the statistics.</summary>
    public void Show(LanguageStatistics statistics)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        var most = 0;
        for (var i = 0; i < Bars.Length; i++)
        {
            most = Math.Max(most, statistics.WordsOfLength(i + 2));
        }

        Empty.SceneObject.SetActive(most == 0);
        for (var i = 0; i < Bars.Length; i++)
        {
            var count = statistics.WordsOfLength(i + 2);
            var height = count == 0 ? 3 : Math.Max(6, MaxHeight * count / most);
            var bar = Bars[i];
            bar.Color = count == 0 ? Unfilled : Filled;
            bar.Rect.Size = new Vec2(bar.Rect.Size.X, height);
            bar.Rect.AnchoredPosition = new Vec3(bar.Rect.AnchoredPosition.X, Baseline + (height / 2), 0);
            var label = Counts[i];
            label.Text = count == 0 ? "" : StatisticsFormat.Count(count);
            label.Rect.AnchoredPosition = new Vec3(label.Rect.AnchoredPosition.X, Baseline + height + 8, 0);
        }
    }
}

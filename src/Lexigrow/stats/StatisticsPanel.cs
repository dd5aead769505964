using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Stats;

/// <summary>
/// The statistics screen: the figures of the language on show, one row each, and the chart of words by length.
/// The rows of the share of best-paying turns and of the player's own words show only once there is something
/// to count; the rows shown stand evenly around their middle.
/// </summary>
public sealed class StatisticsPanel : MenuPanel
{
    /// <summary>The rows, one a figure, in <see cref="StatisticsRow"/> order.</summary>
    public required RectTransform[] Rows { get; init; }

    /// <summary>The value label of each row.</summary>
    public required Label[] Values { get; init; }

    /// <summary>The name of the language the figures are of.</summary>
    public required Label LanguageName { get; init; }

    /// <summary>The chart of words by length.</summary>
    public required WordLengthChart Chart { get; init; }

    /// <summary>The texts that the values are written with: time units, the coins spent on exchanges and on hints, the share.</summary>
    public required StatisticsValueTexts Texts { get; init; }

    /// <summary>The middle of the rows' block, and the distance between two rows.</summary>
    public (float Middle, float Step) Layout { get; init; } = (128, 19);

    /// <inheritdoc/>
    protected override void Refresh()
    {
        var languages = LanguageManager.Instance!;
        var language = languages.SelectedLanguage;
        var statistics = StatisticsKeeper.Instance!.Of(language);
        LanguageName.Text = languages.GetLanguageTitle();
        string[] values =
        [
            StatisticsFormat.Count(statistics.GamesStarted),
            StatisticsFormat.Count(statistics.TurnsConfirmed),
            StatisticsFormat.Count(statistics.TurnsRefused),
            StatisticsFormat.Count(statistics.WordsWritten),
            StatisticsFormat.Count(statistics.DistinctWords.Count),
            StatisticsFormat.Word(statistics.LongestWord, language),
            StatisticsFormat.BestTurn(statistics, language),
            StatisticsFormat.Count(statistics.CoinsEarned),
            StatisticsFormat.Spent(Texts.Spent, language, statistics.CoinsSpentOnExchanges, statistics.Exchanges),
            StatisticsFormat.Spent(Texts.HintsSpent, language, statistics.CoinsSpentOnHints, statistics.Hints),
            StatisticsFormat.Time(statistics.SecondsPlayed, language, Texts.Hours, Texts.Minutes, Texts.Seconds),
            StatisticsFormat.Fill(Texts.Share, language, StatisticsFormat.Percent(statistics.TurnsPaidBest, statistics.TurnsWithBestKnown), statistics.TurnsPaidBest, statistics.TurnsWithBestKnown),
            StatisticsFormat.Count(statistics.OwnWordsWritten),
        ];
        bool[] shown = [.. Enumerable.Repeat(true, values.Length)];
        shown[(int)StatisticsRow.BestPossible] = statistics.TurnsWithBestKnown > 0;
        shown[(int)StatisticsRow.OwnWords] = statistics.OwnWordsWritten > 0;
        var top = Layout.Middle + ((shown.Count(row => row) - 1) * Layout.Step / 2);
        for (var i = 0; i < Rows.Length; i++)
        {
            Values[i].Text = values[i];
            Rows[i].SceneObject.SetActive(shown[i]);
            if (shown[i])
            {
                Rows[i].AnchoredPosition = new Vec3(Rows[i].AnchoredPosition.X, top, 0);
                top -= Layout.Step;
            }
        }

        Chart.Show(statistics);
    }
}

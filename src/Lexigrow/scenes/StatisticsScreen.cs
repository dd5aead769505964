/*
 * Lays out the statistics card: a band for each figure in RowNames, then a chart with one bar for
 * each counted word length. Build asks Row for the bands and Chart for the bars, and hands their
 * labels to a StatisticsPanel, as no figures are read or written here. Fixed texts go into the
 * translations list that MenuCard.Build returns and that Chart and the footer also receive. The
 * panel is created after those parts because it takes them as properties, and the close button is
 * subscribed last because it calls the panel.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Stats;

namespace Lexigrow.Scenes;

/// <summary>The statistics panel: the figures of the language on show, row by row, a bar chart of words by length, and a close button.</summary>
public static class StatisticsScreen
{
    /// <summary>
    /// The height on the card where the bars stand; the line, counts, length labels and empty
    /// message are placed relative to it.
    /// </summary>
    private const float ChartBaseline = -200;
    /// <summary>
    /// The distance between the centres of neighbouring bars, and also the width of the labels
    /// above and below them.
    /// </summary>
    private const float BarStep = 26;

    /// <summary>
    /// The order decides the index of each row. The panel receives the rows and value labels as
    /// plain arrays without names, so inserting or moving an entry here has to be matched where the
    /// values are filled in.
    /// </summary>
    private static readonly List<LanguageStringModel>[] RowNames =
    [
        StatisticsTexts.GamesStarted,
        StatisticsTexts.TurnsConfirmed,
        StatisticsTexts.TurnsRefused,
        StatisticsTexts.WordsWritten,
        StatisticsTexts.DistinctWords,
        StatisticsTexts.LongestWord,
        StatisticsTexts.BestTurn,
        StatisticsTexts.CoinsEarned,
        StatisticsTexts.CoinsSpent,
        StatisticsTexts.HintsSpent,
        StatisticsTexts.TimePlayed,
        StatisticsTexts.BestPossible,
        StatisticsTexts.OwnWords,
    ];

    /// <summary>Builds the panel, hidden, and returns it.</summary>
    public static StatisticsPanel Build(Scene scene, Transform canvas)
    {
        var (dim, screen, card, translations) = MenuCard.Build(scene, canvas, "Statistics", new Vec2(340, 616), 284, StatisticsTexts.Title);
        // Left out of the translations; the panel gets this label as LanguageName.
        var language = InterfaceKit.TextElement(scene, "Language", card, new Vec2(300, 18), new Vec3(0, 262, 0), "", 12.5f, Palette.Locked, bold: true);

        var rows = new RectTransform[RowNames.Length];
        var values = new Label[RowNames.Length];
        // Only the name goes into the translations, since it is fixed text, while the value label
        // is kept for the panel at the same index as its row.
        for (var i = 0; i < RowNames.Length; i++)
        {
            (rows[i], values[i], var name) = Row(scene, card, i);
            translations.Add(new(name, RowNames[i]));
        }

        InterfaceKit.Fill(InterfaceKit.Element(scene, "Divider", card, new Vec2(300, 1.5f), new Vec3(0, -2, 0)), Palette.PanelEdge, Shape.Rectangle);
        var chartTitle = InterfaceKit.TextElement(scene, "Chart Title", card, new Vec2(300, 22), new Vec3(0, -20, 0), "", 15, Palette.Text, bold: true);
        translations.Add(new(chartTitle, StatisticsTexts.ChartTitle));
        var chart = Chart(scene, card, translations);

        var close = MenuCard.Footer(scene, card, "Statistics", -246, StatisticsTexts.Keys, translations);

        // In the pairs for exchanges and hints the plural text comes first and the singular
        // second. All of these texts have the same type, so the compiler would not notice a swap.
        var panel = screen.SceneObject.AddComponent(new StatisticsPanel
        {
            Dim = dim,
            Translations = translations,
            Rows = rows,
            Values = values,
            LanguageName = language,
            Chart = chart,
            Texts = new StatisticsValueTexts((StatisticsTexts.ExchangesCount, StatisticsTexts.OneExchange), (StatisticsTexts.HintsCount, StatisticsTexts.OneHint), StatisticsTexts.Share, StatisticsTexts.Hours, StatisticsTexts.Minutes, StatisticsTexts.Seconds),
        });
        close.OnClick.Subscribe(panel.Hide);
        return panel;
    }

    // a band across the card with the figure's name on the left and its value on the right; every other band is shaded
    private static (RectTransform Row, Label Value, Label Name) Row(Scene scene, RectTransform card, int index)
    {
        // The band is created at the card's centre, on top of the others. No position is set here;
        // the panel receives the bands through Rows.
        var row = InterfaceKit.Element(scene, "Row", card, new Vec2(304, 19), Vec3.Zero);
        // Indexes 0, 2, 4 and so on are shaded, so the first band is a shaded one.
        if (index % 2 == 0)
        {
            InterfaceKit.Fill(row, Palette.PanelEdge with { A = 0.35f }, Shape.RoundedRectangle, 0.5f);
        }

        // The name starts at the left and the value ends at the right; their boxes overlap in the
        // middle, so a long name leaves less room for the value.
        var name = InterfaceKit.TextElement(scene, "Name", row, new Vec2(180, 18), new Vec3(-52, 0, 0), "", 11.5f, Palette.TextMuted, align: TextAlign.Left);
        var value = InterfaceKit.TextElement(scene, "Value", row, new Vec2(150, 18), new Vec3(69, 0, 0), "", 12, Palette.Text, bold: true, align: TextAlign.Right);
        return (row, value, name);
    }

    private static WordLengthChart Chart(Scene scene, RectTransform card, List<TextTranslationData> translations)
    {
        // Bars start at words of two letters, hence one fewer than the longest length. If that
        // were 10, there would be 9 bars, for 2 to 9 and "10+".
        var lengths = LanguageStatistics.LongestCountedLength - 1;
        var bars = new Image[lengths];
        var counts = new Label[lengths];
        InterfaceKit.Fill(InterfaceKit.Element(scene, "Baseline", card, new Vec2(BarStep * lengths, 1.5f), new Vec3(0, ChartBaseline - 1, 0)), Palette.PanelEdge, Shape.Rectangle);
        for (var i = 0; i < lengths; i++)
        {
            // Centres the bars around zero: with 9 bars the first is at -4 * 26 = -104, the fifth
            // at 0 and the last at 104. Dividing by 2f keeps the half step that an even number of
            // bars needs.
            var x = (i - ((lengths - 1) / 2f)) * BarStep;
            bars[i] = InterfaceKit.Fill(InterfaceKit.Element(scene, "Bar", card, new Vec2(18, 3), new Vec3(x, ChartBaseline, 0)), Palette.Locked, Shape.RoundedRectangle, 0.35f);
            counts[i] = InterfaceKit.TextElement(scene, "Count", card, new Vec2(BarStep, 12), new Vec3(x, ChartBaseline + 8, 0), "", 9.5f, Palette.Text, bold: true);
            // Index 0 stands for length 2. The last bar has a plus sign because it is labelled as
            // covering longer words too.
            var length = i + 2 == LanguageStatistics.LongestCountedLength ? $"{i + 2}+" : $"{i + 2}";
            InterfaceKit.TextElement(scene, "Length", card, new Vec2(BarStep, 12), new Vec3(x, ChartBaseline - 11, 0), length, 9.5f, Palette.TextMuted);
        }

        var empty = InterfaceKit.TextElement(scene, "No Words", card, new Vec2(290, 18), new Vec3(0, ChartBaseline + 60, 0), "", 11.5f, Palette.TextMuted);
        translations.Add(new(empty, StatisticsTexts.NoWords));
        // A MaxHeight of 130 above the baseline at -200 reaches -70, which leaves room for a count
        // below the chart's title.
        return card.SceneObject.AddComponent(new WordLengthChart
        {
            Bars = bars,
            Counts = counts,
            Empty = empty,
            Baseline = ChartBaseline,
            MaxHeight = 130,
            Filled = Palette.Locked,
            Unfilled = Palette.PanelEdge,
        });
    }
}

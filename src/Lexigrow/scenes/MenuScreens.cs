using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;

namespace Lexigrow.Scenes;

/// <summary>The statistics and the settings: their panels over everything else and the start screen's buttons to them.</summary>
public static class MenuScreens
{
    /// <summary>Builds the panels, hidden, and hands them to the key map.</summary>
    public static void Build(Scene scene, Transform canvas, RectTransform startScreen, KeyMap keys)
    {
        var statistics = StatisticsScreen.Build(scene, canvas);
        var settings = SettingsScreen.Build(scene, canvas);
        StartScreen.BuildMenuButtons(scene, startScreen, statistics, settings);
        keys.Statistics = statistics;
        keys.Settings = settings;
    }
}

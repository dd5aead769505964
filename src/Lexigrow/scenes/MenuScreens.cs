using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The statistics and the settings: their panels over everything else, the start screen's buttons to them, and their keys.</summary>
public static class MenuScreens
{
    /// <summary>Builds the panels, hidden, and their keys, which act after the keyboard's play.</summary>
    public static void Build(Scene scene, Transform canvas, RectTransform startScreen, PlayGate gate)
    {
        var statistics = StatisticsScreen.Build(scene, canvas);
        var settings = SettingsScreen.Build(scene, canvas);
        StartScreen.BuildMenuButtons(scene, startScreen, statistics, settings);
        scene.CreateObject("Menu Keys").AddComponent(new MenuKeys { Statistics = statistics, Settings = settings, Gate = gate });
    }
}

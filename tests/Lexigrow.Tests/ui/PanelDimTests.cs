using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Scenes;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.Tests.Input;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class PanelDimTests
{
    /// <summary>The panel with a dim behind it, and the window's width and height: the default, a tall and a wide one.</summary>
    public static TheoryData<string, int, int> Panels
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var panel in new[] { "exchange", "question", "help", "statistics", "settings" })
            {
                foreach (var (width, height) in new[] { (540, 960), (400, 1150), (1200, 500) })
                {
                    data.Add(panel, width, height);
                }
            }

            return data;
        }
    }

    // the dim covers the whole window, letterbox included, and fades in and out while only the panel grows and
    // shrinks: a dim shrinking with the panel would half shade what lies around it
    [Theory]
    [MemberData(nameof(Panels))]
    public void OpeningAndClosing_FadeTheDimOverTheWholeWindowWhileThePanelScales(string panel, int width, int height)
    {
        using var player = Started(width, height);
        var (open, close, scaled) = Panel(panel, player);
        var full = new Vec2(width, height);

        open();
        var opening = Fade(player, scaled, full, shown: true);
        Assert.Equal(opening.Order(), opening);
        Assert.True(opening[0] < Palette.Dim.A / 2, "the dim fades in");
        player.Host.RunSeconds(0.5);
        Assert.Equal([(full, Palette.Dim.A)], Dims(player, full));

        close();
        var closing = Fade(player, scaled, full, shown: false);
        Assert.Equal(closing.OrderDescending(), closing);
        Assert.True(closing[^1] < Palette.Dim.A / 2, "the dim fades out");
        player.Host.RunSeconds(0.5);
        Assert.Empty(Dims(player, full));
    }

    // a press beside the letterboxed interface, in a band the dim darkens, must not reach the board behind it
    [Theory]
    [MemberData(nameof(Panels))]
    public void WhileShown_TheDimTakesPressesAllOverTheWindow(string panel, int width, int height)
    {
        using var player = Started(width, height);
        var (open, _, _) = Panel(panel, player);
        open();
        player.Host.RunSeconds(0.5);
        var scene = player.Host.Loop.Scenes.Current!;

        foreach (var (x, y) in new[] { (1f, 1f), (width - 1f, height - 1f), (1f, height - 1f), (width - 1f, 1f), (width / 2f, height / 2f) })
        {
            var hit = InterfaceInput.HitTest(scene, new Vec2(x, y));
            Assert.True(hit is not null, $"a press at ({x}, {y}) passes the dim");
        }
    }

    private static Player Started(int width, int height)
    {
        var player = new Player(screenWidth: width, screenHeight: height);
        player.Start();
        return player;
    }

    // opens and closes the panel as a player does, and gives the element that scales
    private static (Action Open, Action Close, Transform Scaled) Panel(string panel, Player player)
    {
        var keys = new KeyboardPlayer(player);
        var ui = player.Host.Find<UIManager>()!;
        return panel switch
        {
            "exchange" => (() => Tap(player, "Exchange Button"), ui.CloseChangeLettersScreen, ui.ChangeLetterScreen!),
            "question" => (() => AskToRestart(player), keys.Prompt.Cancel, keys.Prompt.Transform),
            "statistics" => (() => player.Host.KeyPress(Key.F3), player.Host.Find<StatisticsPanel>()!.Hide, player.Host.Find<StatisticsPanel>()!.Transform),
            "settings" => (() => player.Host.KeyPress(Key.F5), player.Host.Find<SettingsPanel>()!.Hide, player.Host.Find<SettingsPanel>()!.Transform),
            _ => (() => player.Host.KeyPress(Key.H), keys.Help.Hide, keys.Help.Transform),
        };
    }

    private static void Tap(Player player, string button)
    {
        var (x, y) = player.Host.ScreenPointOf(player.Button(button));
        player.Host.Tap(x, y);
    }

    // R asks before it sends a placed letter back
    private static void AskToRestart(Player player)
    {
        player.Deal("A");
        player.Place(0, 0, 0);
        player.Host.KeyPress(Key.R);
    }

    // the dim's opacity frame by frame while the panel grows or shrinks; the dim stays the whole window's size
    private static List<float> Fade(Player player, Transform scaled, Vec2 full, bool shown)
    {
        var alphas = new List<float>();
        var panelScales = new List<float>();
        for (var frame = 0; shown ? scaled.LocalScale.X < 1 : scaled.LocalScale.X > 0 || Dims(player, full).Count > 0; frame++)
        {
            Assert.True(frame < 60, "the scaling ends");
            player.Host.RunFrames(1);
            var dims = Dims(player, full);
            Assert.InRange(dims.Count, 0, 1);
            if (dims.Count == 1)
            {
                alphas.Add(dims[0].Alpha);
                panelScales.Add(scaled.LocalScale.X);
            }
        }

        Assert.True(alphas.Count >= 5, "the dim shows for most of the scaling");
        Assert.True(panelScales[0] < 0.5f || shown is false, "the panel grows meanwhile");
        Assert.True(panelScales[^1] < 0.5f || shown, "the panel shrinks meanwhile");
        return alphas;
    }

    // the dim shade's rectangles drawn this frame with their opacity; each covers the whole window
    private static List<(Vec2 Size, float Alpha)> Dims(Player player, Vec2 full)
    {
        var found = new List<(Vec2, float)>();
        foreach (var command in player.Host.Loop.BuildDrawList().Commands)
        {
            var c = command.Color;
            if (command.Kind == DrawKind.Rectangle && c.R == Palette.Dim.R && c.G == Palette.Dim.G && c.B == Palette.Dim.B && c.A > 0)
            {
                Assert.Equal((full * 0.5f, full), (command.Center, command.Size));
                found.Add((command.Size, c.A));
            }
        }

        return found;
    }
}

/*
 * Steps a running game frame by frame while the exchange screen closes, and judges the dim by the
 * draw list, so it checks what is really drawn and not what scene objects claim. Each frame that
 * still draws the dim adds its opacity and the panel's scale to two parallel lists, which are
 * compared once the closing ends. Dims tells the shade from other commands by kind and colour.
 */
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Scenes;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.UI;

public sealed class ExchangeDimTests
{
    [Fact]
    public void Closing_FadesTheDimOverTheWholeScreenWhileThePanelShrinks()
    {
        using var player = new Player();
        player.Start();
        var screen = new ExchangeScreenPlayer(player);
        var full = new Vec2(player.Host.Loop.Screen.Width, player.Host.Loop.Screen.Height);
        screen.Open();
        var open = Dims(player);
        Assert.Equal([(full, Palette.Dim.A)], open);

        screen.Screens.CloseChangeLettersScreen();
        var alphas = new List<float>();
        var panelScales = new List<float>();
        // Runs until the screen is hidden and the dim is gone as well, since either may end first;
        // the 60 frame cap turns a closing that never ends into a failure.
        for (var frame = 0; !screen.IsHidden || Dims(player).Count > 0; frame++)
        {
            Assert.True(frame < 60, "the closing ends");
            player.Host.RunFrames(1);
            var dims = Dims(player);
            Assert.InRange(dims.Count, 0, 1);
            if (dims.Count == 1)
            {
                Assert.Equal(full, dims[0].Size);
                alphas.Add(dims[0].Alpha);
                panelScales.Add(screen.Screens.ChangeLetterScreen!.LocalScale.X);
            }
        }

        Assert.True(alphas.Count >= 5, "the dim shows for most of the closing");
        // Sorting changes nothing only if the opacity never rises from one frame to the next;
        // equal neighbours pass.
        Assert.Equal(alphas.OrderDescending(), alphas);
        Assert.True(alphas[^1] < Palette.Dim.A / 2);
        Assert.True(panelScales[^1] < 0.5f, "the panel shrinks meanwhile");
        player.Host.RunSeconds(0.5);
        Assert.Empty(Dims(player));
    }

    // the dim shade's rectangles drawn this frame, with their opacity
    private static List<(Vec2 Size, float Alpha)> Dims(Player player)
    {
        var found = new List<(Vec2, float)>();
        foreach (var command in player.Host.Loop.BuildDrawList().Commands)
        {
            var c = command.Color;
            if (command.Kind == DrawKind.Rectangle && c.R == Palette.Dim.R && c.G == Palette.Dim.G && c.B == Palette.Dim.B && c.A > 0)
            {
                found.Add((command.Size, c.A));
            }
        }

        return found;
    }
}

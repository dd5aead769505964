using Lexigrow.Engine.Presentation;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Letters;

public sealed class CarriedTileLookTests
{
    // a tile carried over the action buttons: drawn in its own colours, larger than the tiles at home, over the
    // buttons and over a soft shadow; back home it looks as the others do again
    [Fact]
    public void CarriedTile_IsDrawnLiftedOverEverything_AndSettlesBackAtHome()
    {
        using var player = new Player();
        player.Start();
        var host = player.Host;
        var (x, y) = host.ScreenPointOf(player.Tile(3));
        var (overX, overY) = host.ScreenPointOf(player.Button("Confirm Button"));
        host.PointerDown(x, y);
        host.RunFrames(1);
        host.PointerMove(overX, overY);
        host.RunSeconds(0.3);

        var commands = host.Loop.BuildDrawList().Commands.ToArray();
        var faces = Faces(commands);
        var carried = faces.MinBy(face => Distance(commands[face].Center, (overX, overY)));
        var home = faces.Where(face => face != carried).ToList();
        Assert.Equal(7, faces.Count);
        Assert.Equal(Palette.Tile, commands[carried].Color);
        Assert.True(commands[carried].Size.X > commands[home[0]].Size.X * 1.05f, $"carried {commands[carried].Size}, at home {commands[home[0]].Size}");
        var confirm = Array.FindLastIndex(commands, command => command.Color == Palette.PrimaryButton);
        Assert.True(carried > confirm, "the carried tile is drawn under the confirm button");
        var shadow = Array.FindLastIndex(commands, carried, command => command.Kind == DrawKind.Shadow);
        Assert.True(shadow > confirm, "the carried tile has no shadow of its own");
        Assert.True(commands[shadow].Size.X > commands[carried].Size.X, "the shadow is no larger than the tile");

        host.PointerUp();
        host.RunSeconds(0.5);
        commands = host.Loop.BuildDrawList().Commands.ToArray();
        Assert.All(Faces(commands), face => Assert.Equal(commands[home[0]].Size, commands[face].Size));
        Assert.DoesNotContain(commands, command => command.Kind == DrawKind.Shadow && command.Color.A > 0);
    }

    // the rack tiles' faces: the light, opaque rounded squares of a tile's size
    private static List<int> Faces(DrawCommand[] commands) =>
        [.. Enumerable.Range(0, commands.Length).Where(i => commands[i].Kind == DrawKind.RoundedRectangle && commands[i].Color.A == 1 && commands[i].Color.R > 0.5f && commands[i].Size.X > 50 && commands[i].Size.X < 90)];

    private static float Distance(Engine.Vec2 point, (float X, float Y) to) => MathF.Abs(point.X - to.X) + MathF.Abs(point.Y - to.Y);
}

using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Tests.Board;

// the world's still layer is drawn again exactly when what it shows changes: a cell, the camera, the window's size;
// a carried tile, a placed letter's pop and its marker are drawn over it and leave it as it is
public sealed class StillLayerTests
{
    [Fact]
    public void StillLayerVersion_MovesOnWhenACellTheCameraOrTheScreenChanges_AndOnlyThen()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATSDOG");
        var host = player.Host;
        var version = host.Loop.BuildDrawList().StillVersion;
        Assert.Equal(0, Changes(host, frames: 30, ref version));

        // a tile carried over the board (the press puts the keyboard's cursor away, a change of the layer)
        var (x, y) = host.ScreenPointOf(player.Tile(0));
        var (overX, overY) = host.ScreenPointOf(player.Cell(1, 0));
        host.PointerDown(x, y);
        Changes(host, frames: 1, ref version);
        host.PointerMove(overX, overY);
        Assert.Equal(0, Changes(host, frames: 20, ref version));

        // dropped on a cell: the cell leaves the still layer once; its letter pops and its marker shows over it
        host.PointerUp();
        Assert.Equal(1, Changes(host, frames: 40, ref version));
        Assert.Single(player.Letters.PlacedWorldLetters);
        Assert.Equal(1, ChangesAfter(host, () => host.Find<Camera>()!.Transform.LocalPosition += new Vec3(0.25f, 0, 0), ref version));
        Assert.Equal(1, ChangesAfter(host, () => host.Find<Camera>()!.OrthographicSize *= 1.1f, ref version));
        Assert.Equal(1, ChangesAfter(host, () => host.Loop.Screen.Resize(600, 1000), ref version));
    }

    // a tile carried over the board and the pops and markers of a dropped letter change nothing of the resting
    // board: its commands are kept, not gathered again, except as the dropped cell leaves the layer and as each
    // animation ends
    [Fact]
    public void StillLayer_IsKeptWhileATileIsCarriedAndADroppedLetterPops()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATSDOG");
        var host = player.Host;
        var (x, y) = host.ScreenPointOf(player.Tile(0));
        var (overX, overY) = host.ScreenPointOf(player.Cell(1, 0));
        host.PointerDown(x, y);
        host.RunFrames(2);
        host.Loop.BuildDrawList();
        host.PointerMove(overX, overY);
        Assert.Equal(0, Gathered(host, frames: 20));

        host.PointerUp();
        var gathered = Gathered(host, frames: 60);

        Assert.Single(player.Letters.PlacedWorldLetters);
        Assert.InRange(gathered, 1, 6);
        Assert.Equal(0, Gathered(host, frames: 20));
    }

    private static int Gathered(GameHost host, int frames)
    {
        var gathered = 0;
        for (var i = 0; i < frames; i++)
        {
            host.RunFrames(1);
            gathered += host.Loop.BuildDrawList().StillGathered ? 1 : 0;
        }

        return gathered;
    }

    // the changes of the version over frames, each frame's draw list built as the window builds it
    private static int Changes(GameHost host, int frames, ref long version)
    {
        var changes = 0;
        for (var i = 0; i < frames; i++)
        {
            host.RunFrames(1);
            var next = host.Loop.BuildDrawList().StillVersion;
            changes += next != version ? 1 : 0;
            version = next;
        }

        return changes;
    }

    private static int ChangesAfter(GameHost host, Action change, ref long version)
    {
        change();
        var next = host.Loop.BuildDrawList().StillVersion;
        var changes = next != version ? 1 : 0;
        version = next;
        return changes + Changes(host, frames: 10, ref version);
    }
}

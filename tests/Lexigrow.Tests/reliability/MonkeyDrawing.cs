using Lexigrow.Engine.Presentation;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// What the window would draw after every frame: the world's still layer and the live commands over it are those a
/// drawing gathered afresh from the scene gives, and the layer's version moves on whenever its commands changed,
/// so that its kept picture is never stale.
/// </summary>
internal sealed class MonkeyDrawing
{
    private readonly DrawList fresh = new();
    private DrawCommand[] previous = [];
    private long previousVersion = -1;

    /// <summary>The first difference from a fresh drawing or a stale picture, or none.</summary>
    public string? Check(GameHost host)
    {
        if (host.Loop.Scenes.Current is not { } scene)
        {
            return null;
        }

        var list = host.Loop.BuildDrawList();
        new DrawListBuilder().Build(scene, host.Loop.Screen, fresh);
        var layer = Layer(list);
        var problem = Differ(layer, Layer(fresh), "the still layer")
            ?? Differ(Live(list), Live(fresh), "the live commands over the still layer")
            ?? (list.StillVersion == previousVersion && Differ(layer, previous, "") is not null
                ? $"the still layer changed ({layer.Length} commands, {previous.Length} before) but its version stayed {list.StillVersion}"
                : null);
        previous = layer;
        previousVersion = list.StillVersion;
        return problem is null ? null : problem + (list.StillGathered ? " (gathered)" : " (kept)");
    }

    private static DrawCommand[] Layer(DrawList list) =>
        [.. list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Where(c => c.Still || c.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd)];

    private static DrawCommand[] Live(DrawList list) =>
        [.. list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Where(c => !c.Still)];

    private static string? Differ(DrawCommand[] actual, DrawCommand[] expected, string what)
    {
        for (var i = 0; i < Math.Max(actual.Length, expected.Length); i++)
        {
            if (i >= actual.Length || i >= expected.Length || !actual[i].SameAs(expected[i]))
            {
                return $"{what} differs from a fresh drawing's at command {i} of {actual.Length} (fresh {expected.Length}): "
                    + $"{(i < actual.Length ? Describe(actual[i]) : "none")} against {(i < expected.Length ? Describe(expected[i]) : "none")}";
            }
        }

        return null;
    }

    private static string Describe(in DrawCommand c) => $"{c.Kind} at {c.Center} size {c.Size} {c.Color} \"{c.Text}\"";
}

using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// The background and the world's sprites and texts as the main camera sees them: by sorting order, then scene
/// order, clipped to the camera's clip rectangle, and those wholly outside it left out. The background and every
/// object not drawn live (<see cref="LiveDrawing"/>) form the still layer, whose version moves on only when it
/// changes. While nothing it shows changes (<see cref="StillLayerWatch"/>), its commands are kept from the frame
/// that gathered them and only the live objects' are gathered anew.
/// </summary>
internal sealed class WorldDrawing
{
    // the shown sprites and texts of a frame, one bucket per sorting order in the order first seen; the buckets
    // keep their storage from frame to frame, so that sorting a board of thousands allocates nothing
    private readonly List<int> orders = [];
    private readonly List<List<Component>> buckets = [];
    private readonly List<int> ascending = [];
    private readonly StillLayerKey stillKey = new();
    private readonly StillLayerWatch watch = new();

    // the live sprites and texts of a frame whose still layer is kept, each once, put in drawing order by their
    // sorting order and then their place in the scene
    private readonly List<(long Key, Component Renderer)> live = [];
    private readonly HashSet<Component> liveSeen = [];
    private static readonly Comparison<(long Key, Component Renderer)> DrawingOrder = static (a, b) => a.Key.CompareTo(b.Key);

    // the scene's sprites and texts in scene order, gathered again only when its components change: most of a
    // board's components draw nothing themselves
    private readonly List<Component> renderers = [];
    private readonly Dictionary<Component, int> sceneOrder = [];
    private Scene? renderersScene;
    private long renderersVersion;

    /// <summary>Adds the background and the world to the list and marks them as the still layer's range.</summary>
    public void Add(Scene scene, Camera camera, Screen screen, DrawList list)
    {
        GatherRenderers(scene);
        if (stillKey.HasLayer && watch.IsUnchanged(scene, camera, screen))
        {
            AddKeptLayer(scene, camera, list);
            return;
        }

        var start = list.Count;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Gradient,
            Center = new Vec2(screen.Width * 0.5f, screen.Height * 0.5f),
            Size = new Vec2(screen.Width, screen.Height),
            Color = camera.Background,
            ColorBottom = camera.BackgroundBottom,
            Still = true,
        });

        SortShownByOrder();
        var perUnit = camera.PixelsPerUnit;
        var clip = camera.ClipRect;

        // a clip smaller than the screen (a letterboxed view, interface bars): the world stays inside it
        var clipped = clip.X > 0 || clip.Y > 0 || clip.Width < screen.Width || clip.Height < screen.Height;
        if (clipped)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Center = clip.Center, Size = new Vec2(clip.Width, clip.Height) });
        }

        for (var o = 0; o < ascending.Count; o++)
        {
            var bucket = buckets[ascending[o]];
            for (var i = 0; i < bucket.Count; i++)
            {
                AddRenderer(bucket[i], camera, perUnit, clip, list);
            }
        }

        if (clipped)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
        }

        list.SetStillRange(start, stillKey.Update(list.Commands[start..]), gathered: true);
        watch.Gathered(scene, camera, screen);
    }

    // the kept layer with the live objects' commands among the world's, inside its clip
    private void AddKeptLayer(Scene scene, Camera camera, DrawList list)
    {
        var start = list.Count;
        var kept = stillKey.Layer;
        var clipped = kept.Length > 0 && kept[^1].Kind == DrawKind.ClipEnd;
        foreach (ref readonly var command in clipped ? kept[..^1] : kept)
        {
            list.Add(command);
        }

        GatherLive(scene);
        var perUnit = camera.PixelsPerUnit;
        var clip = camera.ClipRect;
        for (var i = 0; i < live.Count; i++)
        {
            AddRenderer(live[i].Renderer, camera, perUnit, clip, list);
        }

        if (clipped)
        {
            list.Add(kept[^1]);
        }

        list.SetStillRange(start, stillKey.Version, gathered: false);
    }

    // the shown sprites and texts under what asks to be drawn live and under what a tween animates
    private void GatherLive(Scene scene)
    {
        live.Clear();
        liveSeen.Clear();
        var asking = watch.LiveDrawings;
        for (var i = 0; i < asking.Count; i++)
        {
            if (asking[i] is Component { IsDestroyed: false } component && asking[i].IsDrawnLive)
            {
                GatherUnder(component.Transform);
            }
        }

        var animated = scene.Tweens.Animated;
        for (var i = 0; i < animated.Count; i++)
        {
            if (!animated[i].IsDestroyed)
            {
                GatherUnder(animated[i].Transform);
            }
        }

        live.Sort(DrawingOrder);
    }

    private void GatherUnder(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (sceneOrder.TryGetValue(components[i], out var index) && ShownOrder(components[i]) is { } order && liveSeen.Add(components[i]))
            {
                live.Add((((long)order << 32) | (uint)index, components[i]));
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            GatherUnder(children[i]);
        }
    }

    private void GatherRenderers(Scene scene)
    {
        if (scene == renderersScene && scene.ComponentsVersion == renderersVersion)
        {
            return;
        }

        renderers.Clear();
        sceneOrder.Clear();
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer or WorldText)
            {
                sceneOrder[components[i]] = renderers.Count;
                renderers.Add(components[i]);
            }
        }

        renderersScene = scene;
        renderersVersion = scene.ComponentsVersion;
    }

    // one pass puts every shown sprite and text into the bucket of its order, keeping scene order within it
    private void SortShownByOrder()
    {
        orders.Clear();
        ascending.Clear();
        foreach (var bucket in buckets)
        {
            bucket.Clear();
        }

        var lastOrder = 0;
        var lastSlot = -1;
        for (var i = 0; i < renderers.Count; i++)
        {
            var component = renderers[i];
            if (ShownOrder(component) is not { } order)
            {
                continue;
            }

            // neighbours in scene order mostly share their order
            var slot = lastSlot >= 0 && order == lastOrder ? lastSlot : orders.IndexOf(order);
            if (slot < 0)
            {
                slot = orders.Count;
                orders.Add(order);
                if (slot == buckets.Count)
                {
                    buckets.Add([]);
                }

                ascending.Add(slot);
            }

            buckets[slot].Add(component);
            lastOrder = order;
            lastSlot = slot;
        }

        // a handful of orders: an insertion sort, without allocating
        for (var i = 1; i < ascending.Count; i++)
        {
            var current = ascending[i];
            var j = i - 1;
            while (j >= 0 && orders[ascending[j]] > orders[current])
            {
                ascending[j + 1] = ascending[j];
                j--;
            }

            ascending[j + 1] = current;
        }
    }

    // the sorting order of a sprite or text that may be on the screen, or none
    private static int? ShownOrder(Component component) => component switch
    {
        // shrunk to nothing, such as a hidden marker: no size, so never on the screen
        SpriteRenderer sprite when IsShown(sprite) && !IsShrunkAway(sprite.Transform) => sprite.SortingOrder,
        WorldText text when IsShown(text) && text.Text.Length > 0 => text.SortingOrder,
        _ => null,
    };

    private static bool IsShown(Component component) => !component.IsDestroyed && component.SceneObject.ActiveInHierarchy;

    // a flat scale anywhere up the parents flattens the world scale too, found without working out the position
    private static bool IsShrunkAway(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            var scale = node.LocalScale;
            if (scale.X == 0 || scale.Y == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static void AddRenderer(Component renderer, Camera camera, float perUnit, ScreenRect clip, DrawList list)
    {
        if (renderer is SpriteRenderer sprite)
        {
            AddSprite(sprite, camera, perUnit, clip, list);
        }
        else
        {
            AddWorldText((WorldText)renderer, camera, perUnit, clip, list);
        }
    }

    private static void AddSprite(SpriteRenderer sprite, Camera camera, float perUnit, ScreenRect clip, DrawList list)
    {
        sprite.Transform.GetWorld(out var position, out var scale, out var angles);
        var size = new Vec2(
            sprite.Size.X * scale.X * perUnit * Tilt(angles.Y),
            sprite.Size.Y * scale.Y * perUnit * Tilt(angles.X));
        var centre = camera.WorldToScreenPoint(position).ToVec2();
        if (!IsInView(centre, size, clip))
        {
            return;
        }

        list.Add(new DrawCommand
        {
            Kind = sprite.Picture is null ? DrawListBuilder.KindOf(sprite.Shape) : DrawKind.Picture,
            Center = centre,
            Size = size,
            Rotation = angles.Z,
            Color = sprite.Color,
            ColorBottom = sprite.Color,
            Roundness = sprite.Roundness,
            Thickness = sprite.Thickness,
            Picture = sprite.Picture,
            Still = !LiveDrawing.IsDrawnLive(sprite.Transform),
        });
    }

    private static void AddWorldText(WorldText text, Camera camera, float perUnit, ScreenRect clip, DrawList list)
    {
        text.Transform.GetWorld(out var position, out var scale, out var angles);
        var offset = new Vec3(text.Offset.X * scale.X, text.Offset.Y * scale.Y, 0);
        var fontSize = text.FontSize * scale.Y * perUnit * Tilt(angles.X);
        var centre = camera.WorldToScreenPoint(position + offset).ToVec2();
        var size = new Vec2(fontSize * Math.Max(1, text.Text.Length), fontSize);
        if (fontSize < MathF.Max(0.5f, text.MinPixelSize) || !IsInView(centre, size, clip))
        {
            return;
        }

        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Center = centre,
            Size = size,
            Rotation = angles.Z,
            Color = text.Color,
            Text = text.Text,
            FontSize = fontSize,
            Align = TextAlign.Center,
            Bold = text.Bold,
            Still = !LiveDrawing.IsDrawnLive(text.Transform),
        });
    }

    // a turn about x or y foreshortens the flat shape as an orthographic view would show it
    private static float Tilt(float degrees) => degrees == 0 ? 1 : MathF.Abs(MathF.Cos(degrees * (MathF.PI / 180f)));

    private static bool IsInView(Vec2 centre, Vec2 size, ScreenRect view)
    {
        var reach = MathF.Max(size.X, size.Y) * 0.75f;
        return size.X > 0 && size.Y > 0
            && centre.X + reach >= view.X && centre.X - reach <= view.X + view.Width
            && centre.Y + reach >= view.Y && centre.Y - reach <= view.Y + view.Height;
    }
}

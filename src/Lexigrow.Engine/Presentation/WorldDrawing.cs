using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// The background and the world's sprites and texts as the main camera sees them: by sorting order, then scene
/// order, clipped to the camera's clip rectangle, and those wholly outside it left out. The background and every
/// object not drawn live (<see cref="ILiveDrawing"/>) form the still layer, whose version moves on only when it
/// changes.
/// </summary>
internal sealed class WorldDrawing
{
    // the shown sprites and texts of a frame, one bucket per sorting order in the order first seen; the buckets
    // keep their storage from frame to frame, so that sorting a board of thousands allocates nothing
    private readonly List<int> orders = [];
    private readonly List<List<Component>> buckets = [];
    private readonly List<int> ascending = [];
    private readonly StillLayerKey stillKey = new();

    // the scene's sprites and texts in scene order, gathered again only when its components change: most of a
    // board's components draw nothing themselves
    private readonly List<Component> renderers = [];
    private Scene? renderersScene;
    private long renderersVersion;

    /// <summary>Adds the background and the world to the list and marks them as the still layer's range.</summary>
    public void Add(Scene scene, Camera camera, Screen screen, DrawList list)
    {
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

        GatherRenderers(scene);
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
                if (bucket[i] is SpriteRenderer sprite)
                {
                    AddSprite(sprite, camera, perUnit, clip, list);
                }
                else
                {
                    AddWorldText((WorldText)bucket[i], camera, perUnit, clip, list);
                }
            }
        }

        if (clipped)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
        }

        list.SetStillRange(start, stillKey.Update(list.Commands[start..]));
    }

    private void GatherRenderers(Scene scene)
    {
        if (scene == renderersScene && scene.ComponentsVersion == renderersVersion)
        {
            return;
        }

        renderers.Clear();
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer or WorldText)
            {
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
            int order;
            switch (component)
            {
                // shrunk to nothing, such as a hidden marker: no size, so never on the screen
                case SpriteRenderer sprite when IsShown(sprite) && !IsShrunkAway(sprite.Transform):
                    order = sprite.SortingOrder;
                    break;
                case WorldText text when IsShown(text) && text.Text.Length > 0:
                    order = text.SortingOrder;
                    break;
                default:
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

    // live when the object or one above it asks to be drawn every frame, or a tween animates it: an animation
    // drawn into the still layer would draw the whole layer again every frame it runs
    private static bool IsDrawnLive(Transform transform)
    {
        var tweens = transform.SceneObject.Scene.Tweens;
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (tweens.IsAnimating(node.SceneObject))
            {
                return true;
            }

            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ILiveDrawing { IsDrawnLive: true })
                {
                    return true;
                }
            }
        }

        return false;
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
            Still = !IsDrawnLive(sprite.Transform),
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
            Still = !IsDrawnLive(text.Transform),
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

using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Turns a scene into the commands of one frame: the background, the world's sprites and texts as the main camera
/// sees them (by sorting order, then scene order, clipped to the camera's view and those outside it left out), then
/// every canvas's elements, parents before children.
/// </summary>
public sealed class DrawListBuilder
{
    // the shown sprites and texts of a frame, one bucket per sorting order in the order first seen; the buckets
    // keep their storage from frame to frame, so that sorting a board of thousands allocates nothing
    private readonly List<int> orders = [];
    private readonly List<List<Component>> buckets = [];
    private readonly List<int> ascending = [];
    private readonly List<Canvas> canvases = [];
    private readonly List<SceneObject> raised = [];

    // the screen of the frame being built, which layers covering the screen take as their rectangle
    private Screen? frameScreen;

    // the scene's sprites and texts in scene order, gathered again only when its components change: most of a
    // board's components draw nothing themselves
    private readonly List<Component> renderers = [];
    private Scene? renderersScene;
    private long renderersVersion;

    /// <summary>Fills the list with the scene's commands for the screen.</summary>
    public void Build(Scene scene, Screen screen, DrawList list)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        frameScreen = screen;
        var camera = scene.Find<Camera>();
        if (camera is not null)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Gradient,
                Center = new Vec2(screen.Width * 0.5f, screen.Height * 0.5f),
                Size = new Vec2(screen.Width, screen.Height),
                Color = camera.Background,
                ColorBottom = camera.BackgroundBottom,
            });
            AddWorld(scene, camera, screen, list);
        }

        AddInterface(scene, list);
    }

    private void AddWorld(Scene scene, Camera camera, Screen screen, DrawList list)
    {
        GatherRenderers(scene);
        SortShownByOrder();
        var perUnit = camera.PixelsPerUnit;
        var view = camera.ViewRect;

        // a view smaller than the screen is letterboxed: the world stays inside it, as the interface does
        var clipped = view.Width < screen.Width || view.Height < screen.Height;
        if (clipped)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Center = view.Center, Size = new Vec2(view.Width, view.Height) });
        }

        for (var o = 0; o < ascending.Count; o++)
        {
            var bucket = buckets[ascending[o]];
            for (var i = 0; i < bucket.Count; i++)
            {
                if (bucket[i] is SpriteRenderer sprite)
                {
                    AddSprite(sprite, camera, perUnit, view, list);
                }
                else
                {
                    AddWorldText((WorldText)bucket[i], camera, perUnit, view, list);
                }
            }
        }

        if (clipped)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
        }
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

    private static void AddSprite(SpriteRenderer sprite, Camera camera, float perUnit, ScreenRect view, DrawList list)
    {
        sprite.Transform.GetWorld(out var position, out var scale, out var angles);
        var size = new Vec2(
            sprite.Size.X * scale.X * perUnit * Tilt(angles.Y),
            sprite.Size.Y * scale.Y * perUnit * Tilt(angles.X));
        var centre = camera.WorldToScreenPoint(position).ToVec2();
        if (!IsInView(centre, size, view))
        {
            return;
        }

        list.Add(new DrawCommand
        {
            Kind = sprite.Picture is null ? KindOf(sprite.Shape) : DrawKind.Picture,
            Center = centre,
            Size = size,
            Rotation = angles.Z,
            Color = sprite.Color,
            ColorBottom = sprite.Color,
            Roundness = sprite.Roundness,
            Thickness = sprite.Thickness,
            Picture = sprite.Picture,
        });
    }

    private static void AddWorldText(WorldText text, Camera camera, float perUnit, ScreenRect view, DrawList list)
    {
        text.Transform.GetWorld(out var position, out var scale, out var angles);
        var offset = new Vec3(text.Offset.X * scale.X, text.Offset.Y * scale.Y, 0);
        var fontSize = text.FontSize * scale.Y * perUnit * Tilt(angles.X);
        var centre = camera.WorldToScreenPoint(position + offset).ToVec2();
        var size = new Vec2(fontSize * Math.Max(1, text.Text.Length), fontSize);
        if (fontSize < 0.5f || !IsInView(centre, size, view))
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
        });
    }

    private void AddInterface(Scene scene, DrawList list)
    {
        canvases.Clear();
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (root.ActiveInHierarchy && root.GetComponent<Canvas>() is { } canvas)
            {
                canvases.Add(canvas);
            }
        }

        // insertion sort keeps equal sorting orders in scene order, without allocating
        for (var i = 1; i < canvases.Count; i++)
        {
            var current = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortingOrder > current.SortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = current;
        }

        foreach (var canvas in canvases)
        {
            raised.Clear();
            AddElement(canvas.SceneObject, list, pressed: false, deferRaised: true);

            // lifted elements lie over everything else on their canvas
            for (var i = 0; i < raised.Count; i++)
            {
                AddElement(raised[i], list, pressed: false, deferRaised: false);
            }
        }
    }

    // a pressed button darkens everything drawn inside it, so a button made of several images shows pressed whole
    private void AddElement(SceneObject element, DrawList list, bool pressed, bool deferRaised)
    {
        if (!element.ActiveInHierarchy || element.Transform is not RectTransform rect)
        {
            return;
        }

        if (deferRaised && element.GetComponent<Lift>() is { IsRaised: true })
        {
            raised.Add(element);
            return;
        }

        var scale = rect.LossyScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return;
        }

        pressed |= element.GetComponent<Button>() is { IsPressed: true, DarkensWhenPressed: true };
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image image when image.BackdropOf is not { Text.Length: 0 }:
                    AddImage(image, rect, pressed, list);
                    break;
                case Label label when label.Text.Length > 0:
                    AddLabel(label, rect, scale, list);
                    break;
                default:
                    break;
            }
        }

        // a mask's children show only inside its rectangle
        var masked = element.GetComponent<Mask>() is not null;
        if (masked)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Center = rect.WorldPosition.ToVec2(), Size = rect.WorldSize });
        }

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddElement(children[i].SceneObject, list, pressed, deferRaised);
        }

        if (masked)
        {
            list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
        }
    }

    private void AddImage(Image image, RectTransform rect, bool pressed, DrawList list)
    {
        var color = image.Color;
        var bottom = image.GradientBottom ?? color;
        if (pressed)
        {
            color = Darker(color);
            bottom = Darker(bottom);
        }

        var screen = image.CoversScreen ? frameScreen : null;
        list.Add(new DrawCommand
        {
            Kind = image.Picture is null ? KindOf(image.Shape) : DrawKind.Picture,
            Center = screen is null ? rect.WorldPosition.ToVec2() : new Vec2(screen.Width * 0.5f, screen.Height * 0.5f),
            Size = screen is null ? rect.WorldSize : new Vec2(screen.Width, screen.Height),
            Rotation = screen is null ? rect.EulerAngles.Z : 0,
            Color = color,
            ColorBottom = bottom,
            Roundness = image.Roundness,
            Thickness = image.Thickness,
            Picture = image.Picture,
        });
    }

    private static void AddLabel(Label label, RectTransform rect, Vec3 scale, DrawList list) => list.Add(new DrawCommand
    {
        Kind = DrawKind.Text,
        Center = rect.WorldPosition.ToVec2(),
        Size = rect.WorldSize,
        Rotation = rect.EulerAngles.Z,
        Color = label.Color,
        Text = label.Text,
        FontSize = label.FontSize * MathF.Abs(scale.Y),
        Align = label.Align,
        Bold = label.Bold,
        ShrinkToFit = label.ShrinkToFit,
    });

    private static Color Darker(Color c) => new(c.R * 0.82f, c.G * 0.82f, c.B * 0.82f, c.A);

    private static DrawKind KindOf(Shape shape) => shape switch
    {
        Shape.RoundedRectangle => DrawKind.RoundedRectangle,
        Shape.Circle => DrawKind.Circle,
        Shape.CheckMark => DrawKind.CheckMark,
        Shape.Cross => DrawKind.Cross,
        Shape.Shadow => DrawKind.Shadow,
        _ => DrawKind.Rectangle,
    };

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

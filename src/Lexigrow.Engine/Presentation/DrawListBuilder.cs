using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Turns a scene into the commands of one frame: the background and the world as the main camera sees them
/// (<see cref="WorldDrawing"/>), then every canvas's elements, parents before children.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly WorldDrawing world = new();
    private readonly List<Canvas> canvases = [];
    private readonly List<SceneObject> raised = [];

    // the screen of the frame being built, which layers covering the screen take as their rectangle
    private Screen? frameScreen;

    // the smallest text of the canvas being added, in its reference units: its smallest size on screen over its scale
    private float smallestText;

    /// <summary>Fills the list with the scene's commands for the screen.</summary>
    public void Build(Scene scene, Screen screen, DrawList list)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        // Set before AddInterface runs, since AddImage reads it for images that cover the screen.
        frameScreen = screen;
        var camera = scene.Find<Camera>();
        // Without a camera the list holds only the interface.
        if (camera is not null)
        {
            world.Add(scene, camera, screen, list);
        }

        AddInterface(scene, list);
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
            smallestText = canvas.SmallestTextSize / canvas.ScaleFactor;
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
        // Returning here leaves out the whole branch, children included.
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

        // The flag is passed by value, so it reaches the descendants but not the siblings.
        pressed |= element.GetComponent<Button>() is { IsPressed: true, DarkensWhenPressed: true };
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // An image with no backdrop label passes this test too; only a label with empty
                // text hides it.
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
        // Opened after the element's own components, so the mask clips its children but not its
        // own image.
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
        // Without a gradient both ends get the same colour, giving a flat fill.
        var bottom = image.GradientBottom ?? color;
        if (pressed)
        {
            color = Darker(color);
            bottom = Darker(bottom);
        }

        // A covering image ignores its element's position, size and rotation: on a 1080 by 1920
        // screen it is centred at 540, 960.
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

    // the floor is in reference units, so that a text on a panel that pops in grows with it from nothing
    private void AddLabel(Label label, RectTransform rect, Vec3 scale, DrawList list) => list.Add(new DrawCommand
    {
        Kind = DrawKind.Text,
        Center = rect.WorldPosition.ToVec2(),
        Size = rect.WorldSize,
        Rotation = rect.EulerAngles.Z,
        Color = label.Color,
        Text = label.Text,
        FontSize = MathF.Max(label.FontSize, smallestText) * MathF.Abs(scale.Y),
        Align = label.Align,
        Bold = label.Bold,
        ShrinkToFit = label.ShrinkToFit,
        MinFontSize = smallestText * MathF.Abs(scale.Y),
    });

    /// <summary>
    /// Alpha is kept, so a pressed image darkens without turning more transparent.
    /// </summary>
    private static Color Darker(Color c) => new(c.R * 0.82f, c.G * 0.82f, c.B * 0.82f, c.A);

    internal static DrawKind KindOf(Shape shape) => shape switch
    {
        Shape.RoundedRectangle => DrawKind.RoundedRectangle,
        Shape.Circle => DrawKind.Circle,
        Shape.CheckMark => DrawKind.CheckMark,
        Shape.Cross => DrawKind.Cross,
        Shape.Shadow => DrawKind.Shadow,
        _ => DrawKind.Rectangle,
    };
}

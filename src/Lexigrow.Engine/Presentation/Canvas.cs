using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// The root of an interface: lays its rectangle out at the reference size, scaled uniformly to fit the screen
/// and centred in it (letterboxed), so that its children's world positions are screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The reference size of a canvas that is given none: a portrait screen.</summary>
    public static readonly Vec2 DefaultReferenceSize = new(360, 640);

    /// <summary>The width and height the interface is laid out at.</summary>
    public Vec2 ReferenceSize { get; set; } = DefaultReferenceSize;

    /// <summary>Canvases draw in ascending order; higher ones lie on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The height in screen pixels under which none of the canvas's texts is drawn at rest, however small the screen:
    /// a text too wide for its box shrinks to fit down to it and no further. None (0) by default.
    /// </summary>
    public float SmallestTextSize { get; set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The canvas's rectangle.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>Fits the rectangle to the screen.</summary>
    public void Layout(Screen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ScaleFactor = MathF.Min(screen.Width / ReferenceSize.X, screen.Height / ReferenceSize.Y);
        Rect.Size = ReferenceSize;
        Rect.LocalPosition = new Vec3(screen.Width * 0.5f, screen.Height * 0.5f, 0);
        Rect.LocalScale = new Vec3(ScaleFactor, ScaleFactor, 1);
    }

    /// <inheritdoc/>
    protected internal override void OnCreated()
    {
        if (Transform is not RectTransform || Transform.Parent is not null)
        {
            throw new InvalidOperationException("A canvas belongs on a root interface object.");
        }

        Layout(Loop.Screen);
    }
}

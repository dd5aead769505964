using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>An interface element's filled shape or picture, drawn over its rectangle.</summary>
public sealed class Image : Component
{
    /// <summary>The fill colour, or the tint of the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the fill fades to this colour at the bottom.</summary>
    public Color? GradientBottom { get; set; }

    /// <summary>The shape drawn when there is no picture.</summary>
    public Shape Shape { get; set; } = Shape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, as a fraction of half its shorter side.</summary>
    public float Roundness { get; set; } = 0.3f;

    /// <summary>Line width of a check mark or a cross, as a fraction of the rectangle's shorter side.</summary>
    public float Thickness { get; set; } = 0.14f;

    /// <summary>The picture drawn in place of the shape, fitted into the rectangle keeping its proportions.</summary>
    public Picture? Picture { get; set; }

    /// <summary>When set, the image is that label's backdrop and is drawn only while the label shows text.</summary>
    public Label? BackdropOf { get; set; }

    /// <summary>
    /// True for a layer drawn over the whole screen, beyond the letterboxed canvas, such as the dimming behind a
    /// panel; it is drawn while its element is shown at any size, and as a target it takes presses all over the screen.
    /// </summary>
    public bool CoversScreen { get; set; }

    /// <summary>True when presses on this element stop at it and do not reach what lies behind.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The element's rectangle.</summary>
    public RectTransform Rect => (RectTransform)Transform;
}

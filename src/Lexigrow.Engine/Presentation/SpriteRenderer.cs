using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>A world object's filled shape or picture, centred on its position.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>Width and height in world units, before the transform's scale.</summary>
    public Vec2 Size { get; set; } = new(1, 1);

    /// <summary>The fill colour, or the tint of the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The shape drawn when there is no picture.</summary>
    public Shape Shape { get; set; } = Shape.RoundedRectangle;

    /// <summary>Corner radius of a rounded rectangle, as a fraction of half its shorter side.</summary>
    public float Roundness { get; set; } = 0.3f;

    /// <summary>Line width of a check mark or a cross, as a fraction of the shorter side.</summary>
    public float Thickness { get; set; } = 0.14f;

    /// <summary>The picture drawn in place of the shape.</summary>
    public Picture? Picture { get; set; }

    /// <summary>World sprites and texts draw in ascending order, then in scene order.</summary>
    public int SortingOrder { get; set; }
}

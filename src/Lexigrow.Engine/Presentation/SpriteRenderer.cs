using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>A world object's filled shape or picture, centred on its position.</summary>
public sealed class SpriteRenderer : Component
{
    private Vec2 size = new(1, 1);
    private Color color = Color.White;
    private Shape shape = Shape.RoundedRectangle;
    private float roundness = 0.3f;
    private float thickness = 0.14f;
    private Picture? picture;
    private int sortingOrder;

    /// <summary>Width and height in world units, before the transform's scale.</summary>
    public Vec2 Size
    {
        get => size;
        set => SetDrawn(ref size, value);
    }

    /// <summary>The fill colour, or the tint of the picture.</summary>
    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    /// <summary>The shape drawn when there is no picture.</summary>
    public Shape Shape
    {
        get => shape;
        set => SetDrawn(ref shape, value);
    }

    /// <summary>Corner radius of a rounded rectangle, as a fraction of half its shorter side.</summary>
    public float Roundness
    {
        get => roundness;
        set => SetDrawn(ref roundness, value);
    }

    /// <summary>Line width of a check mark or a cross, as a fraction of the shorter side.</summary>
    public float Thickness
    {
        get => thickness;
        set => SetDrawn(ref thickness, value);
    }

    /// <summary>The picture drawn in place of the shape.</summary>
    public Picture? Picture
    {
        get => picture;
        set => SetDrawn(ref picture, value);
    }

    /// <summary>World sprites and texts draw in ascending order, then in scene order.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => SetDrawn(ref sortingOrder, value);
    }
}

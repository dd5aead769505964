namespace Lexigrow.Engine.Presentation;

/// <summary>
/// One thing to draw, in screen pixels with the origin at the bottom left: a shape, a picture or a text centred
/// on <see cref="Center"/> in a box of <see cref="Size"/>, turned by <see cref="Rotation"/> degrees
/// counter-clockwise.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vec2 Center;
    public Vec2 Size;
    public float Rotation;
    public Color Color;
    public Color ColorBottom;
    public float Roundness;
    public float Thickness;
    public Picture? Picture;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Bold;
    public bool ShrinkToFit;
}

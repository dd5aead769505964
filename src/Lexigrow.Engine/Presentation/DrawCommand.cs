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

    /// <summary>The font size in screen pixels a text that shrinks to fit stops at.</summary>
    public float MinFontSize;

    /// <summary>True for a command of the world's still layer, which is drawn only when that layer changes.</summary>
    public bool Still;

    /// <summary>True when the other command draws exactly what this one draws.</summary>
    public readonly bool SameAs(in DrawCommand other) =>
        Kind == other.Kind && Center == other.Center && Size == other.Size && Rotation == other.Rotation
        && Color == other.Color && ColorBottom == other.ColorBottom && Roundness == other.Roundness
        && Thickness == other.Thickness && ReferenceEquals(Picture, other.Picture) && string.Equals(Text, other.Text, StringComparison.Ordinal)
        && FontSize == other.FontSize && Align == other.Align && Bold == other.Bold && ShrinkToFit == other.ShrinkToFit && MinFontSize == other.MinFontSize && Still == other.Still;
}

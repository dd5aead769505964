namespace Lexigrow.Engine.Presentation;

/// <summary>What an image or a sprite draws in its rectangle.</summary>
public enum Shape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    CheckMark,
    Cross,
}

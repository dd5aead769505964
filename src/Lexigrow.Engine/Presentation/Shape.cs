namespace Lexigrow.Engine.Presentation;

/// <summary>What an image or a sprite draws in its rectangle.</summary>
public enum Shape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    CheckMark,
    Cross,

    /// <summary>A rounded rectangle whose edge fades out, over its thickness times its shorter side.</summary>
    Shadow,
}

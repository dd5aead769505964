namespace Lexigrow.Engine.Presentation;

/// <summary>Horizontal alignment of text in its box; lines are always centred vertically as a block.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

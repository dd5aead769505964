namespace Lexigrow.Engine.Presentation;

/// <summary>What one draw command draws.</summary>
public enum DrawKind
{
    Gradient,
    Rectangle,
    RoundedRectangle,
    Circle,
    CheckMark,
    Cross,
    Picture,
    Text,
}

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
    Shadow,
    Picture,
    Text,

    /// <summary>What follows, up to the matching end, is drawn only inside the command's box.</summary>
    ClipBegin,

    /// <summary>Ends the clip of the latest begin.</summary>
    ClipEnd,
}

namespace Lexigrow.Engine.Presentation;

/// <summary>A rectangle in screen pixels: its lower left corner and its size, the origin at the bottom left.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    /// <summary>The middle of the rectangle.</summary>
    public Vec2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>True when the point lies in the rectangle or on its edge.</summary>
    public bool Contains(Vec2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The rectangle of the aspect (width over height) as large as fits the screen, centred on it.</summary>
    public static ScreenRect Fitted(Screen screen, float aspect)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var width = MathF.Min(screen.Width, screen.Height * aspect);
        var height = MathF.Min(screen.Height, screen.Width / aspect);
        return new ScreenRect((screen.Width - width) * 0.5f, (screen.Height - height) * 0.5f, width, height);
    }
}

namespace Lexigrow.WindowTests;

/// <summary>A rectangle of pixels, from its left and top to its right and bottom, all included.</summary>
public readonly record struct Box(int Left, int Top, int Right, int Bottom)
{
    public double CentreX => (Left + Right) / 2.0;

    public double CentreY => (Top + Bottom) / 2.0;

    public int Width => Right - Left + 1;

    public int Height => Bottom - Top + 1;
}

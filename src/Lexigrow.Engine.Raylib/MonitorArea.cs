namespace Lexigrow.Engine.Raylib;

/// <summary>The part of the desktop one monitor shows, from its top left corner, in the window system's pixels.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);

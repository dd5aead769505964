namespace Lexigrow.Engine.Presentation;

/// <summary>A picture file of the game's assets: its name without extension, its full path and its size in pixels.</summary>
public sealed record Picture(string Name, string Path, int Width, int Height);

using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// An orthographic camera looking down the z axis at its transform's x and y. Its size is the half height of
/// the view in world units; screen points are pixels with the origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The colour at the top of the window behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The colour at the bottom of the window; the background is a vertical gradient between the two.</summary>
    public Color BackgroundBottom { get; set; } = Color.Black;

    /// <summary>
    /// Where the camera's position appears on the screen, as a fraction of the screen height above the middle
    /// (negative: below), so that the view can be centred on the free part of a screen with interface bars.
    /// </summary>
    public float CenterOffset { get; set; }

    /// <summary>The scene's main camera: the first camera created in the loaded scene that still exists.</summary>
    public static Camera? Main => Hosting.GameLoop.Current?.Scenes.Current?.Find<Camera>();

    /// <summary>Screen pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => Loop.Screen.Height / (2 * OrthographicSize);

    /// <summary>A screen point as a world point; the point's z is its distance in front of the camera.</summary>
    public Vec3 ScreenToWorldPoint(Vec3 screenPoint)
    {
        var screen = Loop.Screen;
        var perUnit = PixelsPerUnit;
        var position = Transform.WorldPosition;
        return new Vec3(
            position.X + ((screenPoint.X - (screen.Width * 0.5f)) / perUnit),
            position.Y + ((screenPoint.Y - (screen.Height * (0.5f + CenterOffset))) / perUnit),
            position.Z + screenPoint.Z);
    }

    /// <summary>A world point as a screen point; z is the point's distance in front of the camera.</summary>
    public Vec3 WorldToScreenPoint(Vec3 worldPoint)
    {
        var screen = Loop.Screen;
        var perUnit = PixelsPerUnit;
        var position = Transform.WorldPosition;
        return new Vec3(
            ((worldPoint.X - position.X) * perUnit) + (screen.Width * 0.5f),
            ((worldPoint.Y - position.Y) * perUnit) + (screen.Height * (0.5f + CenterOffset)),
            worldPoint.Z - position.Z);
    }
}

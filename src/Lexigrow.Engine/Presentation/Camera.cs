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
    /// Where the camera's position appears on the screen, as a fraction of the view's height above the middle
    /// (negative: below), so that the view can be centred on the free part of a screen with interface bars.
    /// </summary>
    public float CenterOffset { get; set; }

    /// <summary>
    /// Width over height of the area the view is fitted into, centred on the screen as a letterboxed interface
    /// is, so that the world keeps its place among the interface at every window shape; 0 takes the whole screen.
    /// </summary>
    public float ViewAspect { get; set; }

    /// <summary>
    /// Where the world's drawing ends at the bottom of the view, as a fraction of the view's height from its bottom
    /// edge: interface bars below keep the world from sliding under them.
    /// </summary>
    public float ClipBottom { get; set; }

    /// <summary>Where the world's drawing ends at the top of the view, as a fraction of the view's height from its bottom edge.</summary>
    public float ClipTop { get; set; } = 1;

    /// <summary>The scene's main camera: the first camera created in the loaded scene that still exists.</summary>
    public static Camera? OfLoadedScene => Hosting.GameLoop.Current?.Scenes.Current?.Find<Camera>();

    /// <summary>The part of the screen the view fills: the letterboxed area of the view's aspect, or the whole screen.</summary>
    public ScreenRect ViewRect => ViewAspect > 0
        ? ScreenRect.Fitted(Loop.Screen, ViewAspect)
        : new ScreenRect(0, 0, Loop.Screen.Width, Loop.Screen.Height);

    /// <summary>The part of the view the world is drawn in: the band between <see cref="ClipBottom"/> and <see cref="ClipTop"/>.</summary>
    public ScreenRect ClipRect
    {
        get
        {
            var view = ViewRect;
            var bottom = Math.Clamp(ClipBottom, 0, 1);
            var top = Math.Clamp(ClipTop, bottom, 1);
            return new ScreenRect(view.X, view.Y + (bottom * view.Height), view.Width, (top - bottom) * view.Height);
        }
    }

    /// <summary>Screen pixels per world unit at the current size: the size's height spans the view's.</summary>
    public float PixelsPerUnit => ViewRect.Height / (2 * OrthographicSize);

    /// <summary>A screen point as a world point; the point's z is its distance in front of the camera.</summary>
    public Vec3 ScreenToWorldPoint(Vec3 screenPoint)
    {
        var origin = ScreenOrigin(out var perUnit);
        var position = Transform.WorldPosition;
        return new Vec3(
            position.X + ((screenPoint.X - origin.X) / perUnit),
            position.Y + ((screenPoint.Y - origin.Y) / perUnit),
            position.Z + screenPoint.Z);
    }

    /// <summary>A world point as a screen point; z is the point's distance in front of the camera.</summary>
    public Vec3 WorldToScreenPoint(Vec3 worldPoint)
    {
        var origin = ScreenOrigin(out var perUnit);
        var position = Transform.WorldPosition;
        return new Vec3(
            ((worldPoint.X - position.X) * perUnit) + origin.X,
            ((worldPoint.Y - position.Y) * perUnit) + origin.Y,
            worldPoint.Z - position.Z);
    }

    // the screen point the camera's position appears at, and the pixels per unit, from one look at the view
    private Vec2 ScreenOrigin(out float perUnit)
    {
        var view = ViewRect;
        perUnit = view.Height / (2 * OrthographicSize);
        var centre = view.Center;
        return new Vec2(centre.X, centre.Y + (CenterOffset * view.Height));
    }
}

using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Tells whether the world's still layer may have changed since its commands were last gathered: a change to a
/// world object not animated (<see cref="Scene.StillChanges"/>), an object starting or ending an animation, a
/// component added or removed, an object asking to be drawn live or no longer, the camera's view, the screen.
/// </summary>
internal sealed class StillLayerWatch
{
    private readonly List<ILiveDrawing> liveDrawings = [];
    private readonly List<bool> liveFlags = [];
    private Scene? scene;
    private long componentsVersion = -1;
    private long stillChanges;
    private long animatedSetVersion;
    private View view;

    /// <summary>The components of the scene that may ask to be drawn live, as of the last gathering.</summary>
    public IReadOnlyList<ILiveDrawing> LiveDrawings => liveDrawings;

    /// <summary>True when nothing the still layer shows can have changed since <see cref="Gathered"/>.</summary>
    public bool IsUnchanged(Scene scene, Camera camera, Screen screen)
    {
        if (scene != this.scene || scene.ComponentsVersion != componentsVersion || scene.StillChanges != stillChanges
            || scene.Tweens.AnimatedSetVersion != animatedSetVersion || View.Of(camera, screen) != view)
        {
            return false;
        }

        for (var i = 0; i < liveDrawings.Count; i++)
        {
            if (liveDrawings[i].IsDrawnLive != liveFlags[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Notes the scene as it is when the still layer's commands were gathered from it.</summary>
    public void Gathered(Scene scene, Camera camera, Screen screen)
    {
        if (scene != this.scene || scene.ComponentsVersion != componentsVersion)
        {
            liveDrawings.Clear();
            var components = scene.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ILiveDrawing live)
                {
                    liveDrawings.Add(live);
                }
            }
        }

        liveFlags.Clear();
        for (var i = 0; i < liveDrawings.Count; i++)
        {
            liveFlags.Add(liveDrawings[i].IsDrawnLive);
        }

        this.scene = scene;
        componentsVersion = scene.ComponentsVersion;
        stillChanges = scene.StillChanges;
        animatedSetVersion = scene.Tweens.AnimatedSetVersion;
        view = View.Of(camera, screen);
    }

    // what of the camera and the screen places the world on the screen; the camera's place is its world position,
    // which a tween may move without counting as a change of a still object
    private readonly record struct View(
        Vec3 Position, float Size, float CenterOffset, float Aspect, float ClipBottom, float ClipTop, Color Background, Color BackgroundBottom, int Width, int Height)
    {
        public static View Of(Camera camera, Screen screen) => new(
            camera.Transform.WorldPosition, camera.OrthographicSize, camera.CenterOffset, camera.ViewAspect, camera.ClipBottom, camera.ClipTop,
            camera.Background, camera.BackgroundBottom, screen.Width, screen.Height);
    }
}

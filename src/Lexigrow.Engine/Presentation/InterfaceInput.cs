using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Delivers the primary button to the interface: a press goes to the topmost element under the pointer that
/// takes presses (an image marked as a target, or a button), and from there to the nearest button of it or its
/// parents; the release goes to the button that was pressed.
/// </summary>
public sealed class InterfaceInput
{
    private Button? pressed;

    /// <summary>Handles this frame's pointer for the scene's canvases.</summary>
    public void Dispatch(Scene scene, Pointer pointer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(pointer);
        if (pointer.GetMouseButtonDown(0))
        {
            var point = pointer.MousePosition.ToVec2();
            var target = HitTest(scene, point);
            pointer.PressBeganOverInterface = target is not null;
            pressed = target is null ? null : ButtonOf(target);
            pressed?.Press();
        }
        else if (pointer.GetMouseButtonUp(0) || !pointer.GetMouseButton(0))
        {
            var released = pressed;
            pressed = null;
            if (released is { IsDestroyed: false })
            {
                released.Release(pointer.GetMouseButtonUp(0) && IsTakingPresses(released.SceneObject)
                    && released.Rect.Contains(pointer.MousePosition.ToVec2()));
            }
        }
    }

    /// <summary>The topmost element under the screen point that takes presses, or none.</summary>
    public static SceneObject? HitTest(Scene scene, Vec2 point) => HitTest(scene, point, null);

    /// <summary>
    /// The topmost element under the screen point that takes presses, looking through one element and its children
    /// (such as one that follows the pointer), or none.
    /// </summary>
    public static SceneObject? HitTest(Scene scene, Vec2 point, SceneObject? passThrough)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject? hit = null;
        Canvas? hitCanvas = null;
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (root.ActiveInHierarchy && root.GetComponent<Canvas>() is { } canvas
                && (hitCanvas is null || canvas.SortingOrder >= hitCanvas.SortingOrder))
            {
                var found = HitTopmost(root, point, passThrough);
                if (found is not null)
                {
                    hit = found;
                    hitCanvas = canvas;
                }
            }
        }

        return hit;
    }

    private static SceneObject? HitTopmost(SceneObject element, Vec2 point, SceneObject? passThrough)
    {
        if (element == passThrough || !element.ActiveInHierarchy || element.Transform is not RectTransform rect)
        {
            return null;
        }

        var scale = rect.LossyScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return null;
        }

        SceneObject? hit = IsTakingPresses(element) && (CoversScreen(element) || rect.Contains(point)) ? element : null;
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            hit = HitTopmost(children[i].SceneObject, point, passThrough) ?? hit;
        }

        return hit;
    }

    // a layer drawn over the whole screen takes the presses wherever it is drawn, letterbox included
    private static bool CoversScreen(SceneObject element) => element.GetComponent<Image>() is { CoversScreen: true };

    private static bool IsTakingPresses(SceneObject element) =>
        element.ActiveInHierarchy && (element.GetComponent<Button>() is not null || element.GetComponent<Image>() is { RaycastTarget: true });

    // the nearest button decides: one that takes no presses keeps them from the buttons around it
    private static Button? ButtonOf(SceneObject element)
    {
        for (Transform? node = element.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<Button>() is { } button)
            {
                return button.Interactable ? button : null;
            }
        }

        return null;
    }
}

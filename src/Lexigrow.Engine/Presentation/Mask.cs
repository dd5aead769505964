using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Shows an interface element's children only inside the element's rectangle, as a window onto content larger
/// than itself. Masks do not nest: an inner one replaces the outer one for its children.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>The element's rectangle.</summary>
    public RectTransform Rect => (RectTransform)Transform;
}

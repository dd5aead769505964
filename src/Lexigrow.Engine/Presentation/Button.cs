using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Makes an interface element take presses. A press that goes down on it raises <see cref="OnPress"/>; a release
/// over it after such a press raises <see cref="OnClick"/>. While it is held it shows pressed, darker unless told otherwise.
/// </summary>
public sealed class Button : Component
{
    /// <summary>Raised when the pointer goes down on the element.</summary>
    public Notification OnPress { get; } = new();

    /// <summary>Raised when the pointer comes up on the element after going down on it.</summary>
    public Notification OnClick { get; } = new();

    /// <summary>False makes the element ignore presses (they still stop at it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True when the element draws darker while held; false for one that shows its press its own way.</summary>
    public bool DarkensWhenPressed { get; set; } = true;

    /// <summary>True while a press that began on the element is held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The element's rectangle.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>A press went down on the element: it shows pressed, and the press is announced.</summary>
    internal void Press()
    {
        IsPressed = true;
        OnPress.Raise();
    }

    /// <summary>The press ended: the element shows released, and a release over it is announced as a click.</summary>
    internal void Release(bool isClick)
    {
        IsPressed = false;
        if (isClick)
        {
            OnClick.Raise();
        }
    }
}

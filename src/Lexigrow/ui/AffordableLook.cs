using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.UI;

/// <summary>
/// The look of a button whose action costs coins: its own colours while the balance covers the cost, muted ones
/// while it does not. The button still takes presses, so that a press can say why nothing happens.
/// </summary>
public sealed class AffordableLook : Component
{
    /// <summary>The button's face.</summary>
    public required Image Face { get; init; }

    /// <summary>The text that names the action.</summary>
    public required Label Label { get; init; }

    /// <summary>The face's colour while the action is covered.</summary>
    public Color FaceColor { get; init; } = Color.White;

    /// <summary>The text's colour while the action is covered.</summary>
    public Color LabelColor { get; init; } = Color.White;

    /// <summary>The face's colour while it is not.</summary>
    public Color ShortFaceColor { get; init; } = Color.White;

    /// <summary>The text's colour while it is not.</summary>
    public Color ShortLabelColor { get; init; } = Color.White;

    /// <summary>True while the balance covers the action.</summary>
    public bool IsCovered { get; private set; } = true;

    /// <summary>Shows whether the balance covers the action.</summary>
    public void Show(bool isCovered)
    {
        IsCovered = isCovered;
        Face.Color = isCovered ? FaceColor : ShortFaceColor;
        Label.Color = isCovered ? LabelColor : ShortLabelColor;
    }
}

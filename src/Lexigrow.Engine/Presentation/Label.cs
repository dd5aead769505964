using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>An interface element's text, drawn in its rectangle; a line feed starts a new line.</summary>
public sealed class Label : Component
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Height of a line in reference units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>The text colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal alignment in the rectangle.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>True for the heavy face of the font.</summary>
    public bool Bold { get; set; }

    /// <summary>True when text too wide for the rectangle is drawn smaller until it fits.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The element's rectangle.</summary>
    public RectTransform Rect => (RectTransform)Transform;
}

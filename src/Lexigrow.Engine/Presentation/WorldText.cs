using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>Text placed in the world, centred on its object's position (with an offset), scaled with it.</summary>
public sealed class WorldText : Component
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Height of a line in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The text colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>True for the heavy face of the font.</summary>
    public bool Bold { get; set; }

    /// <summary>Offset of the text's centre from the object's position, in world units before scaling.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>The smallest line height, in screen pixels, the text is drawn at; below it the text is left out as too small to read.</summary>
    public float MinPixelSize { get; set; }

    /// <summary>World sprites and texts draw in ascending order, then in scene order.</summary>
    public int SortingOrder { get; set; }
}

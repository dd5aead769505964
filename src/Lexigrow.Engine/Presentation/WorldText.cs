using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>Text placed in the world, centred on its object's position (with an offset), scaled with it.</summary>
public sealed class WorldText : Component
{
    private string text = "";
    private float fontSize = 0.5f;
    private Color color = Color.White;
    private bool bold;
    private Vec2 offset;
    private float minPixelSize;
    private int sortingOrder;

    /// <summary>The text shown.</summary>
    public string Text
    {
        get => text;
        set => SetDrawn(ref text, value);
    }

    /// <summary>Height of a line in world units.</summary>
    public float FontSize
    {
        get => fontSize;
        set => SetDrawn(ref fontSize, value);
    }

    /// <summary>The text colour.</summary>
    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    /// <summary>True for the heavy face of the font.</summary>
    public bool Bold
    {
        get => bold;
        set => SetDrawn(ref bold, value);
    }

    /// <summary>Offset of the text's centre from the object's position, in world units before scaling.</summary>
    public Vec2 Offset
    {
        get => offset;
        set => SetDrawn(ref offset, value);
    }

    /// <summary>The smallest line height, in screen pixels, the text is drawn at; below it the text is left out as too small to read.</summary>
    public float MinPixelSize
    {
        get => minPixelSize;
        set => SetDrawn(ref minPixelSize, value);
    }

    /// <summary>World sprites and texts draw in ascending order, then in scene order.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => SetDrawn(ref sortingOrder, value);
    }
}

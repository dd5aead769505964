using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// A column of labels in an element, stacked from its top, each as tall as its lines, scrolled with the mouse
/// wheel and the Up and Down keys while the element is shown. Pair it with a <see cref="Mask"/> so that what is
/// scrolled out of the element is not drawn; a bar, when given, shows where the view stands in the column.
/// </summary>
public sealed class ScrollView : Component, IInputDriven
{
    /// <summary>The labels, from the top down; each must be a child of this element.</summary>
    public List<Label> Items { get; init; } = [];

    /// <summary>Reference units between two labels.</summary>
    public float Spacing { get; set; } = 6;

    /// <summary>Reference units scrolled by one notch of the wheel or one press of a key.</summary>
    public float Step { get; set; } = 36;

    /// <summary>The bar that shows the view's place; a child of this element, at its right side. Hidden when all fits.</summary>
    public RectTransform? Bar { get; set; }

    /// <summary>Shown while more of the column lies above the box: a fade over its top edge, when given.</summary>
    public RectTransform? TopFade { get; set; }

    /// <summary>Shown while more of the column lies below the box: a fade over its bottom edge, when given.</summary>
    public RectTransform? BottomFade { get; set; }

    /// <summary>How far the column is scrolled down, in reference units.</summary>
    public float Offset { get; private set; }

    /// <summary>The height of the whole column, in reference units.</summary>
    public float ContentHeight
    {
        get
        {
            var height = 0f;
            for (var i = 0; i < Items.Count; i++)
            {
                height += LineHeight(Items[i]) + (i > 0 ? Spacing : 0);
            }

            return height;
        }
    }

    /// <summary>The farthest the column can be scrolled: 0 when it fits.</summary>
    public float MaxOffset => MathF.Max(0, ContentHeight - Rect.Size.Y);

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>Scrolls the column by the units (positive: down), within its ends.</summary>
    public void ScrollBy(float units)
    {
        Offset = Math.Clamp(Offset + units, 0, MaxOffset);
        Layout();
    }

    /// <inheritdoc/>
    protected internal override void BeforeFirstFrame() => Layout();

    /// <inheritdoc/>
    protected internal override void EveryFrame()
    {
        // hidden at scale 0, the element leaves the wheel and the keys to the rest of the game
        var scale = Rect.LossyScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return;
        }

        var units = -Loop.Pointer.Wheel * Step;
        if (Loop.Keyboard.GetKeyDown(Key.Down))
        {
            units += Step;
        }

        if (Loop.Keyboard.GetKeyDown(Key.Up))
        {
            units -= Step;
        }

        ScrollBy(units);
    }

    private static float LineHeight(Label label) => (label.Text.Count('\n') + 1) * label.FontSize;

    private void Layout()
    {
        var width = Rect.Size.X;
        var top = (Rect.Size.Y * 0.5f) + Offset;
        foreach (var item in Items)
        {
            var height = LineHeight(item);
            item.Rect.Size = new Vec2(width, height);
            item.Rect.AnchoredPosition = new Vec3(0, top - (height * 0.5f), 0);
            top -= height + Spacing;
        }

        TopFade?.SceneObject.SetActive(Offset > 0);
        BottomFade?.SceneObject.SetActive(Offset < MaxOffset);
        if (Bar is null)
        {
            return;
        }

        var content = ContentHeight;
        var view = Rect.Size.Y;
        Bar.SceneObject.SetActive(content > view);
        if (content > view)
        {
            var length = view * view / content;
            var travel = view - length;
            Bar.Size = new Vec2(Bar.Size.X, length);
            Bar.AnchoredPosition = new Vec3(Bar.AnchoredPosition.X, (view * 0.5f) - (length * 0.5f) - (travel * Offset / MaxOffset), 0);
        }
    }
}

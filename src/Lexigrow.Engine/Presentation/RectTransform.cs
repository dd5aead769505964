using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// The transform of an interface element: a rectangle of <see cref="Size"/> reference units centred on its
/// position. Its anchor is a point of the parent rectangle (0,0 its lower left corner, 1,1 its upper right), and
/// its anchored position is its offset from that point. Its world position is in screen pixels. Every change
/// of the rectangle counts as a change of its transform: the positions of its children follow from its size.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vec2 ownSize = new(100, 100);
    private Vec2 anchor = new(0.5f, 0.5f);
    private bool stretchToParent;
    private Vec2 stretchInset;
    private Vec3 anchoredPosition;

    internal RectTransform(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    /// <summary>The anchor point in the parent rectangle; the centre by default.</summary>
    public Vec2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Changed();
        }
    }

    /// <summary>The rectangle's width and height in its parent's units, unless it stretches.</summary>
    public Vec2 Size
    {
        get => StretchToParent && Parent is RectTransform parent ? parent.Size + StretchInset : ownSize;
        set
        {
            ownSize = value;
            Changed();
        }
    }

    /// <summary>True when the rectangle takes its parent's size (grown by <see cref="StretchInset"/>).</summary>
    public bool StretchToParent
    {
        get => stretchToParent;
        set
        {
            stretchToParent = value;
            Changed();
        }
    }

    /// <summary>Added to the parent's size when the rectangle stretches; negative values leave a margin.</summary>
    public Vec2 StretchInset
    {
        get => stretchInset;
        set
        {
            stretchInset = value;
            Changed();
        }
    }

    /// <summary>
    /// The position relative to the anchor point. It is what the rectangle keeps, so that it stays at its anchor
    /// when the parent's size changes.
    /// </summary>
    public Vec3 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Changed();
        }
    }

    /// <summary>The position relative to the parent's centre: the anchored position plus the anchor point's offset.</summary>
    public override Vec3 LocalPosition
    {
        get => AnchoredPosition + AnchorOffset;
        set => AnchoredPosition = value - AnchorOffset;
    }

    /// <summary>The rectangle's width and height in screen pixels.</summary>
    public Vec2 WorldSize
    {
        get
        {
            var scale = LossyScale;
            var size = Size;
            return new Vec2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
        }
    }

    /// <summary>True when the screen point lies inside the rectangle, borders included.</summary>
    public bool Contains(Vec2 screenPoint)
    {
        var centre = WorldPosition;
        var half = WorldSize * 0.5f;
        return half.X > 0 && half.Y > 0
            && screenPoint.X >= centre.X - half.X && screenPoint.X <= centre.X + half.X
            && screenPoint.Y >= centre.Y - half.Y && screenPoint.Y <= centre.Y + half.Y;
    }

    private Vec3 AnchorOffset => Parent is RectTransform parent
        ? new Vec3(parent.Size.X * (Anchor.X - 0.5f), parent.Size.Y * (Anchor.Y - 0.5f), 0)
        : Vec3.Zero;
}

namespace Lexigrow.Engine.Scenes;

/// <summary>
/// Position, scale and rotation of a scene object, relative to its parent. World values compose the parent
/// chain: scale multiplies, the rotation about z turns the children, and x and y rotations only tilt.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vec3 localPosition;
    private Vec3 localScale = Vec3.One;
    private Vec3 localEulerAngles;

    // the world values as last worked out, good while no transform of the scene has changed since: drawing a frame
    // asks them of every sprite, and the sprites of one board cell share their parents
    private long worldVersion = -1;
    private Vec3 worldPosition;
    private Vec3 worldScale;
    private Vec3 worldAngles;

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    /// <summary>The object this transform belongs to.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent transform, or none for a root object.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The child transforms, in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Position relative to the parent, in the parent's units.</summary>
    public virtual Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Changed();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Changed();
        }
    }

    /// <summary>Rotation relative to the parent, as Euler angles in degrees.</summary>
    public Vec3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            Changed();
        }
    }

    /// <summary>The scale after every parent's scale was applied.</summary>
    public Vec3 LossyScale
    {
        get
        {
            GetWorld(out _, out var scale, out _);
            return scale;
        }
    }

    /// <summary>The rotation in the world, as Euler angles in degrees.</summary>
    public Vec3 EulerAngles
    {
        get
        {
            GetWorld(out _, out _, out var angles);
            return angles;
        }

        set => LocalEulerAngles = Parent is null ? value : value - Parent.EulerAngles;
    }

    /// <summary>The position in the world: world units for world objects, screen pixels for interface elements.</summary>
    public Vec3 WorldPosition
    {
        get
        {
            GetWorld(out var position, out _, out _);
            return position;
        }

        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value, LocalPosition);
    }

    /// <summary>A point given in this transform's local space, in world space.</summary>
    public Vec3 TransformPoint(Vec3 local)
    {
        GetWorld(out var position, out var scale, out var angles);
        var scaled = Vec3.Scale(scale, local);
        var rotated = RotateZ(scaled, angles.Z);
        return position + rotated;
    }

    /// <summary>
    /// A world point in this transform's local space. An axis on which this transform has no size cannot be
    /// inverted; the fallback's component is kept there.
    /// </summary>
    public Vec3 InverseTransformPoint(Vec3 world, Vec3 fallback)
    {
        GetWorld(out var position, out var scale, out var angles);
        var offset = RotateZ(world - position, -angles.Z);
        return new Vec3(
            scale.X == 0 ? fallback.X : offset.X / scale.X,
            scale.Y == 0 ? fallback.Y : offset.Y / scale.Y,
            scale.Z == 0 ? fallback.Z : offset.Z / scale.Z);
    }

    /// <summary>Attaches this transform to a parent (none makes it a root), keeping its world position by default.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException("A transform cannot become a child of itself or its children.");
            }
        }

        var world = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        Changed();
        parent?.children.Add(this);
        SceneObject.ParentChanged();
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    /// <summary>
    /// The world position, scale and rotation together: scale multiplies down the parents, the rotations add up,
    /// and the position is the parent's plus the local position scaled and turned about z by the parent's.
    /// </summary>
    internal void GetWorld(out Vec3 position, out Vec3 scale, out Vec3 angles)
    {
        var version = SceneObject.Scene.TransformVersion;
        if (worldVersion != version)
        {
            if (Parent is null)
            {
                worldPosition = LocalPosition;
                worldScale = LocalScale;
                worldAngles = LocalEulerAngles;
            }
            else
            {
                Parent.GetWorld(out var parentPosition, out var parentScale, out var parentAngles);
                worldPosition = parentPosition + RotateZ(Vec3.Scale(parentScale, LocalPosition), parentAngles.Z);
                worldScale = Vec3.Scale(parentScale, LocalScale);
                worldAngles = parentAngles + LocalEulerAngles;
            }

            worldVersion = version;
        }

        position = worldPosition;
        scale = worldScale;
        angles = worldAngles;
    }

    /// <summary>
    /// This transform's world values are to be worked out again, and those under it: with children, every one of
    /// the scene's; without, its own alone, so that a camera or a coin moving every frame leaves the board's
    /// transforms as they were worked out.
    /// </summary>
    private protected void Changed()
    {
        var scene = SceneObject.Scene;
        if (children.Count == 0)
        {
            worldVersion = -1;
        }
        else
        {
            scene.TransformChanged();
        }

        scene.WorldObjectChanged(SceneObject);
    }

    private static Vec3 RotateZ(Vec3 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }

        var radians = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        return new Vec3((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos), v.Z);
    }
}

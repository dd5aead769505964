/*
 * Checks how a transform's world position, rotation and scale follow from its own local values and
 * those of its chain of parents, and what changing the parent does to them, to the scene's roots
 * and to activity. Each test builds its objects in the builder given to TestLoop.Load, keeps them
 * in outer variables and then changes them directly, with no frame run in between, so a world
 * value must be right as soon as it is read. Vectors are compared through AssertClose, the
 * hierarchy exactly.
 */
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// Limits the length of the whole difference vector, not each component, and leaves room for
    /// the rounding of float rotations.
    /// </summary>
    private const float Precision = 1e-4f;

    [Fact]
    public void WorldValues_ComposeTheParentChain_ScaleRotationAboutZAndPosition()
    {
        using var test = new TestLoop();
        Transform parent = null!;
        Transform child = null!;
        Transform grandchild = null!;
        test.Load(scene =>
        {
            parent = scene.CreateObject("Parent").Transform;
            child = scene.CreateObject("Child", parent).Transform;
            grandchild = scene.CreateObject("Grandchild", child).Transform;
        });
        parent.LocalPosition = new Vec3(10, 5, 1);
        parent.LocalScale = new Vec3(2, 2, 1);
        parent.LocalEulerAngles = new Vec3(0, 0, 90);
        child.LocalPosition = new Vec3(1, 0, 0);
        child.LocalScale = new Vec3(0.5f, 0.5f, 1);
        grandchild.LocalPosition = new Vec3(0, 4, 0);
        grandchild.LocalEulerAngles = new Vec3(0, 0, 30);

        AssertClose(new Vec3(10, 7, 1), child.WorldPosition);        // (1,0) doubled, turned a quarter left
        AssertClose(new Vec3(6, 7, 1), grandchild.WorldPosition);    // (0,4) at scale 1, turned to -x
        // Scales multiply down the chain: 2 × 0.5 × 1 = 1. Angles about z add up: 90 + 0 + 30 =
        // 120.
        AssertClose(new Vec3(1, 1, 1), grandchild.LossyScale);
        AssertClose(new Vec3(0, 0, 120), grandchild.EulerAngles);

        grandchild.WorldPosition = new Vec3(10, 5, 1);
        AssertClose(new Vec3(-2, 0, 0), grandchild.LocalPosition); // (0,-2) in the world is (-2,0) in the turned child
        // Under a child turned by 90, a world angle of 0 needs a local one of -90. The comparison
        // is by plain numbers, so the equal turn of 270 would not pass.
        grandchild.EulerAngles = Vec3.Zero;
        AssertClose(new Vec3(0, 0, -90), grandchild.LocalEulerAngles);
    }

    /// <summary>
    /// When kept, the item stays at (3, 4). Otherwise its local (3, 4) is read anew under the
    /// holder: 2 + 3 × 2 = 8 and 1 + 4 × 2 = 9.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 4)]
    [InlineData(false, 8, 9)]
    public void SetParent_KeepsTheWorldPositionUnlessTold(bool keepWorldPosition, float expectedX, float expectedY)
    {
        using var test = new TestLoop();
        Transform holder = null!;
        Transform item = null!;
        test.Load(scene =>
        {
            holder = scene.CreateObject("Holder").Transform;
            item = scene.CreateObject("Item").Transform;
        });
        holder.LocalPosition = new Vec3(2, 1, 0);
        holder.LocalScale = new Vec3(2, 2, 1);
        item.LocalPosition = new Vec3(3, 4, 0);

        item.SetParent(holder, keepWorldPosition);

        AssertClose(new Vec3(expectedX, expectedY, 0), item.WorldPosition);
        Assert.Same(holder, item.Parent);
        Assert.Equal([holder.SceneObject], test.Scene.Roots);

        // Leaves out the second argument, so this also pins its default: in the second case the
        // item stays at (8, 9) instead of falling back to its local (3, 4).
        item.SetParent(null);
        AssertClose(new Vec3(expectedX, expectedY, 0), item.WorldPosition);
        Assert.Equal([holder.SceneObject, item.SceneObject], test.Scene.Roots);
        Assert.Empty(holder.Children);
    }

    // world values are kept between changes: each change must reach what it moves, a childless transform's its own,
    // a parent's everything under it, also what became a child after the values were worked out
    [Fact]
    public void WorldValues_FollowEveryChange_OfALeafItsParentAndANewChild()
    {
        using var test = new TestLoop();
        Transform parent = null!;
        Transform leaf = null!;
        Transform sibling = null!;
        test.Load(scene =>
        {
            parent = scene.CreateObject("Parent").Transform;
            leaf = scene.CreateObject("Leaf", parent).Transform;
            sibling = scene.CreateObject("Sibling", parent).Transform;
        });
        sibling.LocalPosition = new Vec3(0, 1, 0);
        // These reads matter: they have the world values worked out before the changes below, so a
        // value that was kept too long would show.
        AssertClose(new Vec3(0, 1, 0), sibling.WorldPosition);
        AssertClose(Vec3.Zero, leaf.WorldPosition);

        leaf.LocalPosition = new Vec3(1, 0, 0);
        AssertClose(new Vec3(1, 0, 0), leaf.WorldPosition);
        AssertClose(new Vec3(0, 1, 0), sibling.WorldPosition);

        parent.LocalPosition = new Vec3(5, 0, 0);
        AssertClose(new Vec3(6, 0, 0), leaf.WorldPosition);
        AssertClose(new Vec3(5, 1, 0), sibling.WorldPosition);

        // Starts as a root and is read once before it gets its parent, so (0, 2) is already worked
        // out when SetParent must turn it into (6, 2).
        var child = test.Scene.CreateObject("Child").Transform;
        child.LocalPosition = new Vec3(0, 2, 0);
        AssertClose(new Vec3(0, 2, 0), child.WorldPosition);
        child.SetParent(leaf, keepWorldPosition: false);
        AssertClose(new Vec3(6, 2, 0), child.WorldPosition);
        // The leaf has a child by now, so its scale must reach down: the child's local 2 doubles
        // to 4, while the sibling stays put.
        leaf.LocalScale = new Vec3(2, 2, 1);
        AssertClose(new Vec3(6, 4, 0), child.WorldPosition);
        AssertClose(new Vec3(5, 1, 0), sibling.WorldPosition);
    }

    [Fact]
    public void SetParent_UnderItsOwnChild_IsRefused()
    {
        using var test = new TestLoop();
        Transform top = null!;
        Transform below = null!;
        test.Load(scene =>
        {
            top = scene.CreateObject("Top").Transform;
            below = scene.CreateObject("Below", scene.CreateObject("Middle", top).Transform).Transform;
        });

        // Top is two levels above Below, so looking only at the direct parent of the new parent
        // would miss the loop.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(below));
        Assert.Throws<InvalidOperationException>(() => top.SetParent(top));
        Assert.Null(top.Parent);
    }

    [Fact]
    public void SetParent_UnderAnInactiveObject_DeactivatesInTheHierarchy()
    {
        using var test = new TestLoop();
        SceneObject hidden = null!;
        SceneObject item = null!;
        test.Load(scene =>
        {
            hidden = scene.CreateObject("Hidden");
            item = scene.CreateObject("Item");
        });
        hidden.SetActive(false);

        item.Transform.SetParent(hidden.Transform);
        // The object's own flag stays set under the hidden parent, which is why leaving that
        // parent is enough to make it active again.
        Assert.True(item.ActiveSelf);
        Assert.False(item.ActiveInHierarchy);

        item.Transform.SetParent(null);
        Assert.True(item.ActiveInHierarchy);
    }

    private static void AssertClose(Vec3 expected, Vec3 actual)
    {
        Assert.True(
            (expected - actual).Length < Precision,
            $"Expected {expected}, got {actual}.");
    }
}

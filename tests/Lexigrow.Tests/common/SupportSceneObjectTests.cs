/*
 * Checks the two list operations of Support, switching objects on or off and giving transforms a
 * parent, against a scene made by TestLoop. Each test builds its own engine, creates named objects
 * in its scene, calls Support and then reads the state back from the objects themselves. The last
 * test covers null and empty lists, where neither operation may throw or touch an object.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Tests.Common;

public sealed class SupportSceneObjectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetActivationOfObjects_SetsEveryObject(bool activation)
    {
        using var engine = TestLoop.Of();
        var objects = Enumerable.Range(0, 3).Select(i => engine.Scene.CreateObject($"O{i}")).ToList();
        // New objects are active, so with activation true the middle one starts off and the list
        // is mixed; with false all three start on.
        objects[1].SetActive(!activation);

        Support.SetActivationOfObjects(objects, activation);

        Assert.All(objects, o => Assert.Equal(activation, o.ActiveSelf));
    }

    [Fact]
    public void SetObjectsParent_KeepsWorldPositions()
    {
        using var engine = TestLoop.Of();
        var parent = engine.Scene.CreateObject("Board");
        parent.Transform.LocalPosition = new Vec3(2, 0, 0);
        parent.Transform.LocalScale = new Vec3(2, 2, 2);
        var first = engine.Scene.CreateObject("A");
        first.Transform.LocalPosition = new Vec3(5, 1, 0);
        var second = engine.Scene.CreateObject("B");
        second.Transform.LocalPosition = new Vec3(-4, 3, 0);

        Support.SetObjectsParent(parent.Transform, [first.Transform, second.Transform]);

        Assert.Same(parent.Transform, first.Transform.Parent);
        Assert.Same(parent.Transform, second.Transform.Parent);
        Assert.Equal(new Vec3(5, 1, 0), first.Transform.WorldPosition);
        // The world position must stay at (5, 1, 0), so the local one undoes the parent's move and
        // scale: (5 - 2) / 2 = 1.5 and 1 / 2 = 0.5.
        Assert.Equal(new Vec3(1.5f, 0.5f, 0), first.Transform.LocalPosition);
        Assert.Equal(new Vec3(-4, 3, 0), second.Transform.WorldPosition);
    }

    [Fact]
    public void ListOperations_OfAbsentOrEmptyLists_LeaveEveryObjectAsItWas()
    {
        using var engine = TestLoop.Of();
        var parent = engine.Scene.CreateObject("Board");
        var shown = engine.Scene.CreateObject("Shown");
        var hidden = engine.Scene.CreateObject("Hidden");
        hidden.SetActive(false);
        var child = engine.Scene.CreateObject("Child");
        child.Transform.SetParent(shown.Transform);
        // Set after SetParent, so this is the offset from Shown that must still stand at the end.
        child.Transform.LocalPosition = new Vec3(1, 2, 0);
        var empty = new List<Transform>();
        var nothingToActivate = new List<SceneObject>();

        var thrown = Record.Exception(() =>
        {
            Support.SetActivationOfObjects(null, false);
            Support.SetActivationOfObjects(nothingToActivate, false);
            Support.SetObjectsParent(parent.Transform, null);
            Support.SetObjectsParent(parent.Transform, empty);
            // Even a null parent is accepted as long as there is nothing to attach to it.
            Support.SetObjectsParent(null, null);
            Support.SetObjectsParent(null, empty);
        });

        Assert.Null(thrown);
        Assert.Equal([true, true, false, true], new[] { parent, shown, hidden, child }.Select(o => o.ActiveSelf));
        Assert.Empty(parent.Transform.Children);
        Assert.Null(shown.Transform.Parent);
        Assert.Same(shown.Transform, child.Transform.Parent);
        Assert.Equal(new Vec3(1, 2, 0), child.Transform.LocalPosition);
        Assert.Empty(empty);
        Assert.Empty(nothingToActivate);
    }
}

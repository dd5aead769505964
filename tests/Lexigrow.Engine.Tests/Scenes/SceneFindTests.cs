/*
 * Checks that a scene's search by component type returns matches in a fixed order, reaches into
 * inactive objects and leaves out destroyed ones.
 */
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Tests.Scenes;

public class SceneFindTests
{
    [Fact]
    public void FindAndFindAll_GoInSceneOrder_IncludeInactiveObjects_AndSkipDestroyedOnes()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var first = scene.CreateObject("First");
            first.AddComponent(new Probe("1", []));
            var hidden = scene.CreateObject("Hidden", first.Transform);
            hidden.AddComponent(new Probe("2", []));
            hidden.SetActive(false);
            scene.CreateObject("Gone").AddComponent(new Probe("gone", []));
            // Sits on First but is added after the child's probe 2, so the expected 1, 2, 3
            // follows the order of adding; going object by object would give 1, 3, 2.
            first.AddComponent(new Probe("3", []));
            scene.CreateObject("Other").AddComponent<Label>();
        });
        test.Scene.Roots.Single(r => r.Name == "Gone").Destroy();

        Assert.Equal(["1", "2", "3"], test.Scene.FindAll<Probe>().Select(p => p.Name));
        Assert.Equal("1", test.Scene.Find<Probe>()?.Name);
        Assert.Null(test.Scene.Find<Camera>());
        Assert.Empty(test.Scene.FindAll<Camera>());

        // The same answer must hold before and after a frame has run since the destruction.
        test.RunFrames(1);
        Assert.Equal(["1", "2", "3"], test.Scene.FindAll<Probe>().Select(p => p.Name));
    }
}

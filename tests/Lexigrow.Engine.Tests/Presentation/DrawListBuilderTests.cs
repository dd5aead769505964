/*
 * Checks the draw commands that BuildDrawList makes from a scene: which objects get one, in what
 * order, where and how large in pixels. A test fills a scene inside Load, using Sprite for world
 * objects and Filled for interface elements, runs frames where input or animation has to advance,
 * then copies the commands to an array. Elements are told apart in the list by their position or
 * by the red of their colour, so those values are tags as much as looks. Scenes without a camera
 * have no background command, which shifts the indices the tests use.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Presentation;

// a size 5 camera on 540 x 960 pixels: 96 pixels a unit, the world origin at (270, 480)
public class DrawListBuilderTests
{
    [Fact]
    public void WorldSprites_DrawBySortingOrderThenSceneOrder_AfterTheBackground()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            scene.CreateObject("Camera").AddComponent(new Camera { Background = Color.Black, BackgroundBottom = Color.White });
            // A and C share order 2 and T and D share order 1, and in each pair scene order
            // decides: B, T, D, A, C, which stand at 0.5, 1, 2, 0 and 1.5.
            Sprite(scene, "A", 0, 2);
            Sprite(scene, "B", 0.5f, 0);
            var text = scene.CreateObject("T");
            text.Transform.LocalPosition = new Vec3(1, 0, 0);
            text.AddComponent(new WorldText { Text = "T", SortingOrder = 1 });
            Sprite(scene, "C", 1.5f, 2);
            Sprite(scene, "D", 2, 1);
        });

        var commands = test.Loop.BuildDrawList().Commands.ToArray();

        Assert.Equal(DrawKind.Gradient, commands[0].Kind);
        Assert.Equal(new Vec2(540, 960), commands[0].Size);
        Assert.Equal([0.5f, 1, 2, 0, 1.5f], commands.Skip(1).Select(c => (c.Center.X - 270) / 96));
        Assert.Equal(DrawKind.Text, commands[2].Kind);
    }

    [Fact]
    public void WorldSprites_OffScreenHiddenOrScaledToZero_AreLeftOut()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            Sprite(scene, "Far", 100, 0);
            // The view reaches 2.81 units to each side, 270 / 96, so Edge, a unit wide at 3.2,
            // begins at 2.7, inside it.
            Sprite(scene, "Edge", 3.2f, 0); // its centre is off the right edge, its side is not
            Sprite(scene, "Flat", 1, 0).Transform.LocalScale = Vec3.Zero;
            var parent = scene.CreateObject("Off");
            // The sprite itself stays active; only its parent is switched off, which has to hide
            // it as well.
            Sprite(scene, "Inside", 1, 0).Transform.SetParent(parent.Transform);
            parent.SetActive(false);
        });

        var commands = test.Loop.BuildDrawList().Commands.ToArray();

        // What is left is the background and Edge, whose centre comes out at 577.2, beyond the 540
        // pixels of the screen.
        Assert.Equal(2, commands.Length);
        Assert.Equal(270 + (3.2f * 96), commands[1].Center.X, 1e-3f);
        Assert.Equal(new Vec2(96, 96), commands[1].Size);
    }

    // a tall screen of 540 x 1500: the view is the 540 x 960 band from y 270 up, 96 pixels a unit, the world origin
    // at (270, 750); the world is drawn clipped to the band, and what lies wholly outside it is left out
    [Fact]
    public void World_InALetterboxedView_IsClippedToTheView()
    {
        using var test = new TestLoop(screenWidth: 540, screenHeight: 1500);
        test.Load(scene =>
        {
            scene.CreateObject("Camera").AddComponent(new Camera { ViewAspect = 540f / 960 });
            Sprite(scene, "Middle", 0, 0);
            // The view ends 5 units up: a unit square at 6 begins at 5.5 and is dropped, one at
            // 5.2 begins at 4.7 and is kept for the clip to cut.
            Sprite(scene, "Above", 0, 0).Transform.LocalPosition = new Vec3(0, 6, 0);
            Sprite(scene, "Across", 0, 0).Transform.LocalPosition = new Vec3(0, 5.2f, 0);
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            Filled(scene, canvas, "Panel", 0.3f);
        });

        var commands = test.Loop.BuildDrawList().Commands.ToArray();

        // The background comes before the clip begins and the panel after it ends, so neither is
        // cut to the band.
        Assert.Equal(
            [DrawKind.Gradient, DrawKind.ClipBegin, DrawKind.RoundedRectangle, DrawKind.RoundedRectangle, DrawKind.ClipEnd, DrawKind.Rectangle],
            commands.Select(c => c.Kind));
        Assert.Equal(new Vec2(540, 1500), commands[0].Size);
        Assert.Equal((new Vec2(270, 750), new Vec2(540, 960)), (commands[1].Center, commands[1].Size));
        Assert.Equal([750, 750 + (5.2f * 96)], [commands[2].Center.Y, commands[3].Center.Y]);
    }

    [Fact]
    public void Interface_DrawsAfterTheWorld_ParentsBeforeChildren_SkippingHiddenBranches()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            var panel = Filled(scene, canvas, "Panel", 0.1f);
            var child = Filled(scene, panel.Transform, "Child", 0.2f);
            scene.CreateInterfaceObject("Caption", child.Transform).AddComponent(new Label { Text = "hello" });
            // Shrunk has no size, so its child must go with it although the child's own scale is
            // whole.
            var shrunk = Filled(scene, canvas, "Shrunk", 0.3f);
            shrunk.Transform.LocalScale = Vec3.Zero;
            Filled(scene, shrunk.Transform, "Under Shrunk", 0.4f);
            Filled(scene, canvas, "Off", 0.5f).SetActive(false);
            Filled(scene, canvas, "Last", 0.6f);
            Sprite(scene, "World", 0, 0); // made after the interface, drawn before it
        });

        var commands = test.Loop.BuildDrawList().Commands.ToArray();

        Assert.Equal(
            [DrawKind.Gradient, DrawKind.RoundedRectangle, DrawKind.Rectangle, DrawKind.Rectangle, DrawKind.Text, DrawKind.Rectangle],
            commands.Select(c => c.Kind));
        Assert.Equal([0.1f, 0.2f, 0.6f], commands.Where(c => c.Kind == DrawKind.Rectangle).Select(c => c.Color.R));
        Assert.Equal("hello", commands[4].Text);
        // The label names no size, so this is its default of 24 at the canvas's 1.5 pixels a unit.
        Assert.Equal(24 * 1.5f, commands[4].FontSize);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PressedButton_DrawsItsImagesDarker_WhileHeld_UnlessItShowsItsPressItsOwnWay(bool darkens)
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            var button = Filled(scene, canvas, "Button", 0.5f);
            button.AddComponent(new Button { DarkensWhenPressed = darkens });
            Filled(scene, button.Transform, "Face", 1);
        });
        // There is no camera, so the list holds just the two images, the button's first and then
        // its child's.
        var normal = Colours(test);

        // The middle of the screen, where an element made without a position lies; the press
        // reaches the button in the frame that follows.
        test.Backend.Down(270, 480);
        test.RunFrames(1);
        var held = Colours(test);
        test.Backend.Up();
        test.RunFrames(1);

        Assert.Equal([0.5f, 1], normal);
        Assert.True(darkens ? held[0] < normal[0] && held[1] < normal[1] : held.SequenceEqual(normal), $"Held: {string.Join(", ", held)}.");
        Assert.Equal(normal, Colours(test));
    }

    // frames of 0.1 s and a lift of 0.2 s: half lifted after one frame, whole after two
    [Fact]
    public void LiftedElement_GrowsItsBodyShowsItsShadowAndDrawsOverItsCanvas_ThenSettles()
    {
        using var test = new TestLoop();
        var lifted = false;
        Lift lift = null!;
        test.Load(scene =>
        {
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            var tile = scene.CreateInterfaceObject("Tile", canvas);
            var shadow = scene.CreateInterfaceObject("Shadow", tile.Transform).AddComponent(new Image { Shape = Shape.Shadow, Color = new Color(0, 0, 0, 0) });
            var body = scene.CreateInterfaceObject("Body", tile.Transform);
            body.AddComponent(new Image { Color = new Color(0.9f, 0.9f, 0.9f, 1) });
            // A later sibling, drawn over the tile while that rests, which makes the change of
            // order visible.
            Filled(scene, canvas, "Later", 0.2f);
            // LiftedWhen reads the local variable each time it is called, so the test lifts and
            // drops the tile by assigning it.
            lift = tile.AddComponent(new Lift { LiftedWhen = () => lifted, Body = (RectTransform)body.Transform, Shadow = shadow, Scale = 1.2f, ShadowDrop = 10, ShadowOpacity = 0.5f, Duration = 0.2f });
        });
        test.RunFrames(1);
        Assert.Equal([DrawKind.Shadow, DrawKind.Rectangle, DrawKind.Rectangle], test.Loop.BuildDrawList().Commands.ToArray().Select(c => c.Kind));
        Assert.Equal([0, 0.9f, 0.2f], Colours(test));

        lifted = true;
        test.RunFrames(1);
        Assert.Equal(0.5f, lift.Amount, 1e-4f);
        test.RunFrames(1);

        // 100 units at 1.5 pixels a unit, grown by a fifth; the shadow a drop of 15 pixels below it
        var commands = test.Loop.BuildDrawList().Commands.ToArray();
        // Now the later element comes first and the tile's shadow and body last, still with the
        // shadow under the body.
        Assert.Equal([0.2f, 0, 0.9f], Colours(test));
        Assert.Equal(new Vec2(180, 180), commands[2].Size);
        Assert.Equal(0.5f, commands[1].Color.A, 1e-4f);
        Assert.Equal(commands[2].Center.Y - 15, commands[1].Center.Y, 1e-3f);

        lifted = false;
        test.RunFrames(2);
        commands = test.Loop.BuildDrawList().Commands.ToArray();
        Assert.Equal([0, 0.9f, 0.2f], Colours(test));
        Assert.Equal(new Vec2(150, 150), commands[1].Size);
        Assert.Equal(0, commands[0].Color.A);
    }

    // a tall screen letterboxes the canvas to 540 x 960 in its middle; a dim layer still darkens the whole screen,
    // and only while its element is shown at all
    [Fact]
    public void ImageCoveringTheScreen_ReachesBeyondTheLetterbox_WhileItsElementIsShown()
    {
        using var test = new TestLoop(screenWidth: 540, screenHeight: 1500);
        SceneObject dim = null!;
        test.Load(scene =>
        {
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            dim = scene.CreateInterfaceObject("Dim", canvas);
            ((RectTransform)dim.Transform).StretchToParent = true;
            dim.AddComponent(new Image { Color = new Color(0, 0, 0, 0.5f), CoversScreen = true });
            Filled(scene, canvas, "Panel", 0.3f);
        });

        var commands = test.Loop.BuildDrawList().Commands.ToArray();
        // The canvas's own band is 960 high; the covering image takes the full 1500 about the same
        // centre.
        Assert.Equal((new Vec2(270, 750), new Vec2(540, 1500)), (commands[0].Center, commands[0].Size));
        Assert.Equal(new Vec2(150, 150), commands[1].Size);

        // A scale of a half leaves the covered area whole, whereas zero hides the layer and only
        // the panel's command remains. No frame runs in between, so a build reads the scale as it
        // stands.
        dim.Transform.LocalScale = new Vec3(0.5f, 0.5f, 1);
        Assert.Equal(new Vec2(540, 1500), test.Loop.BuildDrawList().Commands[0].Size);
        dim.Transform.LocalScale = Vec3.Zero;
        Assert.Equal(1, test.Loop.BuildDrawList().Count);
    }

    [Fact]
    public void BuildingTheSameFrameTwice_GivesTheSameListWithoutGrowing()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            for (var i = 0; i < 300; i++)
            {
                // With five places and three sorting orders, many sprites tie, so the lists match
                // only if ties are broken the same way each time; from -2 to 2 they all lie in
                // view.
                Sprite(scene, $"S{i}", (i % 5) - 2, i % 3);
            }

            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            Filled(scene, canvas, "Panel", 0.3f);
        });

        var first = test.Loop.BuildDrawList().Commands.ToArray();
        test.RunFrames(1);
        var second = test.Loop.BuildDrawList().Commands.ToArray();

        // The background, 300 sprites and the panel; commands left over from the first build would
        // show in the second list's length.
        Assert.Equal(302, first.Length);
        Assert.Equal(first, second);
    }

    // a floor of 9 pixels: 12 reference units on 360 x 480 (three quarters of a pixel a unit), 6 on 540 x 960; a
    // panel half popped in holds its text at half the floor too
    [Theory]
    [InlineData(360, 480, 1, 10, 9, 9)]
    [InlineData(360, 480, 1, 16, 12, 9)]
    [InlineData(540, 960, 1, 10, 15, 9)]
    [InlineData(360, 480, 0.5f, 10, 4.5f, 4.5f)]
    public void LabelUnderTheCanvasSmallestTextSize_IsDrawnAtIt_AndShrinksToFitNoFurther(int width, int height, float panelScale, float fontSize, float drawn, float smallest)
    {
        using var test = new TestLoop(screenWidth: width, screenHeight: height);
        test.Load(scene =>
        {
            // Size 10 on 360 x 480 comes to 7.5 pixels and is raised to 9, 16 comes to 12 and
            // stays; in the half-size panel 10 comes to 3.75 and is raised to 4.5.
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent(new Canvas { SmallestTextSize = 9 }).Transform;
            var panel = scene.CreateInterfaceObject("Panel", canvas);
            panel.Transform.LocalScale = new Vec3(panelScale, panelScale, 1);
            scene.CreateInterfaceObject("Caption", panel.Transform).AddComponent(new Label { Text = "hello", FontSize = fontSize });
        });

        var text = test.Loop.BuildDrawList().Commands.ToArray().Single(c => c.Kind == DrawKind.Text);

        Assert.Equal(drawn, text.FontSize, 1e-4f);
        Assert.Equal(smallest, text.MinFontSize, 1e-4f);
    }

    private static float[] Colours(TestLoop test) =>
        [.. test.Loop.BuildDrawList().Commands.ToArray().Select(c => c.Color.R)];

    /// <summary>
    /// Returns the object so that a caller can still move, scale or reparent it; the sprite keeps
    /// its default side of one unit, 96 pixels here.
    /// </summary>
    private static SceneObject Sprite(Scene scene, string name, float x, int sortingOrder)
    {
        var sprite = scene.CreateObject(name);
        sprite.Transform.LocalPosition = new Vec3(x, 0, 0);
        sprite.AddComponent(new SpriteRenderer { SortingOrder = sortingOrder });
        return sprite;
    }

    /// <summary>
    /// Image keeps its default shape, drawn as a Rectangle, and the element its default of 100
    /// units, 150 pixels at 540 x 960. Equal red, green and blue let red alone identify it.
    /// </summary>
    private static SceneObject Filled(Scene scene, Transform parent, string name, float red)
    {
        var element = scene.CreateInterfaceObject(name, parent);
        element.AddComponent(new Image { Color = new Color(red, red, red, 1) });
        return element;
    }
}

using System.Numerics;
using Lexigrow.Engine.Presentation;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Executes a frame's draw commands in render pixels. The engine's origin is at the bottom left with y up, raylib's
/// at the top left with y down, so every centre is flipped and every turn negated; each command is drawn in a
/// frame moved to its centre and turned by its rotation.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly ShapeDrawer shapes = new();
    private readonly TextureCache textures = new();
    private readonly TextDrawer text;
    private readonly StillLayerTexture still = new();
    private readonly ShapeStamps stamps = new();

    // made once: a method group handed over every frame would make a delegate every frame
    private readonly Action<DrawList, int> drawStill;
    private long frames;

    /// <summary>A renderer drawing text in the given font faces.</summary>
    public DrawListRenderer(string regularFontPath, string boldFontPath)
    {
        text = new TextDrawer(regularFontPath, boldFontPath);
        drawStill = DrawStill;
    }

    /// <summary>Draws the world's still layer into its picture when it changed; called before the frame's drawing begins.</summary>
    public void Prepare(DrawList list, int renderWidth, int renderHeight)
    {
        text.NewFrame(first: frames++ == 0);
        still.Update(list, renderWidth, renderHeight, drawStill);
    }

    /// <summary>True when the frame's drawing begins with the still layer's opaque picture of the whole screen.</summary>
    public bool CoversScreen(DrawList list) => list.StillCount > 0 && list.StillStart == 0 && still.IsDrawn;

    /// <summary>
    /// Draws every command in order on a drawing area of the given height: the still layer's picture where its
    /// range begins, and of that range only the live commands over it.
    /// </summary>
    public void Draw(DrawList list, int renderHeight)
    {
        var commands = list.Commands;
        var stillEnd = list.StillStart + list.StillCount;
        for (var i = 0; i < commands.Length; i++)
        {
            if (list.StillCount > 0 && i == list.StillStart)
            {
                still.Draw();
            }

            var inStill = i >= list.StillStart && i < stillEnd;
            if ((!inStill || !commands[i].Still) && !IsClear(commands[i]))
            {
                if (!TryStamp(commands[i], renderHeight))
                {
                    DrawCommand(commands[i], renderHeight);
                }
            }
        }
    }

    /// <summary>Frees the fonts, the pictures' textures and the still layer's picture.</summary>
    public void Dispose()
    {
        text.Dispose();
        textures.Dispose();
        still.Dispose();
        stamps.Dispose();
    }

    // the still layer's commands and the clips among them, into its picture
    private void DrawStill(DrawList list, int renderHeight)
    {
        foreach (ref readonly var command in list.Commands.Slice(list.StillStart, list.StillCount))
        {
            if ((command.Still && !IsClear(command) && !TryStamp(command, renderHeight)) || command.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd)
            {
                DrawCommand(command, renderHeight);
            }
        }

        // a clip left open would cut the next frame's first commands
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    // wholly transparent, such as a rack tile's shadow before the tile is lifted: it would change no pixel
    private static bool IsClear(in DrawCommand command) =>
        command.Color.A <= 0 && command.ColorBottom.A <= 0 && command.Kind is not (DrawKind.ClipBegin or DrawKind.ClipEnd);

    // flat squares and discs as pictures: most of the board's still layer, redrawn at every pan, and most of the
    // interface drawn every frame
    private bool TryStamp(in DrawCommand command, int renderHeight)
    {
        if (command.Rotation != 0 || command.Color != command.ColorBottom)
        {
            return false;
        }

        var size = new Vector2(command.Size.X, command.Size.Y);
        var radius = command.Kind switch
        {
            DrawKind.RoundedRectangle => Math.Clamp(command.Roundness, 0, 1) * MathF.Min(size.X, size.Y) * 0.5f,
            DrawKind.Circle when MathF.Abs(size.X - size.Y) < 0.01f => size.X * 0.5f,
            _ => -1,
        };
        return radius >= 0 && stamps.TryDraw(new Vector2(command.Center.X, renderHeight - command.Center.Y), size, radius, RaylibColors.From(command.Color));
    }

    private void DrawCommand(in DrawCommand command, int renderHeight)
    {
        if (command.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd)
        {
            Clip(command);
            return;
        }

        var centre = new Vector2(command.Center.X, renderHeight - command.Center.Y);
        if (command.Kind == DrawKind.Text && command.Rotation == 0)
        {
            if (!string.IsNullOrEmpty(command.Text))
            {
                text.Draw(command, centre, local: false);
            }

            return;
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        Rlgl.Rotatef(-command.Rotation, 0, 0, 1);
        DrawLocal(command);
        Rlgl.PopMatrix();
    }

    // the scissor box is in framebuffer pixels from the bottom left, as the commands are; what was batched before
    // it is drawn first, unclipped
    private static void Clip(in DrawCommand command)
    {
        Rlgl.DrawRenderBatchActive();
        if (command.Kind == DrawKind.ClipEnd)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)MathF.Floor(command.Center.X - (command.Size.X * 0.5f)),
            (int)MathF.Floor(command.Center.Y - (command.Size.Y * 0.5f)),
            (int)MathF.Ceiling(command.Size.X),
            (int)MathF.Ceiling(command.Size.Y));
    }

    private void DrawLocal(in DrawCommand command)
    {
        var size = new Vector2(command.Size.X, command.Size.Y);
        var color = RaylibColors.From(command.Color);
        var bottom = RaylibColors.From(command.ColorBottom);
        switch (command.Kind)
        {
            case DrawKind.Gradient:
            case DrawKind.Rectangle:
                shapes.Rectangle(size, color, bottom);
                break;
            case DrawKind.RoundedRectangle:
                shapes.RoundedRectangle(size, command.Roundness, color, bottom);
                break;
            case DrawKind.Circle:
                shapes.Ellipse(size, color, bottom);
                break;
            case DrawKind.CheckMark:
                shapes.CheckMark(size, command.Thickness, color);
                break;
            case DrawKind.Cross:
                shapes.Cross(size, command.Thickness, color);
                break;
            case DrawKind.Shadow:
                shapes.SoftRoundedRectangle(size, command.Roundness, command.Thickness, color);
                break;
            case DrawKind.Picture:
                DrawPicture(command.Picture, size, color);
                break;
            case DrawKind.Text:
                if (!string.IsNullOrEmpty(command.Text))
                {
                    text.Draw(command, Vector2.Zero, local: true);
                }

                break;
            default:
                break;
        }
    }

    private void DrawPicture(Picture? picture, Vector2 box, Raylib_cs.Color tint)
    {
        if (picture is null || !textures.TryGet(picture, out var texture))
        {
            return;
        }

        // fitted into the box whole, keeping the picture's proportions
        var fit = MathF.Min(box.X / texture.Width, box.Y / texture.Height);
        var size = new Vector2(texture.Width * fit, texture.Height * fit);
        DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(size * -0.5f, size),
            Vector2.Zero,
            0,
            tint);
    }
}

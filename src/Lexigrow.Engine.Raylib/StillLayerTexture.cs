using System.Numerics;
using Lexigrow.Engine.Presentation;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The picture of the world's still layer: the background and the resting board, drawn into a texture of the
/// screen's size when the draw list's still version or the screen's size changes, and copied to the screen every
/// frame under what moves.
/// </summary>
internal sealed class StillLayerTexture : IDisposable
{
    private RenderTexture2D target;
    private long drawnVersion = -1;

    /// <summary>True once the layer has a picture to copy.</summary>
    public bool IsDrawn => target.Id != 0;

    /// <summary>Draws the layer into the texture when its version or the screen's size changed since the last time.</summary>
    public void Update(DrawList list, int width, int height, Action<DrawList, int> drawStill)
    {
        if (list.StillCount == 0)
        {
            return;
        }

        var resized = target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height;
        if (!resized && list.StillVersion == drawnVersion)
        {
            return;
        }

        if (resized)
        {
            Unload();
            target = LoadRenderTexture(width, height);
        }

        BeginTextureMode(target);
        ClearBackground(Raylib_cs.Color.Black);
        drawStill(list, height);
        EndTextureMode();
        drawnVersion = list.StillVersion;
    }

    /// <summary>
    /// Copies the layer to the screen as it is, with no blending: it is opaque, and its soft edges must not let
    /// what lies under it show through.
    /// </summary>
    public void Draw()
    {
        if (target.Id == 0)
        {
            return;
        }

        var texture = target.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();

        // a render texture's rows run bottom up
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, texture.Width, texture.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Frees the texture.</summary>
    public void Dispose() => Unload();

    private void Unload()
    {
        if (target.Id != 0)
        {
            UnloadRenderTexture(target);
            target = default;
        }
    }
}

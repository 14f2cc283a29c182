/*
 * Draws the finished picture into the window's framebuffer with one triangle, passing the
 * material's tint, saturation and vignette to the shader. Without a material it uses a default
 * one, so the path is the same either way. Depth testing and culling are left off afterwards.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>Stretches the finished picture over the window, through a full-screen material if there is one.</summary>
internal sealed class ScreenPass(GL gl, FrameStats stats)
{
    private static readonly Material Plain = new("Plain");

    private readonly ShaderProgram program = ShaderProgram.Plain(gl, "screen");
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even when no attributes are
    /// read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(FrameTarget picture, Material? material)
    {
        material ??= Plain;
        var (tint, rim) = (material.BaseColor, material.ShadowColor);
        gl.DrawInto(0, Display.Size);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        program.Use();
        // Only a picture with more lines than the window gets a spread; 0.24 / 1920 is about a
        // quarter of a pixel in a window 1920 wide.
        var spread = picture.Size.Height > Display.Height ? 0.24f : 0;
        program.Set("spread", new Vector3(spread / Display.Width, spread / Display.Height, 0));
        program.Set("tint", new Vector4(tint.R, tint.G, tint.B, material.Saturation));
        program.Set("vignette", new Vector4(rim.R, rim.G, rim.B, material.Vignette));
        gl.BindVertexArray(noVertices);
        var started = Stopwatch.GetTimestamp();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.CountDraw(1, started);
    }
}

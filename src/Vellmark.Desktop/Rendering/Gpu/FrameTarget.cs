/*
 * Holds one framebuffer whose colour is the texture and, if multisampling is granted, a second one
 * with multisampled renderbuffers. Begin binds and clears the one to draw into, the caller draws,
 * and Resolve brings the result into the texture. Without multisampling both fields name the same
 * framebuffer, and Resolve has nothing to copy.
 */
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>An off-screen picture with depth, multisampled if asked, that ends up in a texture.</summary>
internal sealed class FrameTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawn,
        resolved;
    private readonly List<uint> renderbuffers = [];

    public FrameTarget(GL gl, Resolution size, int samples)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        Texture = gl.NewTexture(TextureWrapMode.ClampToEdge);
        gl.Allocate(size, InternalFormat.Rgba8, PixelFormat.Rgba);
        drawn = resolved = gl.GenFramebuffer();
        gl.DrawInto(resolved, size);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );

        // Nothing is granted for 0 or 1, and otherwise no more than the driver's limit: 8 asked
        // with a limit of 4 gives 4. Samples keeps the number that was asked for.
        var granted = samples > 1 ? (uint)Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples)) : 0;
        if (granted > 0)
        {
            // Attach works on whichever framebuffer is bound, so this one must be bound before the
            // calls that follow.
            gl.DrawInto(drawn = gl.GenFramebuffer(), size);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, granted);
        }
        // The stencil marks where the hero shows himself, so that his silhouette leaves his own limbs alone.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, granted);
    }

    public Resolution Size { get; }
    public int Samples { get; }
    public uint Texture { get; }

    public void Begin(Color background)
    {
        gl.DrawInto(drawn, Size);
        // The colour is multiplied by its alpha, as the blending set in ResetState expects: white
        // at half alpha clears to 0.5 in all four channels.
        gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        gl.ClearStencil(0);
        // Clearing obeys the scissor test and the write masks, so a mask left closed would keep
        // the old contents.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Brings the picture into <see cref="Texture"/> and leaves it bound for reading.</summary>
    public void Resolve()
    {
        var (width, height) = Size;
        // Only the drawing side is rebound. The copy reads from the framebuffer that Begin bound,
        // so that one must still be bound when Resolve is called.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        if (drawn != resolved)
            gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                width,
                height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    public void Dispose()
    {
        // Both names may be the same; OpenGL ignores a name that is already deleted.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        gl.DeleteTexture(Texture);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, renderbuffers[^1]);
        // Zero samples gives ordinary storage, so one path serves both cases.
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, renderbuffers[^1]);
    }
}

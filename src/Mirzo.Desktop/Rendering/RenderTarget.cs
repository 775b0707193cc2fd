/*
 * Allocates an off-screen framebuffer whose colour and depth live in renderbuffers, which shaders
 * cannot sample, so they are copied out by blits. The constructor makes the storage and leaves the
 * new framebuffer bound; CopyTo then moves the whole colour and CopyDepthTo one part of the depth.
 * Both leave this target bound for reading and the destination for drawing, so later drawing lands
 * in the destination until something else is bound.
 */
using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

/// <summary>A framebuffer with colour and depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Area, Handle, Samples) = (gl, new Rect(0, 0, width, height), gl.GenFramebuffer(), samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        // Attaches to whichever framebuffer is bound, so the bind above must come first.
        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples, as the scenery cache passes, gives plain single-sampled storage.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Handle { get; }
    public Rect Area { get; }
    public int Samples { get; }

    /// <summary>Copies to an area of the same size, which resolves the samples.</summary>
    public void CopyTo(uint framebuffer, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, (int)Area.Width, (int)Area.Height, (int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the depth of a part, in this target's pixels, to the same part of an area of the same size.</summary>
    public void CopyDepthTo(uint framebuffer, Rect area, Rect part)
    {
        // With the area at (100, 50), a part at (10, 20) goes to (110, 70), its size unchanged.
        var to = new Rect(area.X + part.X, area.Y + part.Y, part.Width, part.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // GL refuses a depth blit with any filter but nearest, or between differing depth formats.
        gl.BlitFramebuffer(
            (int)part.X, (int)part.Y, (int)part.Max.X, (int)part.Max.Y, (int)to.X, (int)to.Y, (int)to.Max.X, (int)to.Max.Y,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }
}

/*
 * Makes a framebuffer with colour and depth-stencil renderbuffers of one size, for drawing a
 * single picture with transparency. The constructor leaves it bound with its colour cleared, so
 * drawing can follow at once, but the viewport is the caller's to set.
 */
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering;

/// <summary>A transparent framebuffer for one still.</summary>
sealed class StillPlate : IDisposable
{
    readonly GL gl;
    readonly uint[] buffers;

    public StillPlate(GL gl, int width, int height)
    {
        this.gl = gl;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8),
        ];
        // The clear colour belongs to the context, so it stays transparent black for later clears
        // too.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // Attaches to whichever framebuffer is bound, so the new one has to be bound before this
        // runs.
        uint Attach(FramebufferAttachment role, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }
}

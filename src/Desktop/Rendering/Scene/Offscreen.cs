/*
 * Holds a colour texture and a depth buffer of one fixed size to draw into. Without samples,
 * drawing goes straight into the texture's framebuffer. With them it goes into a second
 * framebuffer made of multisampled renderbuffers, which Resolve merges into the texture. So a
 * caller draws into Framebuffer first, and calls Resolve before reading the picture.
 */
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>A picture to draw into when the window's own will not do: a smaller one, or one with smooth edges.</summary>
sealed class Offscreen : IDisposable
{
    readonly GL gl;
    readonly int width;
    readonly int height;
    readonly uint texture;
    readonly uint resolved;
    readonly List<uint> renderbuffers = [];

    public Offscreen(GL gl, int width, int height, int samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        texture = gl.NewTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        Framebuffer = resolved = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, texture);
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Goes to the framebuffer bound at this point, which is the one to be drawn into. Its
        // depth needs as many samples as its colour, or the framebuffer would be incomplete; zero
        // samples give plain storage.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Framebuffer { get; }

    /// <summary>The texture that holds what was drawn.</summary>
    public uint Resolve()
    {
        if (Framebuffer == resolved)
            return texture;

        // This changes both framebuffer bindings, so the caller has to bind its own target
        // afterwards.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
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
        return texture;
    }

    public void Dispose()
    {
        // Without samples both names are the same, and OpenGL ignores the second, already deleted
        // one.
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteTexture(texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

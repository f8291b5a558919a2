using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Shorthand for the few kinds of texture that the scene needs.</summary>
static unsafe class Textures
{
    /// <summary>Makes an empty, smoothly sampled texture, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format, PixelFormat channels)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            channels,
            PixelType.UnsignedByte,
            null
        );
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Binds a texture to a unit, setting aside any sampler that the interface painter left there.</summary>
    public static void UseTexture(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a framebuffer that draws into a texture, and leaves it bound.</summary>
    public static uint NewFramebuffer(this GL gl, FramebufferAttachment attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }
}

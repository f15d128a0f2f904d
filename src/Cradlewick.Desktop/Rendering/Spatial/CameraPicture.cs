using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>The pixels of a render texture: an OpenGL texture that Skia sees as an image, and the shot it shows.</summary>
internal sealed class CameraPicture : IDisposable
{
    private readonly GL gl;

    public unsafe CameraPicture(GL gl, GRContext skia, SKSizeI size)
    {
        this.gl = gl;
        Size = size;
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Texture, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public uint Texture { get; }

    public SKSizeI Size { get; }

    public SKImage Image { get; }

    public Shot Shot { get; set; } = new();

    /// <summary>The real time at which the shot was drawn.</summary>
    public double PaintedAt { get; set; }

    /// <summary>The frame in which it last waited for another picture (<c>CameraRenderer</c>).</summary>
    public long HeldAt { get; set; } = -2;

    /// <summary>The shares of the picture that the latest refresh drew anew.</summary>
    public Rect Change { get; set; }

    public void Dispose()
    {
        Image.Dispose();
        gl.DeleteTexture(Texture);
    }
}

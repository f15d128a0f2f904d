/*
 * Holds multisampled renderbuffers to draw into, and a second framebuffer that serves only to
 * reach a destination texture. Begin binds the drawing side and limits it to an area; after the
 * drawing, CopyTo resolves an area into a texture. Storage is allocated in Begin, not on
 * construction, and is shared by successive pictures.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>The multisampled colour and depth that every camera draws into in turn, before its picture is copied to its texture.</summary>
internal sealed class SampleBuffer(GL gl, int samples) : IDisposable
{
    private readonly uint drawing = gl.GenFramebuffer();
    private readonly uint copying = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int width;
    private int height;

    /// <summary>Directs drawing to a corner of the buffer, which grows to the largest picture asked for.</summary>
    /// <param name="area">The pixels to draw, counted from the bottom as OpenGL does.</param>
    public void Begin(int pictureWidth, int pictureHeight, SKRectI area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        // Each side grows by itself: 800 x 600 followed by 600 x 900 gives 800 x 900. New storage
        // loses the old contents, so pixels still wanted must be copied before a larger picture
        // begins.
        if (pictureWidth > width || pictureHeight > height)
        {
            (width, height) = (Math.Max(width, pictureWidth), Math.Max(height, pictureHeight));
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        // The viewport maps the whole picture, so an area is drawn in its proper place; the
        // scissor keeps both clearing and drawing inside it.
        gl.Viewport(0, 0, (uint)pictureWidth, (uint)pictureHeight);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
    }

    public void CopyTo(uint texture, SKRectI area)
    {
        // The scissor would clip the copy as well.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawing);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copying);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        // Source and destination rectangles are equal because a multisampled blit cannot scale; it
        // merges each pixel's samples into one.
        gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawing, copying]);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // One sample or fewer asks for 0, which is plain storage; more are capped by the driver,
        // so 8 becomes 4 where 4 is the maximum.
        uint supported = (uint)Math.Min(samples > 1 ? samples : 0, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, supported, format, (uint)width, (uint)height);
        // Attaches to the bound framebuffer, so Begin binds the drawing one before allocating.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

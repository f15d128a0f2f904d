using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>Keeps the render textures on the screen up to date, drawing only those whose camera sees something new.</summary>
internal sealed class CameraRenderer(GL gl, GRContext skia) : IRenderTextureSource
{
    // A list of icons that comes into view fills over a few frames instead of stalling one.
    private const int NewPicturesAtOnce = 3;

    private readonly ShotPainter painter = new(gl);
    private readonly Dictionary<RenderTexture, CameraPicture> pictures = [];
    private Shot spare = new();
    private Engine? run;
    private int newPictures;

    public bool IsSettled { get; private set; } = true;

    public void Refresh(ScreenList screen, float pixelsPerUnit)
    {
        if (run != Engine.Current)
            ForgetPictures();
        (run, IsSettled, newPictures) = (Engine.Current, true, 0);

        foreach (ref readonly var item in screen.Items)
        {
            if (item.Graphic is Image { Sprite: RenderTexture texture } && Camera.Of(texture) is { } camera)
                IsSettled = TryRefresh(camera, new SKSizeI(Pixels(texture.Width), Pixels(texture.Height))) && IsSettled;
        }

        int Pixels(int units) => Math.Max(1, (int)MathF.Round(units * pixelsPerUnit));
    }

    public SKImage? ImageOf(RenderTexture texture) => Camera.Of(texture) is null ? null : pictures.GetValueOrDefault(texture)?.Image;

    public void Dispose()
    {
        ForgetPictures();
        painter.Dispose();
    }

    private bool TryRefresh(Camera camera, SKSizeI size)
    {
        if (!spare.Take(camera))
            return false;
        IsSettled &= !spare.LacksLatecomers;

        if (!pictures.TryGetValue(camera.Target, out var picture) || picture.Size != size)
        {
            if (++newPictures > NewPicturesAtOnce)
                return false;
            picture?.Dispose();
            pictures[camera.Target] = picture = new CameraPicture(gl, skia, size);
        }
        else if (spare.Matches(picture.Shot))
        {
            return true;
        }

        painter.Paint(spare, picture.Texture, size.Width, size.Height, camera.Target.AntiAliasing);
        (picture.Shot, spare) = (spare, picture.Shot);
        skia.ResetContext();
        return true;
    }

    private void ForgetPictures()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }
}

using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>Keeps the render textures on the screen up to date, drawing only those whose camera sees something new.</summary>
internal sealed class CameraRenderer(GL gl, GRContext skia) : IRenderTextureSource
{
    // A list of icons that comes into view fills over a few frames instead of stalling one.
    private const int NewPicturesAtOnce = 3;

    // A picture in which nothing has moved by this many pixels since the one shown looks the same, and is not drawn. Breathing
    // moves a figure by a twentieth of a pixel a frame, so she is drawn a few times a breath.
    private const float Unnoticeable = 0.5f;

    // A move of this many pixels from one picture to the next is quick enough for the eye to tell the steps apart.
    private const float Quick = 2;

    // A change over this share of a picture's width and height is a change of the whole.
    private const float NearlyWhole = 0.9f;

    private readonly ShotPainter painter = new(gl);
    private readonly Dictionary<RenderTexture, CameraPicture> pictures = [];
    private readonly Occluders occluders = new();
    private readonly List<Rect> changes = [];
    private Shot spare = new();
    private Engine? run;
    private int newPictures;
    private bool painted;
    private long lastFrame;

    public bool IsSettled { get; private set; } = true;

    /// <summary>
    /// The last refresh drew every picture on the screen with all of its models, but those that come in later, and some picture was
    /// not hidden whole: the player sees the models.
    /// </summary>
    public bool ShowsModels { get; private set; }

    /// <summary>How much the player is looking at the game. At rest and in the background every camera draws less often.</summary>
    public Pace Pace { get; set; }

    // The 3D is most of a picture's cost, so it is drawn no more often than the eye can tell, the player touching the game or not.
    // A figure that moves by herself or under the pointer is drawn as often as the design draws a game at rest, and half as often
    // while she moves slowly, in steps of under two pixels. At rest bones sway by a fraction of a pixel from one picture to the next,
    // so a few pictures a second show them as smoothly as sixty, while a change of morph (a blink, a word) is quick and is drawn as
    // it comes.
    private float PicturesPerSecond(float moved) => Pace switch
    {
        Pace.InUse or Pace.Touching => moved >= Quick ? 30 : 15,
        Pace.AtRest => 5,
        _ => 1.25f,
    };

    public void Refresh(ScreenList screen, float pixelsPerUnit)
    {
        if (run != Engine.Current)
            ForgetPictures();
        (run, IsSettled, newPictures, painted) = (Engine.Current, true, 0, false);
        foreach (var picture in pictures.Values)
            picture.Change = default;

        occluders.Find(screen);
        var items = screen.Items;
        bool isWhole = true, isSeen = false;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic is Image { Sprite: RenderTexture texture } && Camera.Of(texture) is { } camera)
            {
                isWhole &= TryRefresh(camera, new SKSizeI(Pixels(texture.Width), Pixels(texture.Height)), items[i], i);
                isSeen |= !IsHidden(Shot.Whole, items[i], i);
            }
        }

        (IsSettled, ShowsModels) = (IsSettled && isWhole, isWhole && isSeen);

        lastFrame = Time.FrameCount;
        if (painted)
            painter.KeepOnlyMeshesOf(pictures.Values);

        int Pixels(int units) => Math.Max(1, (int)MathF.Round(units * pixelsPerUnit));
    }

    /// <summary>A picture of this frame has been drawn, or passed over: another one now is to be kept, and is brought up to date.</summary>
    public bool HasPictureOfFrame => Time.FrameCount == lastFrame;

    /// <summary>Counts a picture that was not drawn, as one whose place the memory return took, as this frame's.</summary>
    public void PassOverPicture() => lastFrame = Time.FrameCount;

    public void Complete()
    {
        if (painter.Complete())
            skia.ResetContext();
    }

    public SKImage? ImageOf(RenderTexture texture) => Camera.Of(texture) is null ? null : pictures.GetValueOrDefault(texture)?.Image;

    public Rect ChangeOf(RenderTexture texture) => pictures.GetValueOrDefault(texture)?.Change ?? default;

    public Rect ContentIn(RenderTexture texture, Rect shares)
    {
        if (pictures.GetValueOrDefault(texture)?.Shot is not { Background.A: <= 0 } shot)
            return shares;

        Rect content = default;
        foreach (var item in shot.Items)
            content = content.Union(item.Area.Intersect(shares) is { IsEmpty: false } part ? part : default);
        return content;
    }

    public void ForgetPictures()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
        painter.ReleaseBuffers();
    }

    public void Dispose()
    {
        ForgetPictures();
        painter.Dispose();
    }

    private bool TryRefresh(Camera camera, SKSizeI size, in ScreenItem item, int index)
    {
        if (!spare.Take(camera, size.Height))
            return false;
        IsSettled &= !spare.LacksLatecomers;

        var change = Shot.Whole;
        changes.Clear();
        if (!pictures.TryGetValue(camera.Target, out var picture) || picture.Size != size)
        {
            if (++newPictures > NewPicturesAtOnce)
                return false;
            picture?.Dispose();
            pictures[camera.Target] = picture = new CameraPicture(gl, skia, size);
            changes.Add(change);
        }
        else if ((change = spare.DifferenceFrom(picture.Shot, camera.DrawsMovesApart ? changes : null)).IsEmpty
            || CanWait(camera, picture) || IsHidden(change, item, index))
        {
            // A change that is too small to see, or that an opaque panel hides whole, is left undrawn: the picture keeps its shot, so
            // the change is drawn once it has grown or some of it shows.
            return true;
        }
        else if (WaitsItsTurn(picture, change, camera.Target.AntiAliasing))
        {
            return true;
        }

        if (changes.Count == 0)
            changes.Add(change);
        painter.Paint(spare, picture, changes, camera.Target.AntiAliasing);
        (picture.Shot, spare, picture.Change, picture.PaintedAt, painted) = (spare, picture.Shot, change, Time.RealNow, true);
        skia.ResetContext();
        return true;
    }

    // A picture waits for the next frame, once, where another of this frame is ahead of it (pictures with as many samples are drawn
    // one after the other in one buffer, the later waiting for the driver to finish the earlier), or where its stage changed whole,
    // as the room does for another heroine: the frame that changed it has its rules and its 2D to do, and a whole new picture is a
    // frame's work of its own. Never a second picture of the same frame, which is to be kept.
    private bool WaitsItsTurn(CameraPicture picture, Rect change, int samples)
    {
        if (Time.FrameCount == lastFrame || picture.HeldAt == Time.FrameCount - 1)
            return false;
        if (!painter.IsDrawing(samples) && !IsNewStage(picture, change))
            return false;
        picture.HeldAt = Time.FrameCount;
        return true;
    }

    // Other meshes over nearly all of the picture; a view that turns round the same meshes is no new stage.
    private bool IsNewStage(CameraPicture picture, Rect change) =>
        change.Width >= NearlyWhole && change.Height >= NearlyWhole && float.IsPositiveInfinity(MovementFrom(picture));

    private bool IsHidden(Rect shares, in ScreenItem item, int index) =>
        occluders.Uncovered(shares.Transform(Matrix3x2.CreateScale(item.Size) * item.ToScreen), index).IsEmpty;

    // Never in a second picture of the same frame: that one is to be kept, and must be up to date.
    private bool CanWait(Camera camera, CameraPicture picture) =>
        Time.FrameCount != lastFrame && MovementFrom(picture) is var moved && (moved < Unnoticeable || IsEarly(camera, picture, moved));

    // A morph that has moved something by half a pixel (a blink, a word) is drawn at the camera's own rate, but for a game in the
    // background; one that creeps, or a figure that only breathes or sways, waits for the pace's.
    private bool IsEarly(Camera camera, CameraPicture picture, float moved)
    {
        float perSecond = Pace is not Pace.InBackground && camera.DrawsMorphsAtOnce && spare.MorphsDifferFrom(picture.Shot)
            && MovementFrom(picture, morphsOnly: true) >= Unnoticeable
            ? camera.PicturesPerSecond
            : MathF.Min(camera.PicturesPerSecond, PicturesPerSecond(moved));
        return Time.RealNow - picture.PaintedAt < 0.95 / perSecond;
    }

    private float MovementFrom(CameraPicture picture, bool morphsOnly = false) =>
        spare.MovementFrom(picture.Shot, new Vector2(picture.Size.Width, picture.Size.Height), morphsOnly);
}

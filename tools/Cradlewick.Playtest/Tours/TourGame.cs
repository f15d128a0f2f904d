using SkiaSharp;

namespace Cradlewick.Playtest.Tours;

/// <summary>The harness in the real window: the pointer goes through the window's event queue, and screens can be photographed.</summary>
public sealed class TourGame(Tour tour) : GameHarness
{
    private const double DrawnSeconds = 0.05;

    private static readonly TimeSpan LongestBuild = TimeSpan.FromSeconds(120);

    protected override IFontMetrics Fonts => tour.Window.Fonts;

    public override void Send(InputEvent input)
    {
        if (input.Kind is InputKind.Text or InputKind.Key)
        {
            base.Send(input);
            return;
        }

        tour.Window.PushPointerEvent(input);
        tour.Window.PumpEvents(Engine.InputRouter);
    }

    /// <summary>Lets motion settle for <paramref name="after"/> seconds, writes the screen as a picture and checks its labels.</summary>
    public void Shot(string name, double after = 0.6)
    {
        // The window paints only what has changed. The last frames are drawn as in play, and must add up to a fresh picture.
        Wait(Math.Max(0, after - DrawnSeconds));
        for (double end = Time.RealNow + Math.Min(after, DrawnSeconds) - 1e-6; Time.RealNow < end; Step())
            tour.Window.Draw();
        using var asInPlay = Capture();
        tour.Window.StartAfresh();
        using var picture = Capture();
        if (DifferingPixels(asInPlay, picture) is > 0 and var stale)
        {
            tour.Report(name, $"{stale} pixels were not brought up to date; see {name}-stale.png");
            tour.Save($"{name}-stale", asInPlay);
        }

        tour.Save(name, picture);
        foreach (string fault in LabelCheck.FaultsOnScreen())
            tour.Report(name, fault);
    }

    /// <summary>The screen, or an area of it, once every model in it has been built. Game time stands still meanwhile.</summary>
    public SKImage Capture(Rect? area = null)
    {
        var deadline = DateTime.UtcNow + LongestBuild;
        tour.Window.Draw();
        for (tour.Window.Draw(); !tour.Window.IsSettled; tour.Window.Draw())
        {
            if (DateTime.UtcNow > deadline)
                throw new PlaytestException("The screen's models were never finished.");
            Thread.Sleep(10);
        }

        var whole = tour.Window.Capture();
        Console.ThrowIfFaulted();
        if (area is not { } part)
            return whole;

        using (whole)
        {
            var pixels = part.Transform(Matrix3x2.CreateScale(tour.Window.Viewport.PixelsPerUnit));
            return whole.Subset(SKRectI.Create((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height));
        }
    }

    private static int DifferingPixels(SKImage first, SKImage second)
    {
        // Blending in a different order of batches rounds a little differently.
        const int Tolerance = 12;
        using SKPixmap one = first.PeekPixels(), other = second.PeekPixels();
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        int count = 0;
        for (int i = 0; i < a.Length; i += 4)
            count += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 3 * Tolerance ? 1 : 0;
        return count;
    }
}

using SkiaSharp;

namespace Cradlewick.Playtest.Tours;

/// <summary>The harness in the real window: the pointer goes through the window's event queue, and screens can be photographed.</summary>
public sealed class TourGame(Tour tour) : GameHarness
{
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
        Wait(after);
        using var picture = Capture();
        tour.Save(name, picture);
        foreach (string fault in LabelCheck.FaultsOnScreen())
            tour.Report(name, fault);
    }

    /// <summary>The screen, or an area of it, once every model in it has been built. Game time stands still meanwhile.</summary>
    public SKImage Capture(Rect? area = null)
    {
        var deadline = DateTime.UtcNow + LongestBuild;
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
}

using Cradlewick.Desktop.Windowing;
using SDL;

namespace Cradlewick.Tests.Desktop;

public class WindowFitTests
{
    private static readonly SDL_Rect SmallScreen = new() { w = 800, h = 600 };

    [Fact]
    public void BeforeItIsShownTheWindowIsSizedForATitleBarOfFortyUnits()
    {
        Assert.Equal(560, Canvas.ScreenSize.Y * WindowFit.Scale(SmallScreen, WindowFrame.Guess, wanted: 1), 0.01);
        Assert.Equal(1, WindowFit.Scale(new SDL_Rect { w = 1920, h = 1040 }, WindowFrame.Guess, wanted: 1));
        Assert.Equal(1.5f, WindowFit.Scale(new SDL_Rect { w = 3840, h = 2160 }, WindowFrame.Guess, wanted: 1.5f));
    }

    [Theory]
    // The frame that the desktop drew is taller than the guess: the window shrinks and is centred with it.
    [InlineData(47, 1, 0, 1, 20, 315, 560, 244, 47, 311, 553)]
    // The desktop squeezed it to fit: it takes its own shape back.
    [InlineData(56, 1, 5, 1, 56, 315, 539, 248, 56, 303, 539)]
    // Placed partly off the screen: it moves, frame and all, into the middle, as large as it fits.
    [InlineData(30, 2, 2, 2, 10, 315, 560, 240, 30, 319, 568)]
    public void AWindowWhoseFrameDoesNotFitIsSizedAndCentredWithIt(
        int top, int left, int bottom, int right, int y, int width, int height, int x2, int y2, int width2, int height2)
    {
        var frame = new WindowFrame(top, left, bottom, right);
        var window = new SDL_Rect { x = 242, y = y, w = width, h = height };
        var mended = WindowFit.Mend(SmallScreen, frame, window, wanted: 1)!.Value;

        Assert.Equal((x2, y2, width2, height2), (mended.x, mended.y, mended.w, mended.h));
        Assert.InRange(mended.x - frame.Left, 0, int.MaxValue);
        Assert.InRange(mended.y - frame.Top, 0, int.MaxValue);
        Assert.InRange(mended.x + mended.w + frame.Right, 0, SmallScreen.w);
        Assert.InRange(mended.y + mended.h + frame.Bottom, 0, SmallScreen.h);
        Assert.Null(WindowFit.Mend(SmallScreen, frame, mended, wanted: 1));
    }

    [Fact]
    public void AWindowOfTheSizeThatFitsItsFrameMovesOnlyIfTheFrameIsOutsideTheUsableArea()
    {
        var usable = new SDL_Rect { x = 0, y = 32, w = 800, h = 568 };
        var frame = new WindowFrame(20, 1, 5, 1);
        SDL_Rect At(int x, int y) => new() { x = x, y = y, w = 305, h = 543 };

        Assert.Null(WindowFit.Mend(usable, frame, At(242, 52), wanted: 1));
        Assert.Null(WindowFit.Mend(usable, frame, At(1, 52), wanted: 1));
        Assert.NotNull(WindowFit.Mend(usable, frame, At(242, 51), wanted: 1));
        Assert.NotNull(WindowFit.Mend(usable, frame, At(0, 52), wanted: 1));
        Assert.NotNull(WindowFit.Mend(usable, frame, At(495, 52), wanted: 1));
    }
}

namespace Cradlewick.Platform;

/// <summary>Sixty frames a second in whole milliseconds (17, 16, 17), so that clocks which add rounded frame times never drift.</summary>
public static class FrameLengths
{
    public static int Of(long frame) => frame % 3 == 1 ? 16 : 17;
}

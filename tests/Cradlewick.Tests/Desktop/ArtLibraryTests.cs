/*
 * Rasterises the same three pictures, of very different sizes, in two libraries: as one batch in
 * the first and one by one in the second. The pixels must match byte for byte.
 */
using Cradlewick.Desktop.Rendering;
using SkiaSharp;

namespace Cradlewick.Tests.Desktop;

public sealed class ArtLibraryTests
{
    [Fact]
    public void ArtRasterisedSideBySideIsTheSameAsArtRasterisedAlone()
    {
        (string Name, Vector2 Pixels)[] wanted = [("icons/heart", new(40, 40)), ("icons/bag", new(300, 260)), ("title/moon", new(520, 580))];
        using var together = new ArtLibrary(ContentFolder.Shipped);
        using var alone = new ArtLibrary(ContentFolder.Shipped);

        foreach (var (name, pixels) in wanted)
            together.Want(Art.Get(name), together.PictureOf(Art.Get(name))!, pixels);
        // Comes after the last Want, so that the three pictures are made in one batch.
        together.MakeWanted();

        foreach (var (name, pixels) in wanted)
            Assert.Equal(Pixels(alone.RasterOf(Art.Get(name), pixels)), Pixels(together.RasterOf(Art.Get(name), pixels)));
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}

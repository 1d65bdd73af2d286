/*
 * Checks textures made from SVG, functions, painting and plain writes, mostly by reading their
 * pixels back. Several tests turn on when a function given to a texture runs: they count its
 * calls, or let it throw where it must not be called. The rest cover files, the report of changed
 * rows, pictures that keep coverage alone, and the halving of a picture into its next level.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>Making, reading and storing pictures.</summary>
public sealed class TextureTests
{
    /// <summary>
    /// Red fills the upper half and faint blue the lower left quarter; the lower right stays empty.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <rect width="2" height="1" fill="#f00"/><rect y="1" width="1" height="1" fill="#00f" opacity="0.4"/>
        </svg>
        """;

    [Fact]
    public void APictureIsMadeOnceWhenFirstReadAndSurvivesAFile()
    {
        var reads = 0;
        var texture = Texture.FromSvg(16, 8, () =>
        {
            reads++;
            return RedOverBlue;
        });
        // The size is known without reading the drawing, so the count is still 0.
        Assert.Equal((new Vector2(16, 8), 0), (new Sprite(texture).Size, reads));

        var copy = Texture.Decode(texture.EncodePng())!;

        // PNG keeps the pixels exactly. In the samples v = 1 is the top, and an opacity of 0.4
        // becomes 0.4 × 255 = 102. JPEG is lossy, so only its width is compared.
        Assert.Equal(texture.Pixels, copy.Pixels);
        Assert.Equal(new Rgba32(255, 0, 0, 255), copy.Sample(0.25f, 1));
        Assert.Equal(new Rgba32(0, 0, 255, 102), copy.Sample(0.25f, 0));
        Assert.Equal(Color.Clear, copy.Sample(0.75f, 0));
        Assert.Equal(16, Texture.Decode(texture.EncodeJpeg())!.Width);
        Assert.Equal(1, reads);
    }

    [Fact]
    public void BytesThatAreNoWholePictureGiveNothing()
    {
        var png = StockArt.Glow.EncodePng();

        // The three cases are no bytes at all, bytes of no known format, and a PNG cut off half
        // way.
        Assert.All([[], [1, 2, 3], png[..(png.Length / 2)]], (byte[] bytes) => Assert.Null(Texture.Decode(bytes)));
    }

    [Fact]
    public void ChangedRowsAreReportedOnce()
    {
        var atlas = new Texture(8, 8);
        atlas.Repaint(2, 4, 2, 2, canvas => canvas.DrawColor(0xFFFFFFFF));
        atlas.Write(0, 1, 1, 1, [new Rgba32(1, 2, 3, 4)]);

        var uv = atlas.UvOf(new Rect(2, 4, 2, 2)).Center;
        Assert.Equal(Color.White, atlas.Sample(uv.X, uv.Y));
        // Four pixels come from the repaint and one from the write.
        Assert.Equal(5, atlas.Pixels.ToArray().Count(pixel => pixel.A > 0));
        // Rows 4 and 5 were repainted and row 1 written. The report is one span from the first
        // changed row to just past the last, so it takes in the untouched rows 2 and 3. Taking it
        // clears it.
        Assert.Equal((1, 6), atlas.TakeChangedRows());
        Assert.Equal((0, 0), atlas.TakeChangedRows());
    }

    [Fact]
    public void ACoveragePictureKeepsOneBytePerPixelAndReadsAsPremultipliedWhite()
    {
        var page = Texture.ForCoverage(8, 8);
        page.Repaint(2, 4, 2, 2, canvas => canvas.DrawColor(0xFFFFFFFF));
        page.Repaint(6, 0, 1, 1, canvas => canvas.DrawColor(0x80FFFFFF));
        page.Write(0, 1, 1, 1, [new Rgba32(9, 9, 9, 100)]);

        Assert.Equal(8 * 8, page.Coverage.Length);
        // Only alpha is kept: four full pixels, one at 0x80 = 128, and the written 100, whose
        // colour of 9 is dropped.
        Assert.Equal((byte[])[255, 255, 255, 255, 128, 100], page.Coverage.ToArray().Where(covered => covered > 0).OrderDescending());
        var uv = page.UvOf(new Rect(2, 4, 2, 2)).Center;
        Assert.Equal(Color.White, page.Sample(uv.X, uv.Y));
        // Row 1 of an 8 wide page starts at index 8. White with a coverage of 100 reads as 100 in
        // all four channels.
        Assert.Equal(new Rgba32(100, 100, 100, 100), page.Pixels[8]);
        Assert.Equal(default, page.Pixels[0]);
        Assert.Equal((0, 6), page.TakeChangedRows());
        // A page of coverage refuses to lend, and the callback throws to show that it is not
        // called either.
        Assert.False(page.LendPixels(() => throw new InvalidOperationException("A page of letters was lent.")));
        Assert.Equal(page.Pixels, Texture.Decode(page.EncodePng())!.Pixels);
        Assert.Throws<InvalidOperationException>(() => new Texture(2, 2).Coverage.Length);
    }

    [Fact]
    public void LentPixelsComeBackOnceAndOnlyAPictureThatIsNeverWrittenToLendsThem()
    {
        var (painted, recalls) = (Texture.FromFunction(4, 2, uv => new Color(uv.X, 0, 0)), 0);
        var original = painted.Pixels.ToArray();
        // A blank texture refuses to lend even before anything has been written to it.
        Assert.False(new Texture(4, 2).LendPixels(() => throw new InvalidOperationException("Nothing was lent.")));
        Assert.True(painted.LendPixels(() =>
        {
            recalls++;
            return [.. original];
        }));

        // This read calls the lent pixels back. TakeBackPixels then finds them already there, so
        // the count stays at 1.
        Assert.Equal(original, painted.Pixels.ToArray());
        painted.TakeBackPixels();
        Assert.Equal(original, painted.Pixels.ToArray());
        Assert.Equal(1, recalls);

        var atlas = new Texture(4, 2);
        _ = atlas.Pixels;
        // After a write the texture must keep its own pixels, as no function could make them
        // again.
        atlas.Write(0, 0, 1, 1, [new Rgba32(1, 2, 3, 4)]);
        Assert.False(atlas.LendPixels(() => throw new InvalidOperationException("A changing picture was lent.")));
        Assert.Equal(new Rgba32(1, 2, 3, 4), atlas.Pixels[0]);
    }

    [Fact]
    public void APortraitWithNoWindowIsEmptyAndBuildsNothing()
    {
        // No game is started here, and the builder throws if it is called.
        var portrait = Portrait.Of(4, 4, () => throw new InvalidOperationException("The model was built."));

        Assert.Equal(Color.Clear, portrait.Sample(0.5f, 0.5f));
    }

    // Each block of an even picture is averaged, and a half rounds up. An odd side shrinks in proportion: three pixels
    // give their middle one, and five give one three quarters of the way from the first to the second, and one a
    // quarter of the way from the fourth to the fifth.
    [Theory]
    [InlineData(2, 2, new[] { 8 }, new[] { 254 })]
    [InlineData(4, 2, new[] { 13, 23 }, new[] { 253, 251 })]
    [InlineData(3, 3, new[] { 20 }, new[] { 251 })]
    [InlineData(1, 3, new[] { 5 }, new[] { 254 })]
    [InlineData(5, 1, new[] { 4, 16 }, new[] { 254, 252 })]
    public void ALevelHalvesItsPicture(int width, int height, int[] red, int[] alpha)
    {
        // Pixel i holds 5 i in red and 255 - i in alpha.
        var source = Enumerable.Range(0, width * height).Select(i => new Rgba32((byte)(i * 5), 0, 0, (byte)(255 - i))).ToArray();
        // Sides halve rounding down, but not below 1, so 5 by 1 needs two pixels and 3 by 3 needs
        // one.
        var target = new Rgba32[red.Length];

        // In the 4 by 2 case the first block holds red 0, 5, 20 and 25, which average 12.5 and
        // round up to 13. Its alphas 255, 254, 251 and 250 average 252.5, giving 253.
        MipLevel.Halve(source, width, height, target);

        Assert.Equal(red, target.Select(pixel => (int)pixel.R));
        Assert.Equal(alpha, target.Select(pixel => (int)pixel.A));
    }
}

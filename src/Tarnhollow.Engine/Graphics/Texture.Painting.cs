using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tarnhollow.Engine.Graphics;

/// <summary>Painting a texture, and reading and writing picture files.</summary>
public sealed partial class Texture
{
    private const int JpegQuality = 90;

    private SKImageInfo Layout => LayoutOf(Width, Height);

    /// <summary>A picture that is painted at first use, on a transparent canvas whose origin is top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, pixels => PaintInto(pixels, LayoutOf(width, height), paint));

    /// <summary>A drawing stretched to a size. Its text is asked for, and drawn, at first use.</summary>
    public static Texture FromSvg(int width, int height, Func<string> readSvg) => Paint(width, height, canvas =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(readSvg()) ?? throw new InvalidDataException("The SVG text holds no drawing.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);

        // A small file can claim a picture that would fill the memory.
        const int MaxSide = 8192;
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } })
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Layout, out var bytes) == SKCodecResult.Success ? Filled(texture, bytes) : null;

        static Texture Filled(Texture texture, byte[] bytes)
        {
            texture.Write(0, 0, texture.Width, texture.Height, bytes);
            return texture;
        }
    }

    /// <summary>Paints over a block of pixels now. The canvas is clipped to the block and starts at its top left.</summary>
    public void Repaint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        void PaintBlock(SKCanvas canvas)
        {
            canvas.Translate(x, y);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(canvas);
        }

        if (IsCoverage)
            PaintInto(ProduceCoverage(), new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul), PaintBlock);
        else
            PaintInto(Produce(), Layout, PaintBlock);
        MarkChanged(Math.Max(y, 0), Math.Min(y + height, Height));
    }

    /// <summary>Draws this picture, stretched over an area, into one that is being painted.</summary>
    public void DrawOn(SKCanvas canvas, SKRect area)
    {
        using var image = ToImage();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    private static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void PaintInto<TPixel>(TPixel[] pixels, SKImageInfo layout, Action<SKCanvas> paint)
        where TPixel : unmanaged
    {
        using var pinned = new PinnedGCHandle<TPixel[]>(pixels);
        using var surface = SKSurface.Create(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        paint(surface.Canvas);
    }

    private SKImage ToImage() => SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels));

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = ToImage();
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }
}

using System.Runtime.InteropServices;

namespace Tarnhollow.Engine.Graphics;

/// <summary>A picture. Its pixels are made when they are first read, so a game with no window never pays for them.</summary>
/// <remarks>Pixels count from the top left corner, and their colour is multiplied by their alpha.</remarks>
public sealed partial class Texture
{
    private Action<Rgba32[]>? _fill;
    private volatile Rgba32[]? _pixels;
    private volatile Func<Rgba32[]>? _recall;
    private FillState _filling;
    private bool _isWrittenTo;
    private (int First, int End) _changedRows;

    /// <summary>A transparent picture, or one whose pixels <paramref name="fill"/> writes at first use.</summary>
    public Texture(int width, int height, Action<Rgba32[]>? fill = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _fill) = (width, height, fill);
    }

    /// <summary>True once the pixels have been made.</summary>
    internal bool IsPainted => _filling.IsDone;

    /// <summary>The texture coordinates of a whole picture.</summary>
    public static Rect WholeUv => new(0, 0, 1, 1);

    public int Width { get; }

    public int Height { get; }

    /// <summary>True for a picture that tiles; otherwise its edge pixels go on for ever. Set it before drawing.</summary>
    public bool Repeats { get; set; }

    /// <summary>False for a picture that is drawn at about its own size, or changes often. Set it before drawing.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>The pixels, row by row from the top; for a coverage picture, a copy made at each read.</summary>
    public ReadOnlySpan<Rgba32> Pixels => IsCoverage ? Expanded() : Produce();

    /// <summary>A picture whose straight colour is a function of the texture coordinates of each pixel's centre.</summary>
    public static Texture FromFunction(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, pixels =>
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
            pixels[i] = color.Scaled(Scalar.Clamp01(color.A));
        }
    });

    /// <summary>Makes the picture tile, and gives it back.</summary>
    public Texture Tiled()
    {
        Repeats = true;
        return this;
    }

    /// <summary>Replaces a block of pixels, given row by row from the top.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<Rgba32> block)
    {
        for (var row = 0; row < height; row++)
        {
            var source = block.Slice(row * width, width);
            if (IsCoverage)
            {
                var target = ProduceCoverage().AsSpan((y + row) * Width + x, width);
                for (var i = 0; i < width; i++)
                    target[i] = source[i].A;
            }
            else
            {
                source.CopyTo(Produce().AsSpan((y + row) * Width, Width)[x..]);
            }
        }

        MarkChanged(y, y + height);
    }

    /// <inheritdoc cref="Write(int, int, int, int, ReadOnlySpan{Rgba32})"/>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba) =>
        Write(x, y, width, height, MemoryMarshal.Cast<byte, Rgba32>(rgba));

    /// <summary>The straight colour at texture coordinates, blended from the four nearest pixels.</summary>
    public Color Sample(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, (1 - v) * Height - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var blend = Color.Lerp(
            Color.Lerp(At(left, top), At(left + 1, top), x - left),
            Color.Lerp(At(left, top + 1), At(left + 1, top + 1), x - left),
            y - top);
        return blend.A > 0 ? blend.Scaled(1 / blend.A) : Color.Clear;

        Color At(int column, int row) => PixelAt(Fold(row, Height) * Width + Fold(column, Width)).ToColor();

        int Fold(int index, int count) => Repeats ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);
    }

    /// <summary>The texture coordinates of a block of pixels.</summary>
    public Rect UvOf(Rect pixels) =>
        new(pixels.X / Width, 1 - pixels.Max.Y / Height, pixels.Width / Width, pixels.Height / Height);

    /// <summary>
    /// For a host that keeps its own copy: frees the pixels of a picture that nothing writes to, and has
    /// <paramref name="recall"/> give them back when they are next read. False when the pixels must stay.
    /// </summary>
    public bool LendPixels(Func<Rgba32[]> recall)
    {
        if (_pixels is null || _isWrittenTo || IsCoverage)
            return false;

        // Set in this order, so that a helper thread that reads the pixels meanwhile finds either them or the way back.
        _recall = recall;
        _pixels = null;
        return true;
    }

    /// <summary>For the host, before it drops its copy: fetches back pixels that it was lent.</summary>
    public void TakeBackPixels()
    {
        if (_recall is not null)
            Produce();
    }

    /// <summary>For the host: the rows that have been written since it last asked.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = default;
        return rows;
    }

    private void MarkChanged(int first, int end)
    {
        _isWrittenTo = true;
        _changedRows = _changedRows == default
            ? (first, end)
            : (Math.Min(first, _changedRows.First), Math.Max(end, _changedRows.End));
    }

    /// <summary>The pixels, painted first if need be. Safe to call from several threads at once.</summary>
    private Rgba32[] Produce()
    {
        if (_filling.IsDone && _pixels is { } pixels)
            return pixels;
        return ProduceSlowly();
    }

    private Rgba32[] ProduceSlowly()
    {
        if (!_filling.IsDone && !_filling.IsFilledHere && Filling.Claim(ref _filling))
            PaintPixels();
        if (_pixels is { } pixels)
            return pixels;

        // Lent pixels come back from the graphics card, which only the main thread may reach.
        Filling.RequireMainThread();
        var recalled = _recall!();
        (_pixels, _recall) = (recalled, null);
        return recalled;
    }

    private void PaintPixels()
    {
        var fill = _fill;
        _fill = null;
        Filling.Make(
            ref _filling,
            () =>
            {
                var pixels = new Rgba32[Width * Height];
                _pixels = pixels;
                fill?.Invoke(pixels);
            },
            () => (_fill, _pixels) = (fill, null));
    }
}

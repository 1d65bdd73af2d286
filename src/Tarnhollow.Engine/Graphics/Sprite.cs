namespace Tarnhollow.Engine.Graphics;

/// <summary>A region of a texture, in pixels from its top left corner.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = "";

    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public SliceBorder Border { get; init; }

    /// <summary>Pixels on every side, such as a shadow, that a sliced image draws outside its rectangle.</summary>
    public float Outset { get; init; }

    /// <summary>The point that sits on a renderer's position, as fractions from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Pixels to one unit of the interface or the world; 2 for a picture painted at double size.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    public Rect Uv => Texture.UvOf(Region);
}

/// <summary>The margins of a sliced sprite, in pixels of its texture.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all)
        : this(all, all, all, all)
    {
    }
}

namespace Tarnhollow.Engine.Graphics;

/// <summary>One corner of a mesh. Texture coordinates start at a picture's bottom left corner.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba32 Color, Finish Finish = default)
{
    /// <summary>A white, matte vertex.</summary>
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, new Rgba32(255, 255, 255, 255))
    {
    }
}

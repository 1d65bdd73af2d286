namespace Tarnhollow.Engine.Graphics;

/// <summary>A flare's light as one pass sees it, for the host to find out how much of it the scenery covers.</summary>
/// <param name="Place">Fractions of the picture, from its bottom left corner.</param>
/// <param name="Depth">Clip-space depth, from −1 at the near plane to 1 at the far one, where a distant light lies.</param>
/// <param name="Radius">The light's own radius, as a share of the picture's height.</param>
public readonly record struct FlareSighting(LensFlare Flare, Vector2 Place, float Depth, float Radius);

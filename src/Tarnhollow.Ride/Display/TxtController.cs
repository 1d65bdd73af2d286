using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.Display;

/// <summary>The sets of pictures that labels show in the run of their text.</summary>
public sealed class TxtController : SceneSingleton<TxtController>
{
    public IReadOnlyList<Sprite> Gem { get; init; } = null!;

    public IReadOnlyList<Sprite> Cash { get; init; } = null!;

    /// <summary>A gem, then cash.</summary>
    public IReadOnlyList<Sprite> Source { get; init; } = null!;

    public IReadOnlyList<Sprite> Ads { get; init; } = null!;
}

using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ride.Display;

/// <summary>The sets of pictures that labels show in the run of their text.</summary>
public sealed class TxtController : SceneSingleton<TxtController>
{
    public SpriteSet Gem { get; init; } = null!;

    public SpriteSet Cash { get; init; } = null!;

    /// <summary>A gem, then cash.</summary>
    public SpriteSet Source { get; init; } = null!;

    public SpriteSet Ads { get; init; } = null!;
}

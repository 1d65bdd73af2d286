using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>The base of small animated panels: it holds the animation of their root, and a group to fade them by.</summary>
public class UIMover : UiComponent
{
    public TweenAnimation rootAnim = null!;
    public bool fade;
    public CanvasGroup? cvg;

    public TweenAnimation RootAnim => rootAnim;

    public CanvasGroup? Cvg => cvg;
}

/// <summary>The base of the larger animated panels.</summary>
public class Panel : UIMover;

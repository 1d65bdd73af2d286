using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ride.Display;

/// <summary>Where a floating text appears.</summary>
public enum UILocation { Left, Right, Center }

/// <summary>A text that floats up the screen and fades.</summary>
public sealed class TxtMover : UIMover
{
    private const float FlightSeconds = 0.8f;

    public required Label txt;

    /// <summary>The two ends of a flight on the left; one on the right mirrors it.</summary>
    public required Transform startPos;

    /// <inheritdoc cref="startPos"/>
    public required Transform endPos;

    public Label Text => txt;

    private static int Scatter => Chance.Range(-2, 4);

    public void StartAnim(Color color, string? text, UILocation location, Action<TxtMover>? onComplete)
    {
        var leftX = startPos.LocalPosition.X;
        var x = location switch
        {
            UILocation.Left => leftX,
            UILocation.Right => -leftX,
            _ => 0,
        };

        txt.Color = color;
        txt.Text = text ?? "";
        Transform.LocalPosition = new Point3(x, startPos.LocalPosition.Y + Scatter, 0);
        var group = cvg ??= Owner.Add<CanvasGroup>();
        group.InvCvg();
        Transform.TweenMoveY((float)endPos.LocalPosition.Y + Scatter, FlightSeconds, local: true);
        group.TweenFade(0, FlightSeconds).SetEase(Ease.InCubic).OnComplete(() => onComplete?.Invoke(this));
    }
}

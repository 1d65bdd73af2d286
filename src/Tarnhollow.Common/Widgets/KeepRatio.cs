using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>Sizes its rectangle by another, in fixed proportions.</summary>
public sealed class KeepRatio : UiComponent
{
    /// <summary>What the rectangle takes from the sample.</summary>
    public enum Mode
    {
        /// <summary>It covers the sample.</summary>
        FullSample,

        /// <summary>It fits inside the sample.</summary>
        FullObject,

        FullWidth,
        FullHeight,
    }

    public required RectTransform SampleRect { get; set; }

    public Mode Mode1 { get; set; }

    /// <summary>Width to height.</summary>
    public Vector2 SampleRatio { get; set; } = Vector2.One;

    public bool PlayAtStart { get; set; }

    public RectTransform RectTrans => RectTransform;

    public void Resize()
    {
        RectTrans.AnchorMin = RectTrans.AnchorMax = new Vector2(0.5f);
        var fit = SampleRect.Size / SampleRatio;
        RectTrans.SizeDelta = SampleRatio * Mode1 switch
        {
            Mode.FullWidth => fit.X,
            Mode.FullHeight => fit.Y,
            Mode.FullObject => MathF.Min(fit.X, fit.Y),
            _ => MathF.Max(fit.X, fit.Y),
        };
    }

    protected override void OnStart()
    {
        if (PlayAtStart)
            Resize();
    }
}

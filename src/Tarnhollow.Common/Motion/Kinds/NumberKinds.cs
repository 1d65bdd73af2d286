using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>A kind that tweens one number, whose shown end is always the element's own value.</summary>
public abstract class NumberAnimation : AnimationKind<float>
{
    protected abstract FloatOptions Options { get; }

    protected override (float Hidden, float Shown) Ends => (Options.From, Options.To);

    protected override void SettleShownEnd() => Options.To = Value;

    protected override float Blend(float from, float to, float progress) => float.Lerp(from, to, progress);
}

/// <summary>Tweens the fill of an image.</summary>
public sealed class FillAmountAnimation : NumberAnimation
{
    protected override FloatOptions Options => Element.FloatOptions;

    protected override float Value { get => Image.FillAmount; set => Image.FillAmount = value; }

    private Image Image => field ??= Element.Image ?? Element.Owner.Require<Image>();
}

/// <summary>Tweens the alpha of a canvas group, which lets the pointer through once it has faded away.</summary>
public sealed class FadeAnimation : NumberAnimation
{
    private bool _blockedBeforeHiding;

    protected override FloatOptions Options => Element.CanvasGroupOptions;

    protected override float Value { get => Group.Alpha; set => Group.Alpha = value; }

    private CanvasGroup Group => field ??= Element.CanvasGroup ?? Element.Owner.Require<CanvasGroup>();

    public override Tween Show(float durationDelta)
    {
        // A panel that comes back from nothing must take clicks again.
        Group.BlocksRaycasts |= Options.From > 0 || _blockedBeforeHiding;
        _blockedBeforeHiding = false;
        return base.Show(durationDelta).OnComplete(OnShowComplete);
    }

    public override Tween Hide(float durationDelta)
    {
        _blockedBeforeHiding |= Group.BlocksRaycasts;
        Group.BlocksRaycasts |= Options.To > 0;
        return base.Hide(durationDelta).OnComplete(OnHideComplete);
    }

    public void OnShowComplete() => Group.BlocksRaycasts &= Options.To != 0;

    /// <summary>A hide that a show has overtaken leaves the group taking clicks.</summary>
    public void OnHideComplete() => Group.BlocksRaycasts &= Options.From != 0 || Element.IsShow;
}

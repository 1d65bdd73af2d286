using Tarnhollow.Common.Motion.Kinds;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Motion;

/// <summary>Tweens one value of its element between a hidden and a shown end. Hiding never deactivates the element.</summary>
public sealed class TweenAnimation : TweenAnimationBase
{
    public EShow _showOn = EShow.Awake;

    private AnimationFactory? _factory;
    private IAnimation? _ianimation;
    private Tween? _tweener;
    private Sequence? _sequence;

    public EAnimation Animation { get; init; }

    /// <summary>Whether the element follows <see cref="ScreenToggle.Toggle"/>.</summary>
    public bool IsRegisterScreenToggle { get; init; } = true;

    /// <summary>What a fade works on; the one on its own object when left out.</summary>
    public CanvasGroup? CanvasGroup { get; init; }

    /// <summary>What a fill works on; the one on its own object when left out.</summary>
    public Image? Image { get; init; }

    public BaseOptions BaseOptions { get; init; } = new();

    public Vector3Options Vector3Options { get; init; } = new();

    public CanvasGroupOptions CanvasGroupOptions { get; init; } = new();

    public FloatOptions FloatOptions { get; init; } = new();

    public bool IsShow { get; private set; }

    public bool IsFadeAnimation => Animation == EAnimation.Fade;

    public bool IsImageAnimation => Animation == EAnimation.FillAmount;

    public bool IsFloatOption => IsImageAnimation;

    public bool IsVector3Option => !IsFadeAnimation && !IsImageAnimation;

    public bool IsRunning => _tweener is { IsPlaying: true } || _sequence is { IsPlaying: true };

    protected override EShow ShowsItselfOn => _showOn;

    public override void Show(float durationDelta = 1, Action? onComplete = null)
    {
        var kind = CheckAndInitialized();
        IsShow = true;
        Owner.SetActive(true);

        var tween = kind.Show(durationDelta);
        if (BaseOptions.LoopTime is > 0 or Tween.Forever)
            _sequence = Looped(tween).OnComplete(onComplete);
        else
            _tweener = tween.OnComplete(onComplete);
    }

    public override void Hide(float durationDelta = 1, Action? onComplete = null)
    {
        var kind = CheckAndInitialized();
        Owner.SetActive(true);
        IsShow = false;
        _tweener = kind.Hide(durationDelta).OnComplete(onComplete);
    }

    /// <summary>Makes the kind on first use, which is when it reads the element's own value.</summary>
    public IAnimation CheckAndInitialized() => _ianimation ??=
        GetFactory().CreateAnimation() ?? throw new InvalidOperationException($"{this} has the unknown kind {Animation}.");

    public AnimationFactory GetFactory() => _factory ??= new AnimationFactory(this);

    public AnimationDebug InitializedDebug() => AnimationDebug;

    protected override void OnDisable() => KillTweens();

    protected override void OnDestroy() => KillTweens();

    private Sequence Looped(Tween tween) => Tweens.Sequence(this)
        .Append(tween)
        .AppendInterval(BaseOptions.DelayPerOneTimeLoop)
        .SetLoops(BaseOptions.LoopTime, BaseOptions.LoopType)
        .SetUnscaled(BaseOptions.IgnoreTimeScale);

    private void KillTweens()
    {
        _sequence?.Kill();
        _tweener?.Kill();
    }
}

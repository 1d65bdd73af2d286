using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Display;

/// <summary>One of the figures of a badge, which take turns.</summary>
public sealed record ComboTxt(Label Txt, CanvasGroup Cvg);

/// <summary>A badge that widens with its figure: the combo, or the seconds in the opposite lane.</summary>
public sealed class TxtEffectCombo : Component
{
    private const float StepSeconds = 0.3f;
    private const float FirstShownSeconds = 0.1f;

    public required TweenSequenceCustom tween;
    public required RectTransform main;

    /// <summary>The badge's width with no figure, and with one, two and three digits.</summary>
    public required int min, one, two, three;

    /// <summary>At least two.</summary>
    public required List<ComboTxt> comboTxt;

    /// <summary>The scale at which a new figure appears.</summary>
    public required float maxScale;

    /// <summary>Seconds that the badge stays after its last update.</summary>
    public required float maxTime;

    private ComboTxt? currentTxt;
    private float time;
    private int _digits;
    private Tween? _widening;
    private Tween? _swap;

    public bool isShow { get; private set; }

    public void StartEffect(int combo)
    {
        KeepShown();
        if (combo < 2)
        {
            // The last combo may have broken while its figure was still up.
            ClearFigure();
            return;
        }

        FitDigitsOf(combo);
        ShowNextFigure().Txt.Text = $"x{combo}";
    }

    public void StartOpposingLane(float seconds)
    {
        KeepShown();
        if (seconds < FirstShownSeconds && !Utility.IsAbout(seconds, FirstShownSeconds))
            return;

        FitDigitsOf(seconds);
        (currentTxt ?? ShowNextFigure()).Txt.SetNumber(seconds, "F1", suffix: "s");
    }

    public void HideAll()
    {
        if (isShow)
            tween.HideAnimation();
        isShow = false;
    }

    protected override void OnFrame()
    {
        time -= Clock.DeltaTime;
        if (time < 0)
            HideAll();
    }

    private void KeepShown()
    {
        if (!isShow)
        {
            ClearFigure();
            tween.ShowAnimation();
        }

        isShow = true;
        time = maxTime;
    }

    private void ClearFigure()
    {
        _widening?.Kill();
        _swap?.Kill();
        (currentTxt, _digits) = (null, 0);
        main.SizeDelta = main.SizeDelta with { X = min };
        foreach (var figure in comboTxt)
        {
            figure.Txt.Owner.Hide();
            figure.Cvg.Alpha = 0;
        }
    }

    private void FitDigitsOf(float value)
    {
        var (digits, width) = value >= 100 ? (3, three) : value >= 10 ? (2, two) : (1, one);
        if (digits == _digits)
            return;

        _digits = digits;
        _widening?.Kill();
        _widening = main.TweenSizeDelta(main.SizeDelta with { X = width }, StepSeconds);
    }

    /// <summary>Lets the figure on show swell and fade, while the other one appears large and then settles.</summary>
    private ComboTxt ShowNextFigure()
    {
        var next = comboTxt[currentTxt == comboTxt[0] ? 1 : 0];
        _swap?.Kill();
        next.Txt.Transform.LocalScale = new Vector3(maxScale);
        next.Cvg.Alpha = 1;
        next.Txt.Owner.Show();

        var swap = Tweens.Sequence(this).AppendInterval(StepSeconds);
        if (currentTxt is { } last)
            swap.Join(last.Txt.Transform.TweenScale(maxScale, StepSeconds)).Join(last.Cvg.TweenFade(0, StepSeconds));
        _swap = swap.Append(next.Txt.Transform.TweenScale(1, StepSeconds));
        return currentTxt = next;
    }
}

using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Menus.Rewards;

/// <summary>A card that flips and pops into view when its toggle turns on.</summary>
public sealed class BaseRewardItem : Component
{
    public required CanvasGroup txtCvg;
    public Image? icon;
    public Label? txtValue;
    public required ToggleHelper toggle;
    public required SceneObject objContent;

    public void ToggleIsOn()
    {
        objContent.SetActive(true);
        var card = objContent.Transform;
        Tweens.Sequence(this)
            .Append(card.TweenRotate(Vector3.Zero, 0.2f))
            .Append(card.TweenScale(0.9f, 0.15f).SetEase(Ease.Linear))
            .Append(card.TweenScale(1, 0.3f).SetEase(Ease.Linear))
            .Append(txtCvg.TweenFade(1, 0.2f));
    }

    public void ItemOff()
    {
        txtCvg.Alpha = 0;
        objContent.Transform.EulerAngles = new Vector3(0, 90, 0);
        objContent.SetActive(false);
    }

    protected override void OnStart() => toggle.ToggleOn = ToggleIsOn;
}

/// <summary>Holds a strip of reward cards.</summary>
public sealed class RewardVer2 : Component
{
    public List<BaseRewardItem> rewardItem = [];
    public SnapScroll? _scroll;
}

/// <summary>Holds the controls of a popup that offers to skip a mission.</summary>
public sealed class SkipMissionPopup : UIMover
{
    public required Button SkipMissionBtn { get; init; }

    public required Label Message { get; init; }

    public required Label BtnTxt { get; init; }
}

/*
 * Places a button at a given position, from where the player can open the daily rewards. Either
 * click ends in Hide, which puts away both the button and the popup.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Hub;

/// <summary>The call-out that leads to the daily calendar. A click beside it closes it.</summary>
public sealed class PopupEvent : UIMover
{
    public required Button btnBody;
    public required Button btnDailyReward;
    public required SceneObject objBtn;

    public void Show(Point3 position)
    {
        // Moved before the animation starts, so the button doesn't appear at its old place.
        objBtn.Transform.Position = position;
        rootAnim.Show(1, objBtn.Show);
    }

    public void ShowDailyReward()
    {
        TitleController.Instance.dailyRewardPanel.Show();
        Hide();
    }

    public void Hide()
    {
        objBtn.Hide();
        Owner.Hide();
    }

    protected override void OnStart()
    {
        btnDailyReward.Clicked += ShowDailyReward;
        btnBody.Clicked += Hide;
    }
}

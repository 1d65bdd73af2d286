/*
 * Fades in and then shows what the player is short of. Both public Show methods fill the message
 * with price and currency first and differ in the action that follows the fade. HidePanel closes
 * whichever layer is in use.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Hub;

/// <summary>The host of the message that the player is short of cash or gems.</summary>
public sealed class MenuMessage : UIMover
{
    private const float FadeSeconds = 0.3f;

    public required UnlockMessage unlockMessage;

    private UIMover? currentUIShow;

    public UnlockMessage UnlockMessage => unlockMessage;

    public void Init() => unlockMessage.Init();

    public void ShowMessageUnlockByCash(int price) => Show(price, isCash: true, unlockMessage.ShowMessageUnlockByCash);

    public void ShowMessageUnlockByGold(int price) => Show(price, isCash: false, unlockMessage.ShowMessageUnlockByGold);

    public void HidePanel()
    {
        // Until a first message has been shown there is no current panel, so the canvas group
        // itself is hidden.
        if (currentUIShow is null)
            cvg?.HideCvg();
        else
            currentUIShow.Owner.Hide();
    }

    private void Show(int price, bool isCash, Action showMessage)
    {
        currentUIShow = unlockMessage;
        unlockMessage.SetValue(price, isCash);
        cvg!.TweenFade(1, FadeSeconds).OnComplete(showMessage);
    }
}

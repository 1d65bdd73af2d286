/*
 * Tells the player in a popup the shortfall between a bike's price and their balance. SetValue
 * must run before either show method, since both print the amount it left behind. Init wires both
 * buttons to the same handler, which only closes the popup.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Hub;

/// <summary>Tells how much is missing for a bike.</summary>
public sealed class UnlockMessage : UIMover
{
    public required Button btnUnlock;
    public required Button btnClose;
    public required Label message;

    private int currentPrice;

    public void Init()
    {
        btnUnlock.Clicked += BtnClose_Onclick;
        btnClose.Clicked += BtnClose_Onclick;
    }

    /// <summary>
    /// Keeps the shortfall, not the price: 5000 against a balance of 3200 leaves 1800. Nothing
    /// clamps it, so a balance above the price gives a negative number.
    /// </summary>
    public void SetValue(int price, bool isCash) =>
        currentPrice = price - (isCash ? PlayerDataPref.totalCash : PlayerDataPref.totalGem);

    public void ShowMessageUnlockByCash() =>
        Show($"YOU NEED <color=#EA7E1D>1 KEY</color> AND <color=#46FF0B>{currentPrice} CASH </color>");

    public void ShowMessageUnlockByGold() =>
        Show($"YOU NEED <color=#EA7E1D>1 KEY</color> AND <color=#EA7E1D>{currentPrice} GOLD </color>");

    public void BtnClose_Onclick() => TitleController.Instance.message.HidePanel();

    private void Show(string text)
    {
        rootAnim.Show();
        message.Text = text;
    }
}

/*
 * Starts the menu and ties its panels together. OnStart initialises the panels, opens the garage
 * and only then sets initDone, which other classes read to stay quiet during start-up. Later,
 * purchases and unlocks call UpdateUI to bring balances, bike items, race button and user info up
 * to date. The selected bike itself is shared through GameStateManager.selectedMotorIndex, from
 * which GetMotoActive finds the model.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Rewards;
using Tarnhollow.Menus.Shop;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Hub;

/// <summary>The menu's hub: it starts every panel in order, and the panels reach each other through it.</summary>
public sealed class TitleController : SceneSingleton<TitleController>
{
    private const float ModeChoiceTempo = 0.8f;
    private const float ModeChoiceCloseSeconds = 0.3f;

    public UIGarage uiGarage = null!;
    public TweenSequenceCustom topBar = null!;

    /// <summary>The cash balance.</summary>
    public Label txtGold = null!;
    public Label txtGem = null!;
    public Button btnTouchToStart = null!;

    /// <summary>The race button.</summary>
    public Button btnNext = null!;
    public MenuMessage message = null!;
    public SceneObject objButtonChangMoto = null!;
    public ChoiceModePanel choiceModePanel = null!;
    public UserInfo userInfo = null!;
    public UpgradeController upgradeController = null!;
    public DailyRewardPanel dailyRewardPanel = null!;
    public ShopPanel shop = null!;
    public PopupEvent popUpEvent = null!;
    public RewardPanel rewardPanel = null!;
    public SettingPanel settingPanel = null!;
    public List<RectTransform> alignedTitleElements = [];
    public SceneObject loading = null!;
    public IARPopup iarPopup = null!;

    /// <summary>False during the start-up, when items and tabs must make no sound.</summary>
    public bool initDone { get; private set; }

    public MenuMessage Message => message;

    public UIGarage UIGarage => uiGarage;

    public UpgradeController UpgradeController => upgradeController;

    public Button BtnRace => btnNext;

    public DailyRewardPanel DailyRewardPanel => dailyRewardPanel;

    public RewardPanel RewardPanel => rewardPanel;

    public int GoldValue { set => txtGold.Text = Kestra_Master.AbbreviateNumber(value); }

    public int GemValue { set => txtGem.Text = Kestra_Master.AbbreviateNumber(value); }

    /// <summary>
    /// Models are found by the bike's index, so the painters must be in the same order as the
    /// bikes.
    /// </summary>
    public MenuMotorPainter GetMotoActive() => MotoPainterGroup.Instance.motoPainters[GameStateManager.selectedMotorIndex];

    /// <summary>The full refresh after a purchase, an unlock or a reward.</summary>
    public void UpdateUI()
    {
        // Refills the bike items, whose ownership may have changed.
        upgradeController.InitScrollBarItem();
        ShowBalances();
        // Racing needs an owned bike and the open bike tab, so a purchase on another tab doesn't
        // bring the button back.
        btnNext.Owner.SetActive(MotorManager.Instance.GetCurrentMotoDataIndex().isOwned && upgradeController.SelectToggleMoto());
        userInfo.ChangeInfo();
    }

    public void UnlockALlMoto()
    {
        foreach (var (index, bike) in MotorManager.Instance.motorProperties.Index())
        {
            bike.isOwned = true;
            // Saved by index, because the usual save covers only the current bike.
            SaveManager.SaveMotorStatsByIndex(index);
        }

        UpdateUI();
    }

    public void ShowLoading() => loading.Show();

    public void EndLoading() => loading.Hide();

    /// <summary>
    /// Also called by OnStart, so the garage opens without a touch.
    /// </summary>
    public void TouchToStart_OnClick()
    {
        topBar.Show();
        objButtonChangMoto.Show();
        btnTouchToStart.Owner.Hide();
        // Shown before upgradeController.Show, because opening the bike tab may hide it again.
        btnNext.Owner.Show();
        uiGarage.ShowGarage();
        upgradeController.Show();
        dailyRewardPanel.CheckShow();
    }

    public void BtnNext_OnClick()
    {
        AudioManager.Instance.PlayButtonClick();
        choiceModePanel.Owner.Show();
        choiceModePanel.rootAnim.Show(ModeChoiceTempo);
    }

    public void BtnBack_OnClick()
    {
        AudioManager.Instance.PlayButtonClick();
        choiceModePanel.rootAnim.Hide(ModeChoiceTempo);
        // The panel stays active for 0.3 seconds so that its closing animation can be seen.
        // Unscaled time keeps the delay independent of the game's time scale.
        Tweens.DelayedCall(ModeChoiceCloseSeconds, choiceModePanel.Owner.Hide, unscaled: true, this);
    }

    public void BtnSettingOnClick()
    {
        settingPanel.Owner.Show();
        AudioManager.Instance.PlayAudPopup();
    }

    /// <summary>Only the sound: the scene binds the opening of the shop and its tab.</summary>
    public void BtnOpenShop_OnClick(int tab) => AudioManager.Instance.PlayButtonClick();

    public void ShowPopupEvent() { }

    /// <summary>
    /// The sound for handlers that also run during start-up, when no click has caused them.
    /// </summary>
    internal void ClickOnceReady()
    {
        if (initDone)
            AudioManager.Instance.PlayButtonClick();
    }

    protected override void OnCreate()
    {
        SplashTracking.HomeShow();
        // Puts the listed elements at height 0 and keeps their horizontal position.
        foreach (var element in alignedTitleElements)
            element.AnchoredPosition = element.AnchoredPosition with { Y = 0 };
    }

    protected override void OnStart()
    {
        AudioManager.Instance.PlayMenuMusic();
        dailyRewardPanel.Init();
        // Comes before the upgrade controller, whose UpdateMoto relies on uiGarage to hide the
        // model shown so far.
        uiGarage.Init();
        message.Init();
        userInfo.Init();
        settingPanel.Init();
        upgradeController.Init();
        shop.Init();
        choiceModePanel.Init();
        // Fills the balance labels alone; the full UpdateUI would also touch the bike items and
        // the race button.
        ShowBalances();
        TouchToStart_OnClick();
        // From here on clicks are heard and the tab row follows ownership, so it must come after
        // the calls that switch tabs and items on.
        initDone = true;
        MenuGlobals.hasShownStartScreen = true;
        // Left until last, since unlocking ends in UpdateUI, which needs the panels to be
        // initialised.
        if (GameCustomConfig.CustomConfigValue.unlockAllMoto)
            UnlockALlMoto();
    }

    private void ShowBalances() => (GoldValue, GemValue) = (PlayerDataPref.totalCash, PlayerDataPref.totalGem);
}

/*
 * Runs the daily calendar: loads it, unlocks entries by the count of opening days and pays claims.
 * Init must come first; CheckShow then opens the panel if FirstOpenDailyReward is still 0. Showing
 * and claiming both go through LoadItem, which unlocks, saves, refreshes the views and picks the
 * entry to be claimed next. After Init, defaultConfig is the live calendar that these steps change
 * and store.
 */
using System.Text.Json;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Storage;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Menus.Rewards;

/// <summary>The calendar that opens on a day's first visit to the menu. Each such day unlocks one more entry.</summary>
public sealed class DailyRewardPanel : Component
{
    public const string KEY = "DAILY_REWARD";

    private const float ClaimSeconds = 0.5f;

    /// <summary>The calendar of a new player, until <see cref="Init"/> puts the stored one in its place.</summary>
    public required DailyRewardDataConfig defaultConfig;

    /// <summary>In the entries' order, and the only children of their parent.</summary>
    public required List<DailyRewardItem> items;
    public required Button btnClaim, btnClose;
    public required SceneObject content;

    /// <summary>
    /// The first view whose entry is due, or null when there is nothing to claim.
    /// </summary>
    private DailyRewardItem? currentItem;

    public void Init()
    {
        defaultConfig = LoadData();
        btnClaim.Clicked += BtnClaim_OnClick;
        btnClose.Clicked += BtnClose_OnClick;
    }

    public DailyRewardDataConfig LoadData()
    {
        if (Preferences.HasKey(KEY))
        {
            if (TryParse(Preferences.GetString(KEY)) is { } stored)
                return stored;
            Log.Warning($"The stored \"{KEY}\" is damaged; the calendar starts anew.");
        }

        // During Init, defaultConfig still holds the new player's calendar, so that is what gets
        // stored.
        SaveData();
        return defaultConfig;
    }

    public void SaveData()
    {
        PreferenceHelper.SaveObject(KEY, defaultConfig);
        Preferences.Save();
    }

    public void CheckShow()
    {
        if (PlayerDataPref.FirstOpenDailyReward != 0)
            return;

        PlayerDataPref.FirstOpenDailyReward = 1;
        // The count starts at -1, so the first opening makes it 0 and unlocks entry 0. Show stores
        // it by way of LoadItem and CheckUnlock.
        defaultConfig.loginDay = defaultConfig.loginDay.Plus(1);
        Show();
    }

    public void Show()
    {
        LoadItem();
        this.ShowObject();
    }

    public void CheckUnlock()
    {
        // Goes by the entry's own index, not its place in the list: a loginDay of 2 unlocks
        // indexes 0 to 2.
        foreach (var entry in defaultConfig.dailyRewardItems)
            entry.isUnlock = defaultConfig.loginDay >= entry.index;
        SaveData();
    }

    public void LoadItem()
    {
        CheckUnlock();
        currentItem = null;
        foreach (var (view, entry) in items.Zip(defaultConfig.dailyRewardItems))
        {
            view.Load(entry);
            // The earliest due entry wins: with the first collected and the next two due, the
            // second view is kept.
            currentItem ??= entry.IsDue ? view : null;
        }

        btnClaim.Owner.SetActive(currentItem is not null);
    }

    public void BtnClaim_OnClick()
    {
        TitleController.Instance.ShowLoading();
        // Unscaled time lets the wait run out even when the time scale is 0; the loading screen
        // stays up until Claim ends it.
        Tweens.DelayedCall(ClaimSeconds, Claim, unscaled: true, this);
    }

    public void BtnClose_OnClick() => Owner.Hide();

    protected override void OnEnable() => content.Transform.ScaleInPopup();

    private static void Pay(DailyRewardItemConfig entry, TitleController hub)
    {
        if (entry.rewardType == RewardType.Gold)
        {
            PlayerDataPref.AddCash(entry.value);
        }
        else if (entry.rewardType == RewardType.Gem)
        {
            PlayerDataPref.AddGems(entry.value);
        }
        else if (MotorManager.Instance.GetMotoById(entry.motoId) is { } bike)
        {
            bike.isOwned = true;
            SaveManager.SaveCurrentMotorById(entry.motoId);
            hub.rewardPanel.ShowFeature(FeatureType.Purchased, bike.UIMotoSprite, bike.newName, level: 0);

            // If it is the bike on show, its price must give way to the race button.
            if (hub.upgradeController.SelectToggleMoto())
                hub.upgradeController.UpdateMoto();
        }
        else
        {
            Log.Warning($"The calendar names the bike {entry.motoId}, which does not exist.");
        }

        hub.UpdateUI();
    }

    private void Claim()
    {
        var hub = TitleController.Instance;
        // The view's place among its siblings serves as the index of its entry, so the views must
        // keep the entries' order.
        if (currentItem is not null
            && defaultConfig.dailyRewardItems[currentItem.Transform.SiblingIndex] is { IsDue: true } entry)
        {
            // Marked before the payment; LoadItem below writes the mark to the preferences through
            // CheckUnlock.
            entry.isCollected = true;
            Pay(entry, hub);
        }

        // Runs even when nothing was paid, so the claim button is refreshed and the loading screen
        // does not stay up.
        LoadItem();
        hub.EndLoading();
    }

    private DailyRewardDataConfig? TryParse(string json)
    {
        try
        {
            var stored = JsonTool.DeserializeObject<DailyRewardDataConfig>(json);
            // Each view needs an entry, since Claim indexes the entries by the view's place. One
            // null entry, negative value, null description or undefined reward type rejects the
            // whole calendar, and LoadData then falls back to defaultConfig.
            var isSound = stored is { loginDay: >= -1, dailyRewardItems: { } entries } && entries.Count >= items.Count
                && entries.TrueForAll(entry =>
                    entry is { value: >= 0, description: not null } && Enum.IsDefined(entry.rewardType));
            return isSound ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

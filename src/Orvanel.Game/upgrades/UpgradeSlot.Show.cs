using System.Globalization;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.upgrades;

// What a refresh writes, kind by kind; each part rewrites only what changed since the last refresh.
public sealed partial class UpgradeSlot
{
    private const string MaxCaption = "MAX";
    private string? _captionBeforeMax;
    private bool? _shownMaxed;

    /// <summary>Whether a stat-point level can be bought now: unlocked, below the cap and with a point to spend.</summary>
    public bool PointBuyable(int level, SaveManager.UserDataPlayer player) =>
        player.userLv >= minLv && level < statsMax && player.remainScroll >= 1;

    private void ShowLevel(UpgradeManager upgrades, int level)
    {
        _shownLevel = level;
        _price = upgrades.GetCost(statsType);
        if (lv is not null)
            lv.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        if (cost is not null && rewardType is RewardType.RewardTypeGold or RewardType.RewardTypeGem)
            cost.Text = HighNumberTexts.Of(_price);
    }

    private void ShowValue(HeroAbillity hero, int level, bool levelChanged)
    {
        if (!IsBasic(statsType))
        {
            if (levelChanged)
                ShowPercent(level);
            return;
        }
        var value = ValueOf(hero, statsType);
        if (!levelChanged && value == _shownValue && ReferenceEquals(hero, _shownHero))
            return;
        (_shownValue, _shownHero) = (value, hero);
        if (desc1 is not null)
            desc1.Text = HighNumberTexts.Of(value);
        if (desc2 is not null)
            desc2.Text = hero.stateCalulated.GetNextStatsString(hero.upgradeValue, hero.stateBase, statsType);
    }

    // A percentage stat shows what its levels add, from the stat table's per-level value and cap.
    private void ShowPercent(int level)
    {
        if (GoogleDataManager.instance is not { } data
            || !StatsRowIndex.For(data.statsData).TryGetValue(UnitStatsNames.All[(int)statsType], out var row))
            return;
        if (desc1 is not null)
            desc1.Text = NumberText.Percent(StatsRowIndex.Cap(row, row.Cardupgradevalue * level));
        if (desc2 is not null)
            desc2.Text = "";
    }

    private void ShowGoldPrice()
    {
        ShowCurrency(RewardManager.instance?.goldSprite ?? "Sprite/Gold");
        var affordable = _price <= SaveManager.instance!.userDataPlayer.gold;
        if (upgradeBtn is not null)
            upgradeBtn.Interactable = affordable;
        // The button's tint dims only its face, so the price it cannot pay is dimmed here.
        if (cost is not null)
            cost.Color = affordable ? UiTheme.Text : UiTheme.TextMuted;
        // Buy-all exists for the basic stats only; on another stat the button would do nothing.
        if (maxBtn is not null)
            maxBtn.Interactable = affordable && IsBasic(statsType);
    }

    private void ShowPointPrice(int level)
    {
        var player = SaveManager.instance!.userDataPlayer;
        var locked = player.userLv < minLv;
        lockPanel?.SetActive(locked);
        if (maxBtn is not null)
            maxBtn.Interactable = false;
        if (locked)
        {
            if (upgradeBtn is not null)
                upgradeBtn.Interactable = false;
            return;
        }
        ShowCurrency(RewardManager.instance?.scrollSprite ?? "Sprite/Scroll");
        if (cost is not null)
            cost.Text = "1";
        var maxed = level >= statsMax;
        ShowMaxed(maxed);
        if (upgradeBtn is not null)
            upgradeBtn.Interactable = !maxed && player.remainScroll >= 1;
    }

    // Nothing sells levels for gems or anything else, so such a slot shows its price with the buttons disabled.
    private void ShowUnsold()
    {
        if (rewardType == RewardType.RewardTypeGem)
            ShowCurrency(RewardManager.instance?.rubySprite ?? "Sprite/Ruby");
        if (upgradeBtn is not null)
            upgradeBtn.Interactable = false;
        if (maxBtn is not null)
            maxBtn.Interactable = false;
    }

    private void ShowCurrency(string sprite)
    {
        if (_shownKind == rewardType || costImg is null)
            return;
        MessageIcons.Show(costImg, sprite);
        _shownKind = rewardType;
    }

    private void ShowMaxed(bool maxed)
    {
        if (_shownMaxed == maxed)
            return;
        _shownMaxed = maxed;
        upgradeCostGroup?.SetActive(!maxed);
        if (upgradeCaption is null)
            return;
        if (maxed)
        {
            _captionBeforeMax ??= upgradeCaption.Text;
            upgradeCaption.Text = MaxCaption;
        }
        else if (_captionBeforeMax is not null)
        {
            upgradeCaption.Text = _captionBeforeMax;
            _captionBeforeMax = null;
        }
    }
}

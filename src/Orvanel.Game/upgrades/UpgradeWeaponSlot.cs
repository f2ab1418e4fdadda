using System.Globalization;
using System.Numerics;
using System.Text;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.upgrades;

/// <summary>The item worn in one slot (weapon, neck or ring): its level and multiplier, and the button that buys its next level with gems.</summary>
/// <remarks>Hidden while the slot is empty. The texts are rewritten only when the item or its level changes, since every gem change refreshes the slot.</remarks>
[Requires(typeof(ItemManager), typeof(SaveManager))]
public sealed class UpgradeWeaponSlot : Component
{
    public ItemSlotType statsType;
    public Image? iconImg;
    public Label? name;
    public Label? lv;
    public Label? desc1;
    public Label? desc2;
    public Label? cost;
    public Image? costImg;

    /// <summary>The currency of the level-up; gems show the price and enable the button while they pay for it.</summary>
    public RewardType rewardType = RewardType.RewardTypeGem;
    public HeroAbillity? curHeroAbility;
    public PanelCharacterStats? panelCharacterStats;

    /// <summary>The level-up button, bound to <see cref="OnClickBtn"/>.</summary>
    public Button? upgradeBtn;

    private string? _shownKey;
    private int _shownLevel = -1;

    // The multiplier line is written out, not bound to a term, so a change of language has to rewrite it too.
    private string? _shownLanguage;
    private BigInteger _price = BigInteger.MinusOne;

    /// <summary>Looks up the player hero's stat sheet.</summary>
    public void SetHero() => curHeroAbility = PlayerManager.CurrentSheet;

    /// <summary>Shows the worn item and its price, or hides the slot when nothing is worn there.</summary>
    public void UpdateSlot()
    {
        // Every balance change refreshes the slots; a closed screen is refreshed as it opens instead.
        if (SceneObject.Parent is { ActiveInHierarchy: false })
            return;
        SetHero();
        var items = ItemManager.instance!;
        var key = items.GetCurItemSlot(statsType);
        if (key.Length == 0)
        {
            (_shownKey, _shownLevel) = (null, -1);
            SceneObject.SetActive(false);
            return;
        }
        var item = items.GetItem(key);
        if (key != _shownKey || item.lv != _shownLevel || Language != _shownLanguage)
            ShowItem(items, key, item);
        if (rewardType == RewardType.RewardTypeGem)
            ShowGemPrice();
        SceneObject.SetActive(true);
    }

    /// <summary>Buys the worn item's next level; the button is bound to it.</summary>
    public void OnClickBtn()
    {
        ItemManager.instance!.LevelUpCurItem(statsType);
        UpdateSlot();
        panelCharacterStats?.UpdateSlots();
    }

    /// <summary>The multiplier lines of a worn item, one for each of damage, magic damage and health above 0.</summary>
    public static string MultiplierText(ZRItem item)
    {
        var text = new StringBuilder();
        Append(text, "DamageMul", item.damageMul);
        Append(text, "MagicDamageMul", item.magicDamageMul);
        Append(text, "HPMul", item.hpMul);
        return text.ToString();
    }

    private void ShowItem(ItemManager items, string key, ZRItem item)
    {
        (_shownKey, _shownLevel, _shownLanguage) = (key, item.lv, Language);
        _price = items.GetCurWeaponUpgradeCost(statsType);
        if (name is not null)
            Utility.SetLocalizeTerm(statsType.ToString(), name);
        if (lv is not null)
            lv.Text = "Lv. " + items.GetCurWeaponLv(statsType).ToString(CultureInfo.InvariantCulture);
        if (desc1 is not null)
            ShowUpgradeType(desc1, item.upgradeType);
        if (desc2 is not null)
        {
            // The copy's multipliers are worked afresh, as the stored ones date from the item's last change.
            item.SetItemLvStat();
            Utility.SetLocalizeAddLocalize(desc2);
            desc2.Text = MultiplierText(item);
        }
        if (iconImg is not null)
            iconImg.Sprite = ItemIcons.Item(item.itemSlotType, item.itemGrade, item.weaponType);
        if (cost is not null)
            cost.Text = _price.ToString(CultureInfo.InvariantCulture);
    }

    private static string Language => Orvanel.Engine.Hosting.Application.Localization.CurrentLanguage;

    private void ShowGemPrice()
    {
        if (costImg is not null && costImg.Sprite is null)
            MessageIcons.Show(costImg, RewardManager.instance?.rubySprite ?? "Sprite/Ruby");
        var affordable = _price >= 0 && _price <= SaveManager.instance!.userDataPlayer.gem;
        if (upgradeBtn is not null)
            upgradeBtn.Interactable = affordable;
        if (cost is not null)
            cost.Color = affordable ? UiTheme.Text : UiTheme.TextMuted;
    }

    // An item that multiplies nothing has no kind to name, and the label must not keep the last item's.
    private static void ShowUpgradeType(Label label, string? upgradeType)
    {
        var named = upgradeType is { Length: > 0 } and not "None";
        Utility.SetLocalizeTerm(named ? "Name" + upgradeType : "", label);
        if (!named)
            label.Text = "";
    }

    private static void Append(StringBuilder text, string key, float value)
    {
        if (value > 0f)
            Utility.AppendAbilityString(text, key, value, "%", "<color=white>");
    }
}

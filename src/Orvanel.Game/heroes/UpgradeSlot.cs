using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.heroes;

/// <summary>One stat's upgrade: its name, level and value, and the button that buys the next level.</summary>
/// <remarks>
/// Only the gold kind buys yet. A refresh rewrites a text only when what it shows has changed, because every kill's
/// gold refreshes the slots and a frame must not allocate for nothing.
/// </remarks>
public sealed class UpgradeSlot : Component
{
    public UnitStatsType statsType;
    public Image? iconImg;
    public Label? names;
    public Label? lv;
    public Label? desc1;
    public Label? desc2;
    public Label? cost;
    public Image? costImg;
    public RewardType rewardType;
    public HeroAbillity? curHeroAbility;

    /// <summary>The buying button: its first child holds the caption, its second the price.</summary>
    public Button? upgradeBtn;

    /// <summary>Buys as many levels as the gold pays for; gold slots only, and optional.</summary>
    public Button? maxBtn;

    private UnitStatsType? _namedType;
    private RewardType? _shownKind;
    private int _shownLevel = -1;
    private BigInteger _price;
    private BigInteger _shownValue = -1;
    private HeroAbillity? _shownHero;

    protected override void Start() => UpdateSlot();

    /// <summary>Looks up the player hero's stat sheet.</summary>
    public void SetHero() => curHeroAbility = PlayerManager.CurrentSheet;

    /// <summary>Shows the stat's current level, value and price, and enables the buttons while the player can pay.</summary>
    public void UpdateSlot()
    {
        SetHero();
        if (curHeroAbility is not { } hero || !UpgradeManager.instance.IsAlive() || !SaveManager.instance.IsAlive())
            return;
        var upgrades = UpgradeManager.instance!;
        if (_namedType != statsType && names is not null)
        {
            Utility.SetLocalizeTerm("Stats" + ((int)statsType).ToString(CultureInfo.InvariantCulture), names);
            _namedType = statsType;
            _shownLevel = -1;
        }
        var level = upgrades.GetUpgradeValue(statsType);
        var levelChanged = level != _shownLevel;
        if (levelChanged)
            ShowLevel(upgrades, level);
        ShowValue(hero, levelChanged);
        if (rewardType == RewardType.RewardTypeGold)
            ShowGoldPrice();
    }

    /// <summary>Pays the next level and buys it; the button is bound to it.</summary>
    public void OnClickBtn()
    {
        if (QuestEvent(statsType) is { } quest)
            QuestManager.Send(quest);
        if (rewardType == RewardType.RewardTypeGold && UpgradeManager.instance.IsAlive() && SaveManager.instance.IsAlive())
        {
            var upgrades = UpgradeManager.instance!;
            var price = upgrades.GetCost(statsType);
            // A click raced past a refresh must not take the purse below zero.
            if (price <= SaveManager.instance!.userDataPlayer.gold)
            {
                SaveManager.instance.UseGold(price);
                upgrades.Upgrade(statsType);
            }
        }
        UpdateSlot();
    }

    /// <summary>Buys as many levels as the gold pays for; the max button is bound to it.</summary>
    public void OnClickMax()
    {
        if (!UpgradeManager.instance.IsAlive())
            return;
        var upgrades = UpgradeManager.instance!;
        switch (statsType)
        {
            case UnitStatsType.Damage: upgrades.UpgradeAllDamage(); break;
            case UnitStatsType.HP: upgrades.UpgradeAllHP(); break;
            case UnitStatsType.MagicDamage: upgrades.UpgradeAllMagicDamage(); break;
        }
        UpdateSlot();
    }

    /// <summary>The quest event a level of <paramref name="type"/> counts towards, if any.</summary>
    public static string? QuestEvent(UnitStatsType type) => type switch
    {
        UnitStatsType.Damage => "Unit Damage Level Up",
        UnitStatsType.MagicDamage => "Unit Skill Damage Level Up",
        UnitStatsType.HP => "Unit HP Level Up",
        _ => null,
    };

    /// <summary>The hero's figure the slot shows for a basic stat: damage, maximum HP or magic damage.</summary>
    public static BigInteger ValueOf(HeroAbillity hero, UnitStatsType type) => type switch
    {
        UnitStatsType.HP => hero.GetHealth(),
        UnitStatsType.MagicDamage => hero.GetAbilPower(),
        _ => hero.GetDamage(),
    };

    private void ShowLevel(UpgradeManager upgrades, int level)
    {
        _shownLevel = level;
        _price = upgrades.GetCost(statsType);
        if (lv is not null)
            lv.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        if (cost is not null && rewardType == RewardType.RewardTypeGold)
            cost.Text = HighNumberTexts.Of(_price);
    }

    private void ShowValue(HeroAbillity hero, bool levelChanged)
    {
        var value = ValueOf(hero, statsType);
        if (!levelChanged && value == _shownValue && ReferenceEquals(hero, _shownHero))
            return;
        (_shownValue, _shownHero) = (value, hero);
        if (desc1 is not null)
            desc1.Text = HighNumberTexts.Of(value);
        if (desc2 is not null)
            desc2.Text = hero.stateCalulated.GetNextStatsString(hero.upgradeValue, hero.stateBase, statsType);
    }

    private void ShowGoldPrice()
    {
        if (_shownKind != rewardType && costImg is not null)
        {
            MessageIcons.Show(costImg, RewardManager.instance?.goldSprite ?? "Sprite/Gold");
            _shownKind = rewardType;
        }
        var affordable = _price <= SaveManager.instance!.userDataPlayer.gold;
        if (upgradeBtn is not null)
            upgradeBtn.Interactable = affordable;
        // The button's tint dims only its face, so the price it cannot pay is dimmed here.
        if (cost is not null)
            cost.Color = affordable ? UiTheme.Text : UiTheme.TextMuted;
        if (maxBtn is not null)
            maxBtn.Interactable = affordable;
    }
}

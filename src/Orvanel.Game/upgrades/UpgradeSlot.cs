using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.ui;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.upgrades;

/// <summary>One stat's upgrade: its name, level and value, and the button that buys the next level.</summary>
/// <remarks>
/// Gold and stat points buy; a gem-priced slot shows its price with the button disabled, since nothing sells levels
/// for gems. A refresh rewrites a text only when what it shows has changed, because every kill's
/// gold refreshes the slots and a frame must not allocate for nothing.
/// </remarks>
[Requires(typeof(SaveManager), typeof(UpgradeManager))]
public sealed partial class UpgradeSlot : Component
{
    public UnitStatsType statsType;
    public Image? iconImg;
    public Label? names;
    public Label? lv;
    public Label? desc1;
    public Label? desc2;
    public Label? cost;
    public Image? costImg;

    /// <summary>The player level that unlocks a stat-point slot.</summary>
    public int minLv;

    /// <summary>Shown over a stat-point slot while the player's level is below <see cref="minLv"/>.</summary>
    public SceneObject? lockPanel;

    public RewardType rewardType;
    public HeroAbillity? curHeroAbility;

    /// <summary>The player hero's stat list, rebuilt after a level is bought.</summary>
    public PanelCharacterStats? panelCharacterStats;

    /// <summary>The buying button: its first child holds the caption, its second the price.</summary>
    public Button? upgradeBtn;

    /// <summary>Buys as many levels as the gold pays for; gold slots only, and optional.</summary>
    public Button? maxBtn;

    /// <summary>The level cap of a stat-point slot.</summary>
    public float statsMax = 30f;

    /// <summary>The buying button's caption, which reads "MAX" once a stat-point slot is capped.</summary>
    public Label? upgradeCaption;

    /// <summary>The buying button's price group, hidden once a stat-point slot is capped.</summary>
    public SceneObject? upgradeCostGroup;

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
        if (curHeroAbility is not { } hero)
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
        ShowValue(hero, level, levelChanged);
        switch (rewardType)
        {
            case RewardType.RewardTypeGold: ShowGoldPrice(); break;
            case RewardType.RewardTypeSkillPoint: ShowPointPrice(level); break;
            default: ShowUnsold(); break;
        }
    }

    /// <summary>Pays the next level and buys it; the button is bound to it.</summary>
    public void OnClickBtn()
    {
        if (QuestEvent(statsType) is { } quest)
            QuestManager.Send(quest);
        var (upgrades, save) = (UpgradeManager.instance!, SaveManager.instance!);
        // A click raced past a refresh must not take a balance below zero, nor a level past its cap.
        switch (rewardType)
        {
            case RewardType.RewardTypeSkillPoint:
                if (!PointBuyable(upgrades.GetUpgradeValue(statsType), save.userDataPlayer))
                    return;
                save.UseScroll(1);
                upgrades.Upgrade(statsType);
                panelCharacterStats?.UpdateSlots();
                AudioManager.OnUpgradeStart();
                break;
            case RewardType.RewardTypeGold:
                var price = upgrades.GetCost(statsType);
                if (price > save.userDataPlayer.gold)
                    return;
                save.UseGold(price);
                upgrades.Upgrade(statsType);
                panelCharacterStats?.UpdateSlots();
                break;
            default:
                return;
        }
        UpdateSlot();
    }

    /// <summary>Buys as many levels as the gold pays for; the max button is bound to it.</summary>
    public void OnClickMax()
    {
        if (rewardType != RewardType.RewardTypeGold)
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
        UnitStatsType.Damage => QuestKeys.UnitDamageLevelUp,
        UnitStatsType.MagicDamage => QuestKeys.UnitSkillDamageLevelUp,
        UnitStatsType.HP => QuestKeys.UnitHpLevelUp,
        _ => null,
    };

    /// <summary>Whether <paramref name="type"/> is one of the stats bought with gold all at once: damage, HP and magic damage.</summary>
    public static bool IsBasic(UnitStatsType type) => type is UnitStatsType.Damage or UnitStatsType.HP or UnitStatsType.MagicDamage;

    /// <summary>The hero's figure the slot shows for a basic stat: damage, maximum HP or magic damage.</summary>
    public static BigInteger ValueOf(HeroAbillity hero, UnitStatsType type) => type switch
    {
        UnitStatsType.HP => hero.GetHealth(),
        UnitStatsType.MagicDamage => hero.GetAbilPower(),
        _ => hero.GetDamage(),
    };
}

using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.shell;

/// <summary>The bar across the top: the player's level and experience, and the currencies the panel shown asks for.</summary>
/// <remarks>It follows the save manager's top list, and catches up on what it missed while hidden when shown again.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class StatusBar : Component
{
    public SceneObject? statusGem;
    public SceneObject? statusDiamond;
    public SceneObject? statusGold;
    public SceneObject? statusStone;
    public SceneObject? statusScroll;
    public SceneObject? statusWeapon;
    public SceneObject? statusHeroExp;
    public Label? goldText;
    public Label? diamondText;
    public Label? gemText;
    public Label? stoneText;
    public Label? scrollText;
    public Label? weaponText;
    public Label? heroExpText;
    public Label? levelText;
    public Label? expText;

    // The manager it listens to, so the same one is left on disable even after a newer scene set another instance.
    private SaveManager? _save;

    protected override void OnEnable()
    {
        // An earlier scene's destroyed manager would never refresh this bar.
        _save = SaveManager.instance;
        if (_save is not null)
        {
            _save.topListChanged += Refresh;
            _save.currencyChanged += PopEntry;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_save is not null)
        {
            _save.topListChanged -= Refresh;
            _save.currencyChanged -= PopEntry;
        }
        _save = null;
    }

    public void SetGem(bool on) => Show(statusGem, on);
    public void SetDiamond(bool on) => Show(statusDiamond, on);
    public void SetGold(bool on) => Show(statusGold, on);
    public void SetStone(bool on) => Show(statusStone, on);
    public void SetScroll(bool on) => Show(statusScroll, on);
    public void SetWeaponChest(bool on) => Show(statusWeapon, on);
    public void SetHeroExp(bool on) => Show(statusHeroExp, on);

    /// <summary>Writes the seven amounts; gold as its short big-number text, the rest as plain digits.</summary>
    public void UpdateStatus(System.Numerics.BigInteger gold, int gem, int diamond, int stone, int scroll, int contact, int heroExp)
    {
        Write(goldText, NumberText.Amount(gold));
        Write(gemText, Plain(gem));
        Write(diamondText, Plain(diamond));
        Write(stoneText, Plain(stone));
        Write(scrollText, Plain(scroll));
        Write(weaponText, Plain(contact));
        Write(heroExpText, Plain(heroExp));
    }

    /// <summary>A short elastic pop of an entry, in real time, when its amount changes.</summary>
    public static void Pop(SceneObject? entry)
    {
        if (!entry.IsAlive() || !entry!.ActiveInHierarchy)
            return;
        var transform = entry.Transform;
        Tween.Kill(transform);
        transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        transform.DoScale(Vector3.One, 0.4f).SetEase(Ease.OutElastic).SetUpdate(true);
    }

    private void PopEntry(Currency currency) => Pop(currency switch
    {
        Currency.Gold => statusGold,
        Currency.Diamond => statusDiamond,
        Currency.Gem => statusGem,
        Currency.Stone => statusStone,
        Currency.Contact => statusWeapon,
        Currency.HeroExp => statusHeroExp,
        _ => statusScroll,
    });

    /// <summary>Reads the player record again into every label.</summary>
    public void Refresh()
    {
        if (_save is null)
            return;
        var p = _save.userDataPlayer;
        Write(levelText, LevelText(p.userLv));
        Write(expText, ExpText(p, GoogleDataManager.instance?.playerCardType));
        UpdateStatus(p.gold, p.gem, p.diamond, p.stone, p.remainScroll, p.contact, p.heroExp);
    }

    public static string LevelText(int level) => "Lv." + NumberText.Amount(new BigInteger(level));

    /// <summary>"current / needed", or the current amount alone at a level the table has no row for (the cap).</summary>
    public static string ExpText(SaveManager.UserDataPlayer player, PlayerCardType? levels)
    {
        var current = NumberText.Amount(player.userExp);
        if (levels is null || player.userLv < 0 || player.userLv >= levels.dataArray.Length)
            return current;
        return $"{current} / {NumberText.Amount(PlayerLevels.ExpToPass(levels, player.userLv))}";
    }

    private static string Plain(int amount) => NumberText.Amount(new BigInteger(amount));

    private static void Write(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    private void Show(SceneObject? entry, bool on)
    {
        if (entry is null || entry.ActiveSelf == on)
            return;
        entry.SetActive(on);
        Arrange();
    }
}

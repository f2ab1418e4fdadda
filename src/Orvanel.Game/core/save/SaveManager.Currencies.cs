using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.core;

// A positive amount spends and a negative one grants; callers test affordability, so no lower bound is kept.
// Each change refreshes the top list, pops its status-bar entry, shows a toast for a grant, and refreshes what is
// priced in that currency: its cost buttons, and the upgrade slots for the currencies they take.
public sealed partial class SaveManager
{
    public void UseGold(BigInteger amount)
    {
        userDataPlayer.gold -= amount;
        Changed(amount.Sign < 0 ? new HighNumber(-amount).ToString() : null, Icons()?.goldSprite, b => b.statusGold);
        UpgradeManager.Refresh();
        Refresh(goldBtns);
    }

    public void UseDiamond(int amount)
    {
        userDataPlayer.diamond -= amount;
        Changed(GrantText(amount), Icons()?.gemSprite, b => b.statusDiamond);
        Refresh(diaBtns);
    }

    public void UseGem(int amount)
    {
        userDataPlayer.gem -= amount;
        Changed(GrantText(amount), Icons()?.rubySprite, b => b.statusGem);
        UpgradeManager.Refresh();
        Refresh(rubyBtns);
    }

    public void UseStone(int amount)
    {
        userDataPlayer.stone -= amount;
        Changed(GrantText(amount), Icons()?.steelSprite, b => b.statusStone);
        Refresh(stoneBtns);
    }

    public void UseContact(int amount)
    {
        userDataPlayer.contact -= amount;
        Changed(GrantText(amount), Icons()?.contactSprite, b => b.statusWeapon);
        Refresh(weaponBtns);
    }

    public void UseHeroExp(int amount)
    {
        userDataPlayer.heroExp -= amount;
        Changed(GrantText(amount), Icons()?.heroExpSprite, b => b.statusHeroExp);
        UpgradeManager.Refresh();
        Refresh(heroExpBtns);
    }

    public void UseScroll(int amount)
    {
        userDataPlayer.remainScroll -= amount;
        Changed(GrantText(amount), Icons()?.scrollSprite, b => b.statusScroll);
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }

    /// <summary>Grants stat points with a positive amount, to the unspent and the lifetime count.</summary>
    /// <remarks>It keeps the spend operations' toast rule, so a grant here shows none and a negative amount does.</remarks>
    public void AddScroll(int amount)
    {
        userDataPlayer.remainScroll += amount;
        userDataPlayer.curScroll += amount;
        Changed(GrantText(amount), Icons()?.scrollSprite, b => b.statusScroll);
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }

    private void Changed(string? grantText, string? icon, Func<StatusBar, Engine.Scenes.SceneObject?> entry)
    {
        UpdateTopList();
        Pop(entry);
        if (grantText is not null)
            PlayerNotices.Tell(new PlayerNotice(grantText, icon, Important: false));
    }

    private static string? GrantText(int amount) => amount < 0 ? (-(long)amount).ToString(CultureInfo.InvariantCulture) : null;

    private static RewardManager? Icons() => RewardManager.instance;
}

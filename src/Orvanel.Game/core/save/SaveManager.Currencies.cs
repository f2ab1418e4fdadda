using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.rewards;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.core;

// A positive amount spends and a negative one grants; callers test affordability, so no lower bound is kept.
// Each change refreshes the top list, shows a toast for a grant, tells whoever shows that currency (the status bar pops
// its entry), and refreshes what is priced in it: its cost buttons, and the upgrade slots for the currencies they take.
public sealed partial class SaveManager
{
    /// <summary>Heard after each currency operation with the currency it changed: the status bar pops its entry, the point menu counts again.</summary>
    public event Action<Currency>? currencyChanged;

    public void UseGold(BigInteger amount)
    {
        userDataPlayer.gold -= amount;
        Changed(Currency.Gold, amount.Sign < 0 ? new HighNumber(-amount).ToString() : null, Icons()?.goldSprite);
        UpgradeManager.Refresh();
        Refresh(goldBtns);
    }

    public void UseDiamond(int amount)
    {
        userDataPlayer.diamond -= amount;
        Changed(Currency.Diamond, GrantText(amount), Icons()?.gemSprite);
        Refresh(diaBtns);
    }

    public void UseGem(int amount)
    {
        userDataPlayer.gem -= amount;
        Changed(Currency.Gem, GrantText(amount), Icons()?.rubySprite);
        UpgradeManager.Refresh();
        Refresh(rubyBtns);
    }

    public void UseStone(int amount)
    {
        userDataPlayer.stone -= amount;
        Changed(Currency.Stone, GrantText(amount), Icons()?.steelSprite);
        Refresh(stoneBtns);
    }

    public void UseContact(int amount)
    {
        userDataPlayer.contact -= amount;
        Changed(Currency.Contact, GrantText(amount), Icons()?.contactSprite);
        Refresh(weaponBtns);
    }

    public void UseHeroExp(int amount)
    {
        userDataPlayer.heroExp -= amount;
        Changed(Currency.HeroExp, GrantText(amount), Icons()?.heroExpSprite);
        UpgradeManager.Refresh();
        Refresh(heroExpBtns);
    }

    public void UseScroll(int amount)
    {
        userDataPlayer.remainScroll -= amount;
        Changed(Currency.Scroll, GrantText(amount), Icons()?.scrollSprite);
    }

    /// <summary>Grants stat points with a positive amount, to the unspent and the lifetime count.</summary>
    /// <remarks>It keeps the spend operations' toast rule, so a grant here shows none and a negative amount does.</remarks>
    public void AddScroll(int amount)
    {
        userDataPlayer.remainScroll += amount;
        userDataPlayer.curScroll += amount;
        Changed(Currency.Scroll, GrantText(amount), Icons()?.scrollSprite);
    }

    private void Changed(Currency currency, string? grantText, string? icon)
    {
        UpdateTopList();
        if (grantText is not null)
            PlayerNotices.Tell(new PlayerNotice(grantText, icon, Important: false));
        currencyChanged?.Invoke(currency);
    }

    private static string? GrantText(int amount) => amount < 0 ? (-(long)amount).ToString(CultureInfo.InvariantCulture) : null;

    private static RewardManager? Icons() => RewardManager.instance;
}

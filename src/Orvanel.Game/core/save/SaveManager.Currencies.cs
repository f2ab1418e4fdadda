using System.Globalization;
using System.Numerics;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

// A positive amount spends and a negative one grants; callers test affordability, so no lower bound is kept.
// The status-bar pop and the cost-button refreshes join each operation when the status bar and the cost buttons
// are built; the top list and the toast follow every change, and the upgrade slots every change of what they price in.
public sealed partial class SaveManager
{
    public void UseGold(BigInteger amount)
    {
        userDataPlayer.gold -= amount;
        Changed(amount.Sign < 0 ? new HighNumber(-amount).ToString() : null, Icons()?.goldSprite);
        UpgradeManager.Refresh();
    }

    public void UseDiamond(int amount)
    {
        userDataPlayer.diamond -= amount;
        Changed(GrantText(amount), Icons()?.gemSprite);
    }

    public void UseGem(int amount)
    {
        userDataPlayer.gem -= amount;
        Changed(GrantText(amount), Icons()?.rubySprite);
        UpgradeManager.Refresh();
    }

    public void UseStone(int amount)
    {
        userDataPlayer.stone -= amount;
        Changed(GrantText(amount), Icons()?.steelSprite);
    }

    public void UseContact(int amount)
    {
        userDataPlayer.contact -= amount;
        Changed(GrantText(amount), Icons()?.contactSprite);
    }

    public void UseHeroExp(int amount)
    {
        userDataPlayer.heroExp -= amount;
        Changed(GrantText(amount), Icons()?.heroExpSprite);
        UpgradeManager.Refresh();
    }

    public void UseScroll(int amount)
    {
        userDataPlayer.remainScroll -= amount;
        Changed(GrantText(amount), Icons()?.scrollSprite);
    }

    /// <summary>Grants stat points with a positive amount, to the unspent and the lifetime count.</summary>
    /// <remarks>It keeps the spend operations' toast rule, so a grant here shows none and a negative amount does.</remarks>
    public void AddScroll(int amount)
    {
        userDataPlayer.remainScroll += amount;
        userDataPlayer.curScroll += amount;
        Changed(GrantText(amount), Icons()?.scrollSprite);
    }

    private void Changed(string? grantText, string? icon)
    {
        UpdateTopList();
        if (grantText is not null)
            UIMessage.instance?.DisplayMessageStack(grantText, icon, false);
    }

    private static string? GrantText(int amount) => amount < 0 ? (-(long)amount).ToString(CultureInfo.InvariantCulture) : null;

    private static RewardManager? Icons() => RewardManager.instance;
}

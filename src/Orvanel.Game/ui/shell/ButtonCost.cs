using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.shell;

/// <summary>A button with a price: shows it, dims itself while the player can't pay, and spends it when asked.</summary>
/// <remarks>
/// Gold is held to the same rule as every other currency: a button priced beyond the purse is dimmed and
/// <see cref="UseCost"/> refuses, so no spend can take a balance below zero.
/// </remarks>
public sealed class ButtonCost : Component, ICostButton
{
    /// <summary>The currencies a price may be in.</summary>
    public static readonly string[] CostTypes = ["Ruby", "Diamond", "Steel", "Contact", "Gold", "HeroExp"];

    public ButtonInfo info = new();

    private bool _maxed;

    /// <summary>Spends the price; false, spending nothing, when there is nothing to pay or the player can't pay it.</summary>
    public bool UseCost()
    {
        if (info.cost <= 0 || SaveManager.instance is not { } save || !CanPay(save.userDataPlayer))
            return false;
        switch (info.costType)
        {
            case "Ruby": save.UseGem(info.cost); break;
            case "Diamond": save.UseDiamond(info.cost); break;
            case "Steel": save.UseStone(info.cost); break;
            case "Contact": save.UseContact(info.cost); break;
            case "Gold": save.UseGold(new BigInteger(info.cost)); break;
            case "HeroExp": save.UseHeroExp(info.cost); break;
            default: return false;
        }
        return true;
    }

    /// <summary>Shows the price and caption, and dims the button when it can't be paid.</summary>
    /// <remarks>Without <paramref name="forceUpdate"/> a hidden button is left as it is until it is refreshed while shown.</remarks>
    public void UpdateBtnInfo(bool forceUpdate)
    {
        if (!forceUpdate && !SceneObject.ActiveInHierarchy)
            return;
        // "MAX" is the end of the road: nothing more to buy, so nothing to press; a price again frees the button.
        if (GetComponent<Button>() is { } face && (info.cost < 0 || _maxed))
            face.Interactable = info.cost >= 0;
        _maxed = info.cost < 0;
        if (info.costText is not null)
            info.costText.Text = info.cost < 0 ? "MAX" : NumberText.Amount(new BigInteger(info.cost));
        if (info.descText is not null)
            Utility.SetLocalizeTerm(info.desc, info.descText);
        if (info.cost <= 0)
            return;
        if (info.costImg is not null)
            info.costImg.Sprite = CurrencyIcons.Get(info.costType);
        if (Held(info.costType) is null)
            return;
        var affordable = SaveManager.instance is { } save && CanPay(save.userDataPlayer);
        if (GetComponent<Button>() is { } button)
            button.Interactable = affordable;
        var tint = Color.white.WithAlpha(affordable ? 1f : DimAlpha(info.costType));
        foreach (var item in info.interactiveObj)
        {
            if (item.IsAlive() && item.GetComponent<Image>() is { } image)
                image.Color = tint;
        }
    }

    /// <summary>How far a button that can't be paid fades: the gem buttons less, so their colour still reads.</summary>
    public static float DimAlpha(string costType) => costType == "Ruby" ? 0.7f : 0.3f;

    private bool CanPay(SaveManager.UserDataPlayer player) =>
        Held(info.costType) is { } held && held(player) >= info.cost;

    private static Func<SaveManager.UserDataPlayer, BigInteger>? Held(string costType) => costType switch
    {
        "Ruby" => p => p.gem,
        "Diamond" => p => p.diamond,
        "Steel" => p => p.stone,
        "Contact" => p => p.contact,
        "Gold" => p => p.gold,
        "HeroExp" => p => p.heroExp,
        _ => null,
    };
}

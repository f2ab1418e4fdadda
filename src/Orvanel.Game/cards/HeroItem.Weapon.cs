using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

public sealed partial class HeroItem
{
    /// <summary>Whether the equipped weapon misses what the owned cards call for, and the class or weapon type they call for.</summary>
    public (bool need, string type) IsNeedChange()
    {
        var player = PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayer : null;
        if (!player.IsAlive() || player!.GetComponent<ClassAttack>() is not { } classAttack)
            return (false, "");
        curType = classAttack.type.ToString();
        var mastery = GetComponent<HeroCard>()?.GetMasteryItemType() ?? "None";
        var weapon = Items().GetCurWeapon(ItemSlotType.Weapon);
        if (mastery != "None" && weapon.itemKey is { } key && ItemRows.ByKey(Items().itemDB, key) is not null)
            return (!Fits(curType, mastery), mastery);
        if (!string.IsNullOrEmpty(weapon.itemKey))
            return (false, "");
        return (true, mastery == "None" ? "" : mastery);
    }

    /// <summary>Has the item manager equip a fitting weapon when the equipped one does not fit; only the player's hero does.</summary>
    public bool SetGoodWeapon()
    {
        if (GetComponent<HeroStateControl>() is not { isPlayer: true })
            return false;
        var (need, type) = IsNeedChange();
        if (!need)
            return false;
        var equipped = Items().SetGoodWeapon(type);
        curType = type;
        return equipped;
    }

    /// <summary>Whether an attack type suits a class ("Warrior", "Rogue", "Mage") or equals a weapon type.</summary>
    public static bool Fits(string attackType, string mastery) => mastery switch
    {
        "Warrior" => attackType is "Sword" or "Axe",
        "Rogue" => attackType is "Dagger" or "Bow",
        "Mage" => attackType is "Staff" or "MagicSword",
        _ => attackType == mastery,
    };
}

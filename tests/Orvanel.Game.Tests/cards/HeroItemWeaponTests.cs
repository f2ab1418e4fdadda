/*
 * Tests how HeroItem judges and replaces the player's weapon. Prepare puts the card, the held
 * attack type and the equipped item into a StatScene and returns the player's HeroItem.
 * IsNeedChange then reports whether a change is needed and for which type, and SetGoodWeapon makes
 * the change. Items, save and player are reached through ItemManager and PlayerManager singletons,
 * so the scene must exist before Prepare runs and is disposed when the test ends.
 */
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>Whether the player's weapon fits what its cards call for, and the fitting weapon it is given when not.</summary>
public sealed class HeroItemWeaponTests
{
    // the card that sets the mastery (name/type, or none), attack type held, equipped item key (ITEM0 sword, ITEM7 bow,
    // "" none), expected need and type
    public static TheoryData<string, string, ClassAttackType, string, bool, string> FitCases => new()
    {
        { "Rogue", "JobCard", ClassAttackType.Sword, "ITEM0", true, "Rogue" },
        { "Rogue", "JobCard", ClassAttackType.Bow, "ITEM7", false, "Rogue" },
        { "", "", ClassAttackType.Sword, "ITEM0", false, "" },
        { "", "", ClassAttackType.Sword, "", true, "" },
        { "Mage", "JobCard", ClassAttackType.Sword, "", true, "Mage" },
        { "BowSkill", "WeaponStart", ClassAttackType.Bow, "ITEM7", false, "Bow" },
        { "BowSkill", "WeaponStart", ClassAttackType.Sword, "ITEM0", true, "Bow" },
    };

    [Theory]
    [MemberData(nameof(FitCases))]
    public void TheWeaponNeedsAChangeWhenItsAttackTypeMissesTheMastery(string card, string cardType, ClassAttackType held,
        string equipped, bool need, string type)
    {
        // An empty equipped key asks for a change even when no card sets a mastery, while ITEM0
        // without a card is left alone.
        using var scene = new StatScene();
        var hero = Prepare(scene, card, cardType, held, equipped);

        Assert.Equal((need, type), hero.IsNeedChange());
        // The check leaves curType at the attack type held, not the type needed: Rogue with a
        // sword reports "Rogue" but curType stays "Sword".
        Assert.Equal(held.ToString(), hero.curType);
    }

    [Fact]
    public void WithoutAPlayerObjectNothingNeedsChanging()
    {
        using var scene = new StatScene();
        var hero = Prepare(scene, "Rogue", "JobCard", ClassAttackType.Sword, "");
        // Cleared only after Prepare, which needs the player. A Rogue card with no weapon would
        // otherwise call for a change, so the false below comes from the missing player.
        PlayerManager.instance!.curPlayer = null;

        Assert.Equal((false, ""), hero.IsNeedChange());
        Assert.False(hero.SetGoodWeapon());
    }

    [Fact]
    public void ARogueHoldingASwordIsGivenItsBestOwnedDaggerOrBowAndTakesItsAttackType()
    {
        using var scene = new StatScene();
        var hero = Prepare(scene, "Rogue", "JobCard", ClassAttackType.Sword, "ITEM0");
        var items = ItemManager.instance!;
        // ITEM4 Normal2 dagger, ITEM7 Rare1 bow, ITEM20 Epic2 dagger, ITEM24 Legendary1 sword (a sword does not fit)
        foreach (var key in new[] { "ITEM4", "ITEM7", "ITEM20", "ITEM24" })
            items.SetItem(items.GetItem(key) with { grade = 1, lv = 1 });

        Assert.True(hero.SetGoodWeapon());

        // The new weapon takes the place of ITEM0 in the saved list, and the isEquiped flags have
        // to agree with that list.
        Assert.Equal(["ITEM20"], scene.Save.equippedInfo.equipedItemList);
        Assert.True(items.GetItem("ITEM20").isEquiped);
        Assert.False(items.GetItem("ITEM0").isEquiped);
        Assert.Equal("Rogue", hero.curType);
        Assert.Equal(ClassAttackType.Dagger, PlayerManager.instance!.curAttackType);
        Assert.Equal(ClassAttackType.Dagger, scene.Player.GetComponent<ClassAttack>()!.type);
    }

    /// <summary>
    /// Every place that records the weapon is set together: item flags, saved list, attack
    /// component and PlayerManager. A new case should keep them in step.
    /// </summary>
    private static HeroItem Prepare(StatScene scene, string card, string cardType, ClassAttackType held, string equipped)
    {
        var items = ItemManager.instance!;
        items.InitItem();
        // The values are copied to a list first, so dicItem is not being enumerated while SetItem
        // stores the changed items.
        foreach (var item in items.dicItem.Values.ToList())
            items.SetItem(item with { isEquiped = item.itemKey == equipped });
        scene.Save.equippedInfo.equipedItemList = equipped == "" ? [] : [equipped];
        scene.PlayerCard.curCardDic = card == ""
            ? new Dictionary<string, CardInfo>(StringComparer.Ordinal)
            : new Dictionary<string, CardInfo>(StringComparer.Ordinal) { [card] = StatScene.Card(card, cardType) };
        scene.Player.GetComponent<ClassAttack>()!.type = held;
        PlayerManager.instance!.curAttackType = held;
        return scene.Player.GetComponent<HeroItem>()!;
    }
}

/*
 * Checks the choice of equipment from both sides: what a mastery card allows the hero to hold, and
 * what the recommendation then picks from the owned items. Each test creates a StatScene and
 * passes it to Owning, which rebuilds the item records, marks the listed items as owned, clears
 * the worn list and sets the hero's card and attack type. The tests then equip through ItemManager
 * and read the result back from the slots, the saved worn list, the quest events or the hero's own
 * figures.
 */
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.items;

/// <summary>Which weapons a class may hold, and the best owned items the recommendation puts on.</summary>
public sealed class ItemRecommendTests
{
    // Owned weapons of the content table: dagger (Normal2), bow, staff and axe (Rare1), magic sword and sword (Rare2).
    private static readonly string[] Weapons = ["ITEM4", "ITEM7", "ITEM8", "ITEM9", "ITEM12", "ITEM13"];
    /// <summary>
    /// Runs parallel to Weapons: the type at an index belongs to the item key at the same index, so
    /// both arrays have to change together.
    /// </summary>
    private static readonly string[] WeaponTypes = ["Dagger", "Bow", "Staff", "Axe", "MagicSword", "Sword"];

    // The card granting a mastery, the weapon types that mastery lets a hero hold, and those the item screens show
    // as fitting: one rule answers both, so a weapon shown as fitting is one the hero can put on.
    private static readonly (string Card, string Kind, string Held, string Fitting)[] Masteries =
    [
        ("Warrior", "JobCard", "Sword Axe", "Sword Axe"),
        ("Rogue", "JobCard", "Dagger Bow", "Dagger Bow"),
        ("Mage", "JobCard", "Staff MagicSword", "Staff MagicSword"),
        ("SwordSkill", "WeaponStart", "Dagger Bow Staff Axe MagicSword Sword", "Dagger Bow Staff Axe MagicSword Sword"),
        ("", "", "Dagger Bow Staff Axe MagicSword Sword", "Dagger Bow Staff Axe MagicSword Sword"),
    ];

    // mastery card, its kind, weapon, whether EquipItem puts it on, whether IsItemTypeGood calls it fitting
    public static TheoryData<string, string, string, bool, bool> WeaponRuleCases()
    {
        // Crosses the five masteries with the six weapons into 30 rows.
        var cases = new TheoryData<string, string, string, bool, bool>();
        foreach (var (card, kind, held, fitting) in Masteries)
        {
            // Splitting first makes Contains compare whole names. A plain text search would find
            // Sword inside MagicSword and wrongly let the Mage hold a sword.
            for (var i = 0; i < Weapons.Length; i++)
                cases.Add(card, kind, Weapons[i], held.Split(' ').Contains(WeaponTypes[i]), fitting.Split(' ').Contains(WeaponTypes[i]));
        }
        return cases;
    }

    /// <summary>
    /// The attack type is the same in each row, so only the mastery card can change the answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(WeaponRuleCases))]
    public void EachMasteryHoldsAndCountsFittingItsOwnWeapons(string card, string kind, string weapon, bool held, bool fitting)
    {
        using var scene = new StatScene();
        var manager = Owning(scene, card, kind, ClassAttackType.Sword);

        // Asked while nothing is worn, so the answer comes from the mastery and not from a weapon
        // already put on.
        Assert.Equal(fitting, manager.IsItemTypeGood(weapon));
        manager.EquipItem(weapon, false);

        // Owning cleared the worn list, so a refused weapon leaves the slot unfilled.
        Assert.Equal(held ? weapon : "", manager.GetCurItemSlot(ItemSlotType.Weapon));
    }

    // mastery card, its kind, the hero's attack type, the weapon the recommendation puts on
    [Theory]
    [InlineData("Warrior", "JobCard", ClassAttackType.Axe, "ITEM9")]
    [InlineData("Warrior", "JobCard", ClassAttackType.Bow, "ITEM13")]
    [InlineData("Rogue", "JobCard", ClassAttackType.Dagger, "ITEM4")]
    [InlineData("Rogue", "JobCard", ClassAttackType.Staff, "ITEM7")]
    [InlineData("Mage", "JobCard", ClassAttackType.Staff, "ITEM8")]
    [InlineData("Mage", "JobCard", ClassAttackType.Sword, "ITEM12")]
    [InlineData("SwordSkill", "WeaponStart", ClassAttackType.Bow, "ITEM13")]
    [InlineData("BowSkill", "WeaponStart", ClassAttackType.Sword, "ITEM7")]
    [InlineData("", "", ClassAttackType.Sword, "ITEM12")]
    public void TheRecommendationPutsOnTheBestWeaponOfTheMasterysChoiceAndTheHeroFollowsIt(string card, string kind,
        ClassAttackType attack, string expected)
    {
        using var scene = new StatScene();
        var manager = Owning(scene, card, kind, attack);

        // For a job card, a fitting weapon of the hero's attack type wins over rarity: a Warrior
        // with Axe gets the Rare1 axe ITEM9, not the Rare2 sword ITEM13. If the attack type does
        // not fit the job, rarity decides, so a Warrior with Bow gets ITEM13. With a WeaponStart
        // card the card picks the type: SwordSkill gives the sword even to a hero attacking with
        // Bow.
        manager.EquipAllRecommend();

        Assert.Equal(expected, manager.GetCurItemSlot(ItemSlotType.Weapon));
        // The weapon's type is stored as text and must match a ClassAttackType name, or Parse
        // throws. Both places that hold the hero's attack type have to follow the new weapon.
        var type = Enum.Parse<ClassAttackType>(manager.GetItem(expected).weaponType);
        Assert.Equal((type, type), (PlayerManager.instance!.curAttackType, scene.Player.GetComponent<ClassAttack>()!.type));
    }

    /// <summary>
    /// The Rogue may hold only a dagger or a bow, so the axe ITEM9 stays off, yet the neck and ring
    /// slots must still be filled.
    /// </summary>
    [Fact]
    public void TheRecommendationTakesTheEarlierOfEqualRaritiesAndFillsTheSlotsWithoutAFittingWeapon()
    {
        using var scene = new StatScene();
        var manager = Owning(scene, "Rogue", "JobCard", ClassAttackType.Bow, owned: ["ITEM9", "ITEM6", "ITEM11", "ITEM23", "ITEM14"]);
        // Puts both rings on the same rarity, so that only their order can decide between them.
        foreach (var ring in new[] { "ITEM11", "ITEM23" })
            manager.SetItem(manager.GetItem(ring) with { itemGrade = ItemGrade.Myth1 });
        // Subscribed after the setup, so the list holds only what the recommendation raises.
        var events = new List<string>();
        QuestManager.instance!.questEvent += events.Add;

        manager.EquipAllRecommend();

        Assert.Equal("", manager.GetCurItemSlot(ItemSlotType.Weapon));
        Assert.Equal(("ITEM11", "ITEM14"), (manager.GetCurItemSlot(ItemSlotType.Ring), manager.GetCurItemSlot(ItemSlotType.Neck)));
        // The order is part of the check: the neck goes on before the ring.
        Assert.Equal(["ITEM14", "ITEM11"], scene.Save.equippedInfo.equipedItemList);
        // One event for the recommendation itself, then one for each of the two items put on.
        Assert.Equal(["Recommend Equip", "Weapon Change", "Weapon Change"], events);
    }

    [Fact]
    public void TheHeroIsRecomputedWithEveryItemTheRecommendationPutsOn()
    {
        using var scene = new StatScene();
        var manager = Owning(scene, "", "", ClassAttackType.Sword, owned: [.. Weapons, "ITEM23", "ITEM22"]);
        var (damage, hp) = (scene.Player.GetDamage(), scene.Player.maxHP);

        // The figures are taken right after the recommendation and again after an explicit
        // recalculation. Had the hero been computed before the last item went on, the second
        // reading would differ.
        manager.EquipAllRecommend();
        var recommended = (scene.Player.GetDamage(), scene.Player.maxHP);
        scene.Player.GetComponent<HeroItem>()!.CalculateWeaponStat();

        Assert.Equal((scene.Player.GetDamage(), scene.Player.maxHP), recommended);
        // Guards against an empty success, since the equality above would also hold if no item had
        // counted at all.
        Assert.True(recommended.Item1 > damage && recommended.Item2 > hp);
    }

    [Fact]
    public void FillingOnlyEmptySlotsLeavesAWornItemOn()
    {
        using var scene = new StatScene();
        var manager = Owning(scene, "", "", ClassAttackType.Sword, owned: ["ITEM2", "ITEM23", "ITEM1", "ITEM22"]);
        manager.EquipItem("ITEM2", false);

        // The ring slot is taken, so ITEM2 stays although ITEM23 is owned too. The neck slot is
        // empty and gets ITEM22 rather than the starter neck ITEM1.
        manager.SetGoodEquipEmpty(ItemSlotType.Ring);
        manager.SetGoodEquipEmpty(ItemSlotType.Neck);

        Assert.Equal(["ITEM2", "ITEM22"], scene.Save.equippedInfo.equipedItemList);
    }

    [Fact]
    public void AnEmptySlotAnswersNoLevelAndNoPicture()
    {
        using var scene = new StatScene();
        var manager = Owning(scene, "", "", ClassAttackType.Sword, owned: ["ITEM2"]);
        // Level 7 differs from the 1 that Owning gives, so the ring's answer below must come from
        // this record.
        manager.SetItem(manager.GetItem("ITEM2") with { lv = 7 });
        manager.EquipItem("ITEM2", false);

        Assert.Equal((-1, null), (manager.GetCurWeaponLv(ItemSlotType.Weapon), manager.GetCurWeaponSprite(ItemSlotType.Weapon)));
        Assert.Equal(7, manager.GetCurWeaponLv(ItemSlotType.Ring));
        Assert.Equal(manager.GetItem("ITEM2").itemImg, manager.GetCurWeaponSprite(ItemSlotType.Ring));
    }

    // Nothing is worn; the hero holds the mastery's card and the attack type, and owns one copy of each listed item.
    private static ItemManager Owning(StatScene scene, string card, string kind, ClassAttackType attack, string[]? owned = null)
    {
        var manager = ItemManager.instance!;
        // Has to come first, because it builds the records that the loop below then marks as
        // owned.
        manager.InitItem();
        foreach (var key in owned ?? Weapons)
            manager.SetItem(manager.GetItem(key) with { grade = 1, count = 1, lv = 1 });
        scene.Save.equippedInfo.equipedItemList = [];
        var cards = new Dictionary<string, CardInfo>(StringComparer.Ordinal);
        if (card != "")
            cards[card] = StatScene.Card(card, kind);
        // Replaces the hero's cards altogether, so the mastery card is the only one that can
        // affect the weapon rule.
        scene.PlayerCard.curCardDic = cards;
        scene.Player.GetComponent<ClassAttack>()!.type = attack;
        return manager;
    }
}

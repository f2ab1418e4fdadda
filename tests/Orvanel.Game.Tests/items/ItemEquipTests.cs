/*
 * Checks how ItemManager puts items on and takes them off, which weapons a class mastery permits,
 * and how the worn weapon sets the hero's attack type. Worn state lives in two places, the
 * isEquiped flag on the item and the saved list of equipped keys, and the tests watch that both
 * stay in step. The Items helper sets up both, clears the hero's mastery cards and records quest
 * events; tests about mastery then put in their own card.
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

/// <summary>Putting items on and taking them off, and the attack type the player hero takes from its weapon.</summary>
public sealed class ItemEquipTests
{
    [Fact]
    public void ANewRingTakesTheOldRingsPlaceInTheEquippedList()
    {
        using var scene = new StatScene();
        var (manager, events) = Items(scene, "ITEM0", "ITEM2", "ITEM1");

        manager.EquipItem("ITEM6", false);

        // The new key goes in at the old ring's index instead of at the end, so the order of the
        // other worn items is kept.
        Assert.Equal(["ITEM0", "ITEM6", "ITEM1"], scene.Save.equippedInfo.equipedItemList);
        Assert.False(manager.GetItem("ITEM2").isEquiped);
        Assert.True(manager.GetItem("ITEM6").isEquiped);
        Assert.Equal(["Weapon Change"], events);
        Assert.Equal("ITEM6", manager.GetCurItemSlot(ItemSlotType.Ring));
    }

    [Fact]
    public void EquippingTheWornItemAgainChangesNothingButStillSendsTheEvent()
    {
        using var scene = new StatScene();
        var (manager, events) = Items(scene, "ITEM0", "ITEM2");

        manager.EquipItem("ITEM2", false);

        // The key must not appear twice, and swapping the item with itself must not clear its worn
        // flag.
        Assert.Equal(["ITEM0", "ITEM2"], scene.Save.equippedInfo.equipedItemList);
        Assert.True(manager.GetItem("ITEM2").isEquiped);
        Assert.Equal(["Weapon Change"], events);
    }

    // mastery card, weapon to put on (ITEM7 bow, ITEM9 axe), whether it goes on
    [Theory]
    [InlineData("Warrior", "ITEM7", false)]
    [InlineData("Warrior", "ITEM9", true)]
    [InlineData("SwordSkill", "ITEM7", true)]
    [InlineData("", "ITEM7", true)]
    public void AClassRefusesTheWeaponsItCannotHoldAndAWeaponTypeRefusesNone(string card, string weapon, bool equipped)
    {
        using var scene = new StatScene();
        var (manager, events) = Items(scene, "ITEM0");
        // Only the card of type JobCard limits the choice: Warrior refuses the bow but takes the
        // axe. A WeaponStart card or no card at all lets the bow on.
        scene.PlayerCard.curCardDic = card switch
        {
            "" => new(StringComparer.Ordinal),
            "Warrior" => new(StringComparer.Ordinal) { [card] = StatScene.Card(card, "JobCard") },
            _ => new(StringComparer.Ordinal) { [card] = StatScene.Card(card, "WeaponStart") },
        };

        var audio = scene.Game.Loaded.CreateObject("Audio").AddComponent<Orvanel.Game.ui.AudioManager>();
        // A clip has to be present for the equip sound to show up in the recorded audio, which
        // lets the test prove that a refused weapon stays silent.
        audio.equip = new Orvanel.Engine.Audio.AudioClip("Equip", new float[441]);

        manager.EquipItem(weapon, false);

        Assert.Equal(equipped ? [weapon] : ["ITEM0"], scene.Save.equippedInfo.equipedItemList);
        Assert.Equal(equipped ? 1 : 0, events.Count);
        // A refusal leaves no trace: the old weapon stays on, no event is sent and no sound is
        // played.
        Assert.Equal(equipped ? ["Equip"] : [], scene.Game.Host.Headless.RecordedAudio.Played.Select(p => p.Clip));
    }

    // weapon type, mastery, whether the hero may hold it
    [Theory]
    [InlineData("MagicSword", "Warrior", false)]
    [InlineData("Axe", "Warrior", true)]
    [InlineData("Bow", "Mage", false)]
    [InlineData("Staff", "Mage", true)]
    [InlineData("Sword", "Rogue", false)]
    [InlineData("Dagger", "Rogue", true)]
    [InlineData("Bow", "Sword", true)]
    [InlineData("Staff", "None", true)]
    [InlineData("None", "Warrior", true)]
    public void OnlyAClassMasteryLimitsTheWeaponsAHeroMayHold(string weaponType, string mastery, bool allowed) =>
        Assert.Equal(allowed, ItemManager.MasteryAllows(weaponType, mastery));

    /// <summary>
    /// The check the screens use and the equip step must give one answer. ITEM25 is reported as
    /// unfit and then really refused, while ITEM9 is reported as fit.
    /// </summary>
    [Fact]
    public void TheFitTheItemScreensAskAndTheEquipStepAgreeForAHeroWhoseAttackStyleSitsOnItsModel()
    {
        using var scene = new StatScene();
        var (manager, _) = Items(scene, "ITEM13");
        scene.PlayerCard.curCardDic = new(StringComparer.Ordinal) { ["Warrior"] = StatScene.Card("Warrior", "JobCard") };
        // A spawned hero carries its attack style on the model below it, not on the hero object.
        var model = scene.Player.SceneObject.CreateChild("Model");
        model.AddComponent<ClassAttack>().type = ClassAttackType.Sword;
        // Takes the style off the hero object so that only the one on the child model can be
        // found; a frame then runs before the manager is asked.
        Orvanel.Engine.Scenes.SceneObjects.Destroy(scene.Player.SceneObject.GetComponent<ClassAttack>()!);
        scene.Game.Host.RunFrames(1);

        Assert.False(manager.IsItemTypeGood("ITEM25"));
        manager.EquipItem("ITEM25", false);
        Assert.Equal(["ITEM13"], scene.Save.equippedInfo.equipedItemList);
        Assert.Equal("Sword", manager.curType);
        Assert.True(manager.IsItemTypeGood("ITEM9"));
    }

    [Fact]
    public void TakingOffEmptiesTheSlotAndAnEmptySlotAnswersAnEmptyRecord()
    {
        using var scene = new StatScene();
        var (manager, _) = Items(scene, "ITEM0", "ITEM2");

        manager.UnEquipItem("ITEM0", false);

        Assert.Equal(["ITEM2"], scene.Save.equippedInfo.equipedItemList);
        Assert.Equal("", manager.GetCurItemSlot(ItemSlotType.Weapon));
        // An empty slot gives a record with a null key rather than no record, so callers have to
        // test itemKey. GetCurItemSlot answers an empty string for the same slot.
        Assert.Null(manager.GetCurWeapon(ItemSlotType.Weapon).itemKey);
        Assert.Equal("ITEM2", manager.GetCurWeapon(ItemSlotType.Ring).itemKey);
    }

    // weapon worn, attack type before, attack type after, whether the mana bar empties
    [Theory]
    [InlineData("ITEM7", ClassAttackType.Sword, ClassAttackType.Bow, true)]
    [InlineData("ITEM13", ClassAttackType.Sword, ClassAttackType.Sword, false)]
    [InlineData("", ClassAttackType.Staff, ClassAttackType.Staff, false)]
    public void TheHeroTakesItsWeaponsAttackTypeAndANewClassStartsWithoutMana(string weapon, ClassAttackType before,
        ClassAttackType after, bool emptied)
    {
        using var scene = new StatScene();
        var (manager, _) = Items(scene, weapon == "" ? [] : [weapon]);
        PlayerManager.instance!.curAttackType = before;
        // Some mana is needed to see the difference: going from sword to bow empties it, while a
        // weapon of the same type, or no weapon, leaves both the attack type and the 3 points
        // alone.
        scene.Player.curMP = 3f;

        manager.OnChangeWeapon();

        Assert.Equal(after, PlayerManager.instance.curAttackType);
        Assert.Equal(emptied ? 0f : 3f, scene.Player.curMP);
    }

    /// <summary>
    /// Prepares a manager with the given keys worn, and returns it with the list of quest events.
    /// The keys must exist in the item table, and their order becomes the order of the equipped
    /// list.
    /// </summary>
    private static (ItemManager, List<string>) Items(StatScene scene, params string[] equipped)
    {
        var manager = ItemManager.instance!;
        // Comes before the worn flags are written, since they are set on the records this call
        // prepares.
        manager.InitItem();
        foreach (var key in equipped)
            manager.SetItem(manager.GetItem(key) with { isEquiped = true });
        scene.Save.equippedInfo.equipedItemList = [.. equipped];
        // No mastery card is held at the start, so nothing restricts weapons unless a test adds
        // one.
        scene.PlayerCard.curCardDic = new Dictionary<string, CardInfo>(StringComparer.Ordinal);
        var events = new List<string>();
        // Subscribed last, so the list holds only events sent by the test's own actions and not by
        // this setup.
        QuestManager.instance!.questEvent += events.Add;
        return (manager, events);
    }
}

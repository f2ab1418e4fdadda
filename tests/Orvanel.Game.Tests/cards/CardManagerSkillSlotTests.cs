/*
 * Checks which skill cards can be equipped, which one gives way when the slots are full, and what
 * an upgrade costs. Scene builds one shared set of rows with a chosen player level and general
 * settings, and the settings list the levels at which slots open. Tests place owned and equipped
 * cards with Own, call the card manager, then compare the saved lists, whose order matters because
 * it decides ties and replacements.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.cards.SkillScene;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerSkillSlotTests
{
    /// <summary>
    /// A row without a kind is equipped in the passive list, as P1 shows; Epic has grade 2 so that
    /// the upgrade cost is read from the third setting.
    /// </summary>
    private static CardData[] Rows() => Skills(
        Skill("A1", kind: "Active"), Skill("A2", kind: "Active"), Skill("A3", kind: "Active"),
        Skill("U1", kind: "Ultimate"), Skill("U2", kind: "Ultimate"), Skill("U3", kind: "Ultimate"),
        Skill("P1"), Skill("Epic", grade: 2));

    private static SkillScene Scene(int playerLevel, Dictionary<string, object>? general = null)
    {
        var scene = new SkillScene(Rows(), general);
        scene.Game.Save.userDataPlayer.userLv = playerLevel;
        return scene;
    }

    /// <summary>
    /// A slot opens once its unlock level is reached, the level itself included: level 12 has
    /// passed 1 and 10 but not 30, so two are open.
    /// </summary>
    public static TheoryData<int, int> SlotsByLevel => new()
    {
        // player level, slots open with unlock levels 1, 10, 30
        { 0, 0 },
        { 1, 1 },
        { 12, 2 },
        { 30, 3 },
        { 99, 3 },
    };

    [Theory]
    [MemberData(nameof(SlotsByLevel))]
    public void EachKindOpensASlotPerUnlockLevelReached(int level, int slots)
    {
        using var scene = Scene(level, new() { ["ActiveSkillCount"] = Ints(1, 10, 30), ["PassiveSkillCount"] = Ints(1, 10, 30), ["UltimateSkillCount"] = Ints(1, 10, 30) });

        Assert.Equal((slots, slots, slots), scene.Cards.GetSkillCount(level));
    }

    /// <summary>
    /// The new card is appended after the one that stays. With levels 4 and 2, A2 leaves; with 3
    /// and 3, A1 leaves because it stands first.
    /// </summary>
    public static TheoryData<int, int, string[]> ActiveReplacements => new()
    {
        // current levels of A1 and A2, equipped after A3 joins
        { 4, 2, ["A1", "A3"] },
        { 2, 4, ["A2", "A3"] },
        { 3, 3, ["A2", "A3"] },
    };

    [Theory]
    [MemberData(nameof(ActiveReplacements))]
    public void AFullActiveListGivesUpItsLowestLevelCardTheEarlierOfEqualLevels(int first, int second, string[] equipped)
    {
        // Level 25 has passed both 1 and 20, so there are two slots and both are taken.
        using var scene = Scene(25, new() { ["ActiveSkillCount"] = Ints(1, 20) });
        scene.Own([Card("A1", first), Card("A2", second), Card("A3", 1)], active: ["A1", "A2"]);

        scene.Cards.SetSkillCard(Card("A3", 1));

        Assert.Equal(equipped, scene.Saved.equipedActiveList);
    }

    [Fact]
    public void AFullUltimateListGivesUpTheOneEquippedFirstWhateverItsLevel()
    {
        using var scene = Scene(25, new() { ["UltimateSkillCount"] = Ints(1, 20) });
        // U2 stands first in the list and leaves despite level 9, where the active rule would have
        // removed U1.
        scene.Own([Card("U1", 1), Card("U2", 9), Card("U3", 1)], ultimate: ["U2", "U1"]);

        scene.Cards.SetSkillCard(Card("U3", 1));

        Assert.Equal(["U1", "U3"], scene.Saved.equipedUltimateList);
    }

    [Fact]
    public void WithNoSlotOpenEquippingChangesNothingAndAFreeSlotTakesTheCard()
    {
        // At level 5 the only active slot, due at 10, is closed, while the first of the two
        // passive slots is open.
        using var scene = Scene(5, new() { ["ActiveSkillCount"] = Ints(10), ["PassiveSkillCount"] = Ints(1, 20) });
        scene.Own([Card("A1", 1), Card("P1", 1)]);

        scene.Cards.SetSkillCard(Card("A1", 1));
        scene.Cards.SetSkillCard(Card("P1", 1));

        Assert.Empty(scene.Saved.equipedActiveList);
        Assert.Equal(["P1"], scene.Saved.equipedPassiveList);
    }

    [Fact]
    public void UnequippingRemovesTheNameFromItsKindsList()
    {
        using var scene = Scene(25);
        scene.Own([Card("A1", 1), Card("A2", 1)], active: ["A1", "A2"]);

        scene.Cards.RemoveSkillCard(Card("A1", 1));

        Assert.Equal(["A2"], scene.Saved.equipedActiveList);
    }

    [Fact]
    public void AnUpgradeOfAGradeTwoCardSpendsThatGradesCopiesRaisesOneLevelAndCountsIt()
    {
        // The setting is indexed by grade, so grade 2 costs 8 copies.
        using var scene = Scene(25, new() { ["SkillUpgradeCount"] = Ints(3, 5, 8) });
        scene.Own([Card("Epic", 2, 9), Card("P1", 1)]);
        var missions = scene.MissionCount(MissionNumber.SkillLevelUp);

        scene.Cards.UpgradeSkillCard(Card("Epic", 2, 9));

        Assert.Equal(8, scene.Cards.GetSkillUpgradeCount(2));
        // Nine copies less 8 leave 1, the level goes from 2 to 3, and the upgraded card moves to
        // the end of the list.
        Assert.Equal([Card("P1", 1), Card("Epic", 3, 1)], scene.Saved.skillCardList);
        Assert.Equal(missions + 1, scene.MissionCount(MissionNumber.SkillLevelUp));
        Assert.Equal(["Upgrade Skill"], scene.Quests);
    }
}

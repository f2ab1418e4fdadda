/*
 * Checks how CardManager merges its source lists into curCardDic, one entry per card name, and
 * what it reads back from them. A test fills lists directly or through a SetCurCardData setter,
 * which stores its list and rebuilds the merge; after direct changes only, UpdateTotalCardList
 * does the rebuild. Levels add up differently for stat picks, other sources and skill cards. The
 * last tests read the current weapon, class skill and race skill from the result.
 */
using Orvanel.Game.cards;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerMergeTests : IDisposable
{
    private readonly CardTestTable _table = new();

    private CardManager Cards => _table.Cards;

    /// <summary>
    /// The first pick sets the level and a further one adds 1, whatever level it carries. That
    /// makes order matter: 5 then 1 gives 6, but 1 then 5 gives 2.
    /// </summary>
    public static TheoryData<string, List<CardInfo>, int> PickLevels => new()
    {
        // case, stat-point picks of "AtkPer", merged level
        { "three picks at level 1", [Card("AtkPer", "Stats", 1), Card("AtkPer", "Stats", 1), Card("AtkPer", "Stats", 1)], 3 },
        { "a pick at 5 then one at 1", [Card("AtkPer", "Stats", 5), Card("AtkPer", "Stats", 1)], 6 },
        { "a pick at 1 then one at 5", [Card("AtkPer", "Stats", 1), Card("AtkPer", "Stats", 5)], 2 },
    };

    [Theory]
    [MemberData(nameof(PickLevels))]
    public void EachFurtherPickOfAStatCardIsOneMoreLevel(string _, List<CardInfo> picks, int level)
    {
        Cards.SetCurCardDataPlayer(picks);
        Assert.Equal(level, Cards.curCardDic["AtkPer"].cardLv);
    }

    [Fact]
    public void OtherSourcesAddLevelsAndKeepTheFirstEntrysKindIdAndCount()
    {
        // The item list merges before the mastery list, so its entry is the first and its kind, id
        // and count stay. Unlike a further stat pick, the mastery card adds its whole level: 2 + 3
        // = 5.
        Cards.cardListItem = [Card("AtkPer", "GeneralStats", 2, id: 7, count: 1)];
        Cards.SetCurCardDataMastery([Card("AtkPer", "Stats", 3, id: 9)]);
        Assert.Equal(Card("AtkPer", "GeneralStats", 5, id: 7, count: 1), Cards.curCardDic["AtkPer"]);
    }

    /// <summary>
    /// The bonus is the merged level of the damage card, not that of one source: 1 + 2 from two
    /// entries lifts PCL2 from 2 to 5.
    /// </summary>
    public static TheoryData<string, List<CardInfo>, int> SchoolBonuses => new()
    {
        // case, the mastery list, merged level of the "PCL" skill card PCL2 equipped at level 2
        { "holy damage at 4", [Card("HolyMagicDmg", "Stats", 4)], 6 },
        { "no holy damage", [], 2 },
        { "holy damage merged from two sources", [Card("HolyMagicDmg", "Stats", 1), Card("HolyMagicDmg", "Stats", 2)], 5 },
        { "another school's card only", [Card("EleMagicDmg", "Stats", 4)], 2 },
    };

    [Theory]
    [MemberData(nameof(SchoolBonuses))]
    public void ASkillCardGainsTheLevelsOfItsSchoolsDamageCard(string _, List<CardInfo> mastery, int level)
    {
        Cards.cardListSkill = [Card("PCL2", "PlayerCard", 2)];
        Cards.SetCurCardDataMastery(mastery);
        Assert.Equal(level, Cards.curCardDic["PCL2"].cardLv);
    }

    [Fact]
    public void ASkillCardEquippedTwiceGetsItsSchoolBonusTwice()
    {
        // The bonus is added per equipped entry, not per merged name, which gives 11 rather than
        // 7.
        Cards.cardListMastery = [Card("HolyMagicDmg", "Stats", 4)];
        Cards.cardListSkill = [Card("PCL2", "PlayerCard", 2), Card("PCL2", "PlayerCard", 1)];
        Cards.UpdateTotalCardList();
        Assert.Equal(2 + 4 + 1 + 4, Cards.curCardDic["PCL2"].cardLv);
    }

    [Fact]
    public void TheMergedCardsStandInSourceOrderAndARebuildForgetsRemovedCards()
    {
        // The lists are filled in roughly the reverse of the merge order, so the expected order
        // can only come from the merge. Skill cards come last, when the damage cards that lift
        // them are already merged.
        Cards.cardListSkill = [Card("PCE1", "PlayerCard", 1)];
        Cards.cardListMastery2 = [Card("Twin", "Mastery2", 1)];
        Cards.cardListMastery = [Card("Knight", "ClassCard", 1)];
        Cards.cardListCharacterUpgrade = [Card("HolyMagicDmg", "GeneralStats", 1)];
        Cards.cardListPlayer = [Card("AtkPer", "Stats", 1)];
        Cards.cardListCharacter = [Card("HumanSkin", "Race", 1)];
        Cards.SetCurCardDataItem([Card("OptAtk", "GeneralStats", 1)]);
        Assert.Equal(["OptAtk", "HumanSkin", "AtkPer", "HolyMagicDmg", "Knight", "Twin", "PCE1"], Cards.curCardDic.Keys);

        // A rebuild must start from nothing: an entry left over from the last one would keep
        // Knight in force after its removal.
        Cards.cardListMastery.Clear();
        Cards.UpdateTotalCardList();
        Assert.DoesNotContain("Knight", Cards.curCardDic.Keys);
    }

    [Fact]
    public void ASetterKeepsTheOwnersListSoItsLaterChangesShowAtTheNextRebuild()
    {
        List<CardInfo> picks = [Card("AtkPer", "Stats", 1)];
        Cards.SetCurCardDataPlayer(picks);
        var merged = Cards.curCardDic;
        // The pick goes into the caller's own list, and it is a setter for a different source that
        // brings it into the merge. The dictionary is refilled, not replaced, so the reference
        // taken before shows level 2.
        picks.Add(Card("AtkPer", "Stats", 1));
        Cards.SetCurCardDataMastery2([]);
        Assert.Same(picks, Cards.cardListPlayer);
        Assert.Same(merged, Cards.curCardDic);
        Assert.Equal(2, merged["AtkPer"].cardLv);
    }

    [Fact]
    public void AnAbsentSourceListIsSkippedButTheItemListMustExist()
    {
        // A null mastery list counts as no cards and the other sources still merge, whereas a null
        // item list is refused with an exception.
        Cards.cardListMastery = null!;
        Cards.SetCurCardDataPlayer([Card("AtkPer", "Stats", 1)]);
        Assert.Equal(1, Cards.curCardDic["AtkPer"].cardLv);
        Assert.Throws<InvalidOperationException>(() => Cards.SetCurCardDataItem(null!));
    }

    /// <summary>
    /// A WeaponBasicSelect card wins over the item's start weapon. In the second case SwordStart
    /// merges to 2 + 3 = 5, yet the answer must keep the item's own level 2. With neither card the
    /// answer is an empty CardInfo, not null.
    /// </summary>
    public static TheoryData<string, List<CardInfo>, List<CardInfo>, CardInfo> CurrentActives => new()
    {
        // case, item list, mastery list, the current weapon active card
        { "chosen basic weapon", [Card("SwordStart", "WeaponStartBase", 2)], [Card("FireBolt", "WeaponBasicSelect", 1)], Card("FireBolt", "WeaponBasicSelect", 1) },
        { "item start weapon at its item level", [Card("SwordStart", "WeaponStartBase", 2)], [Card("SwordStart", "WeaponStartBase", 3)], Card("SwordStart", "WeaponStartBase", 2) },
        { "neither", [Card("OptAtk", "GeneralStats", 2)], [], new CardInfo() },
    };

    [Theory]
    [MemberData(nameof(CurrentActives))]
    public void TheCurrentActiveIsTheChosenBasicWeaponElseTheItemsStartWeapon(string _, List<CardInfo> items, List<CardInfo> mastery, CardInfo active)
    {
        Cards.cardListMastery = mastery;
        Cards.SetCurCardDataItem(items);
        Assert.Equal(active, Cards.GetCurrentActive());
    }

    [Fact]
    public void TheClassAndRaceSkillsAreTheMergedEntriesOfTheirCards()
    {
        // With nothing merged, the class skill is an empty CardInfo and the race skill reports
        // false along with one.
        Assert.Equal(new CardInfo(), Cards.SetCurCardDataSkillClassSkill());
        Assert.False(Cards.SetCurCardDataSkillRace(out var none));
        Assert.Equal(new CardInfo(), none);

        // The mastery list is assigned without a rebuild, and the character setter that follows
        // merges both. HumanSkin is a Race card too and comes first, yet the skill found is
        // HumanRally, at its merged level 1 + 3.
        Cards.cardListMastery = [Card("Knight", "ClassCard", 2), Card("HumanRally", "Race", 3)];
        Cards.SetCurCardDataCharacter([Card("HumanSkin", "Race", 1), Card("HumanRally", "Race", 1)]);

        Assert.Equal(Card("Knight", "ClassCard", 2), Cards.SetCurCardDataSkillClassSkill());
        Assert.True(Cards.SetCurCardDataSkillRace(out var race));
        Assert.Equal(Card("HumanRally", "Race", 4), race);
    }

    public void Dispose() => _table.Dispose();
}

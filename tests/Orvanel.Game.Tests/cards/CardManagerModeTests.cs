/*
 * Checks which card lists the card manager works from in each game mode and how they merge into
 * one set of levels. Single, boss and raid read the saved lists, the dungeon reads the run's own,
 * and other modes keep whatever was loaded before. Reload switches the mode, runs the loaders and
 * rebuilds the merged cards, whereas setting Mode alone only affects methods that look at the mode
 * when called. The constructor fills the saved and the run lists with different cards, so a result
 * shows its source.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerModeTests : IDisposable
{
    private readonly CardModeScene _scene = new();

    private CardManager Cards => _scene.Cards;

    /// <summary>
    /// Twin and PCL2 are in both sources at different levels, 1 saved and 2 in the run, so the
    /// level tells which was read. "Gone" is equipped but not owned, and the empty name is both
    /// equipped and owned at level 4, so a lookup that let an empty slot through would show up as
    /// an extra card.
    /// </summary>
    public CardManagerModeTests()
    {
        var saved = _scene.Saved;
        saved.masteryCardList.Add(Card("Knight", "ClassCard", 1));
        saved.masteryCardList2.Add(Card("Twin", "Mastery2", 1));
        saved.skillCardList.AddRange([Card("PCE1", "PlayerCard", 2), Card("PCL2", "PlayerCard", 1), Card("", "PlayerCard", 4)]);
        saved.equipedActiveList.AddRange(["PCE1", "Gone", ""]);
        saved.equipedPassiveList.Add("PCL2");
        saved.equipedUltimateList.AddRange(["Gone", "PCE1"]);
        var run = _scene.Run;
        run.cardListMastery.AddRange([Card("HolyMagicDmg", "Stats", 3), Card("FireBolt", "WeaponBasicSelect", 1)]);
        run.cardListMastery2.Add(Card("Twin", "Mastery2", 2));
        run.cardListSkill.Add(Card("PCL2", "PlayerCard", 2));
        run.cardListPlayer.Add(Card("AtkPer", "Stats", 1));
        run.equipedActiveList.Add("PCL2");
    }

    /// <summary>
    /// Levels of one name add up: PCE1 at level 2 counts once as active and once as ultimate,
    /// giving 4. The order is mastery, second mastery, then skills.
    /// </summary>
    public static TheoryData<Mode, List<(string, int)>> MergedByMode => new()
    {
        // mode, merged cards (name, level) after the mode's loaders ran; PCE1 is equipped as active and as ultimate
        { Mode.GAME_STATE_SINGLE, [("Knight", 1), ("Twin", 1), ("PCE1", 4), ("PCL2", 1)] },
        { Mode.GAME_STATE_BOSS, [("Knight", 1), ("Twin", 1), ("PCE1", 4), ("PCL2", 1)] },
        { Mode.GAME_STATE_RAID, [("Knight", 1), ("Twin", 1), ("PCE1", 4), ("PCL2", 1)] },
        // The run's holy damage card lifts its "PCL" skill card: 2 + 3.
        { Mode.GAME_STATE_DUNGEON, [("HolyMagicDmg", 3), ("FireBolt", 1), ("Twin", 2), ("PCL2", 5)] },
    };

    [Theory]
    [MemberData(nameof(MergedByMode))]
    public void TheSavedProgressModesReadTheSavedListsAndTheDungeonTheRunsOwn(Mode mode, List<(string, int)> merged)
    {
        _scene.Reload(mode);
        Assert.Equal(merged, _scene.Merged);
        // The dungeon uses the run's skill list itself. The saved modes build theirs from the
        // equipped names, so there is no source list to compare it with, and the merged levels
        // cover that side.
        var (mastery, skills) = mode == Mode.GAME_STATE_DUNGEON
            ? (_scene.Run.cardListMastery, _scene.Run.cardListSkill)
            : (_scene.Saved.masteryCardList, Cards.cardListSkill);
        Assert.Same(mastery, Cards.cardListMastery);
        Assert.Same(skills, Cards.cardListSkill);
    }

    [Fact]
    public void BackOnTheLadderAfterARunTheRunsSkillCardsAreLeftAsTheyWere()
    {
        _scene.Reload(Mode.GAME_STATE_DUNGEON);

        _scene.Reload(Mode.GAME_STATE_SINGLE);

        // The dungeon made the run's list the manager's current one, so going back must start a
        // new list; clearing or refilling it in place would change the run. The level is still 2,
        // as the lift to 5 exists only in the merged cards.
        Assert.Equal([("PCL2", 2)], _scene.Run.cardListSkill.Select(c => (c.cardName, c.cardLv)));
        Assert.NotSame(_scene.Run.cardListSkill, Cards.cardListSkill);
    }

    [Theory]
    [InlineData(Mode.GAME_STATE_PVP)]
    [InlineData(Mode.GAME_STATE_GOBLIN)]
    [InlineData(Mode.GAME_STATE_MINE)]
    public void OtherModesKeepEveryListAndOnlyRebuild(Mode mode)
    {
        _scene.Reload(Mode.GAME_STATE_SINGLE);
        var (mastery, mastery2, skills) = (Cards.cardListMastery, Cards.cardListMastery2, Cards.cardListSkill);
        var merged = _scene.Merged;
        // Replaced after the first load, so the new pick can only reach the merged cards if the
        // reload rebuilds them.
        Cards.cardListPlayer = [Card("AtkPer", "Stats", 1)];

        _scene.Reload(mode);

        Assert.Same(mastery, Cards.cardListMastery);
        Assert.Same(mastery2, Cards.cardListMastery2);
        Assert.Same(skills, Cards.cardListSkill);
        Assert.Equal(["PCE1", "PCL2", "PCE1"], skills.Select(c => c.cardName));
        // The stat picks merge before the mastery lists.
        Assert.Equal([("AtkPer", 1), .. merged], _scene.Merged);
        Assert.Empty(Cards.SetCurCardDataSkillActive());
        Assert.False(Cards.SetCurCardDataSkillUltimate(out _));
        Cards.FindCardList("Stats", out var found);
        Assert.Empty(found);
    }

    [Fact]
    public void TheEquippedSkillCardsAreTheOwnedOnesInEquippedOrder()
    {
        // PCE1 now sits in the active, passive and ultimate lists. Each place adds its own entry,
        // and the merged level becomes three times 2.
        _scene.Saved.equipedPassiveList.Add("PCE1");
        _scene.Reload(Mode.GAME_STATE_SINGLE);
        // Active PCE1, passive PCL2 and PCE1 again; "Gone" and the empty name are not owned.
        Assert.Equal(["PCE1", "PCL2", "PCE1", "PCE1"], Cards.cardListSkill.Select(c => c.cardName));
        Assert.Equal(2 + 2 + 2, Cards.GetCardInfo("PCE1").cardLv);
        Assert.Equal([Card("PCE1", "PlayerCard", 2)], Cards.SetCurCardDataSkillActive());
        // "Gone" comes first in the ultimate list, so the answer is the first owned card, not
        // simply the first entry.
        Assert.True(Cards.SetCurCardDataSkillUltimate(out var ultimate));
        Assert.Equal(Card("PCE1", "PlayerCard", 2), ultimate);

        // No reload here: both methods choose their source by the mode at the time of the call.
        // The run has PCL2 as active and no ultimate, hence false with a default card.
        _scene.Mode = Mode.GAME_STATE_DUNGEON;
        Assert.Equal([Card("PCL2", "PlayerCard", 2)], Cards.SetCurCardDataSkillActive());
        Assert.False(Cards.SetCurCardDataSkillUltimate(out var none));
        Assert.Equal(new CardInfo(), none);
    }

    /// <summary>
    /// The saved picks are filtered by group with duplicates kept. In the dungeon, Stats and
    /// PlayerCard hand out the run's list object, so a caller that edits the answer edits the run;
    /// a kind with no cards gives an empty list.
    /// </summary>
    public static TheoryData<Mode, string, string[], bool> FoundLists => new()
    {
        // mode, kind asked, names found, whether the answer is the run's own list object
        { Mode.GAME_STATE_SINGLE, "Stats", ["AtkPer", "AtkPer"], false },
        { Mode.GAME_STATE_RAID, "PlayerCard", ["PCL2"], false },
        { Mode.GAME_STATE_DUNGEON, "Stats", ["AtkPer"], true },
        { Mode.GAME_STATE_DUNGEON, "PlayerCard", ["PCL2"], true },
        { Mode.GAME_STATE_DUNGEON, "Mastery2", ["Twin"], false },
        { Mode.GAME_STATE_DUNGEON, "WeaponBasicSelect", ["FireBolt"], false },
        { Mode.GAME_STATE_DUNGEON, "Race", [], false },
    };

    [Theory]
    [MemberData(nameof(FoundLists))]
    public void ACardListViewFindsTheSavedPicksOrTheRunsListOfItsKind(Mode mode, string kind, string[] names, bool runsOwn)
    {
        _scene.Saved.playerCardListPlayer.AddRange([Card("AtkPer", "Stats", 1), Card("PCL2", "PlayerCard", 1), Card("AtkPer", "Stats", 1)]);
        _scene.Mode = mode;
        Cards.FindCardList(kind, out var found);
        Assert.Equal(names, found.Select(c => c.cardName));
        // Identity is tested against the run's stat and skill lists only.
        Assert.Equal(runsOwn, ReferenceEquals(found, _scene.Run.cardListPlayer) || ReferenceEquals(found, _scene.Run.cardListSkill));
    }

    /// <summary>
    /// Resetting PlayerCard also drops FireBolt, whose group is PlayerCardSelect; the other two
    /// kinds drop just their own group.
    /// </summary>
    public static TheoryData<string, string[]> Resets => new()
    {
        // kind reset, the picks that remain
        { "PlayerCard", ["AtkPer", "Knight"] },
        { "Stats", ["PCL2", "FireBolt", "Knight"] },
        { "ClassCard", ["AtkPer", "PCL2", "FireBolt"] },
    };

    [Theory]
    [MemberData(nameof(Resets))]
    public void AResetDropsThePicksOfOneKindAndThePendingOfferButChargesAndSavesNothing(string kind, string[] remain)
    {
        var save = _scene.Game.Save;
        save.equippedInfo.playerCardListPlayer.AddRange(
            [Card("AtkPer", "Stats", 1), Card("PCL2", "PlayerCard", 1), Card("FireBolt", "PlayerCardSelect", 1), Card("Knight", "ClassCard", 1)]);
        save.userDataPlayer.curCardPoint = new RandomReward { rewardCount = 2, rewardList = [Card("AtkPer", "Stats", 1)] };
        var gems = save.userDataPlayer.gem;
        _scene.Reload(Mode.GAME_STATE_SINGLE);

        Cards.ResetPlayerCardList(kind);

        Assert.Equal(remain, save.equippedInfo.playerCardListPlayer.Select(c => c.cardName));
        // The manager and the save must share one list after a reset, or later picks would reach
        // only one of them.
        Assert.Same(save.equippedInfo.playerCardListPlayer, Cards.cardListPlayer);
        // The merged cards have to be rebuilt too, otherwise a dropped pick would go on counting.
        Assert.Equal(remain.Contains("AtkPer"), Cards.curCardDic.ContainsKey("AtkPer"));
        Assert.Empty(save.userDataPlayer.curCardPoint.rewardList!);
        // Only the offered cards go; the count of 2 stays.
        Assert.Equal(2, save.userDataPlayer.curCardPoint.rewardCount);
        Assert.Equal(gems, save.userDataPlayer.gem);
        Assert.Equal(["Reset Card"], _scene.Quests);
    }

    public void Dispose() => _scene.Dispose();
}

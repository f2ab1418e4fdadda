/*
 * Drives the dungeon manager inside a card scene that is put into dungeon mode before each test.
 * Tests either enter a run with InitStage and watch for the boss call, or hand cards straight to
 * ApplyPick and read the lists they land in. The last one plays kills and a loss through to the
 * shared reward bundle. The manager, the save and the bundle are shared within a test through the
 * scene, which is disposed after it.
 */
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.cards;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.modes;

/// <summary>The run in a scene with the real tables: entry, the picks applied by type, and the tally handed to the reward bundle.</summary>
public sealed class DungeonModeManagerTests : IDisposable
{
    private readonly CardModeScene _scene = new();

    public DungeonModeManagerTests() => _scene.Mode = Mode.GAME_STATE_DUNGEON;

    public void Dispose() => _scene.Dispose();

    private DungeonModeManager Run => _scene.Run;

    [Fact]
    public void EntryCopiesTheSavedListsAndStartsWithNoSkillsAndTheLevelOfItsDungeon()
    {
        _scene.Saved.masteryCardList.Add(Card("Knight", "ClassCard", 1));
        // A card left over from an earlier run, so the empty skill list below proves that entry
        // clears it.
        Run.cardListSkill.Add(Card("Old", "PlayerCard", 4));
        var bosses = 0;
        Run.nextBossCalled += () => bosses++;

        Run.InitStage(2);

        // The level is read from the table at the same index as the dungeon entered, so the test
        // holds when the table's values change.
        var level = GoogleDataManager.instance!.GetGeneralValue<List<int>>("DungeonModeLvValue")[2];
        Assert.Equal((2, level, (float)level), (Run.curStage, Run.curLevel, Run.curLevelTemp));
        Assert.Empty(Run.cardListSkill);
        Assert.Equal(_scene.Saved.masteryCardList, Run.cardListMastery);
        Assert.NotSame(_scene.Saved.masteryCardList, Run.cardListMastery);
        // No extra picks saved: the first boss is called at once, and it is the table's first.
        Assert.Equal((1, "BossNormal"), (bosses, Run.GetNextBossType()));
    }

    /// <summary>
    /// Two extra picks are owed but the card table is empty, so no offer can be built. A pick left
    /// open here would keep spawning stopped, and no boss would ever come.
    /// </summary>
    [Fact]
    public void PicksWithNothingToOfferArePassedSoTheFirstBossStillComes()
    {
        _scene.Game.Save.userDataPlayer.addMastery = 2;
        _scene.Cards.cardDB.dataArray = [];
        var bosses = 0;
        Run.nextBossCalled += () => bosses++;

        Run.InitStage(0);

        Assert.Equal((1, false, null), (bosses, Run.isStopGen, Run.run.openPick));
    }

    [Fact]
    public void ASecondBasicWeaponPickRaisesItsSkillFromThreeToSixAndStandsTwiceInTheMastery()
    {
        Run.ApplyPick(Card("Sword1", "WeaponBasic", 1));
        Run.ApplyPick(Card("Sword1", "WeaponBasic", 1));

        // One skill entry whose level rose from 3 to 6, while the mastery list keeps a copy for
        // each pick.
        Assert.Equal([("Sword1", 6)], Run.cardListSkill.Select(c => (c.cardName, c.cardLv)));
        Assert.Equal(2, Run.cardListMastery.Count(c => c.cardName == "Sword1"));
    }

    // type → list it lands in (name, level) after two picks of the same card at level 2 with id 4
    [Theory]
    [InlineData("WeaponMastery", "mastery", 4)]
    [InlineData("WeaponCard", "mastery", 4)]
    [InlineData("ClassCard", "mastery", 2)]
    [InlineData("PlayerCard", "skill", 6)]
    [InlineData("Stats", "player", 2)]
    public void EachPickTypeLandsInItsOwnListAndARepeatRaisesItByItsRule(string type, string list, int level)
    {
        Run.ApplyPick(Card("X", type, 2, 4));
        Run.ApplyPick(Card("X", type, 2, 4));

        // The discard arm stands for the player list. Last is used because a list may hold the
        // same card twice, and the newest copy carries the level after the second pick.
        var cards = list switch { "mastery" => Run.cardListMastery, "skill" => Run.cardListSkill, _ => Run.cardListPlayer };
        Assert.Equal(level, cards.Last(c => c.cardName == "X").cardLv);
    }

    [Fact]
    public void APlayerCardPickEquipsItsSkillOnce()
    {
        Run.ApplyPick(Card("PCE1", "PlayerCard", 1));
        Run.ApplyPick(Card("PCE1", "PlayerCard", 1));

        // Summing over the three lists keeps the test free of which kind of skill PCE1 is; a
        // second entry in any of them would make the sum 2.
        Assert.Equal(1, Run.equipedActiveList.Count(n => n == "PCE1") + Run.equipedPassiveList.Count(n => n == "PCE1") + Run.equipedUltimateList.Count(n => n == "PCE1"));
    }

    [Fact]
    public void TheStartingWeaponPicksAreRemembered()
    {
        Run.ApplyPick(Card("Axe1", "WeaponStart", 1));
        Run.ApplyPick(Card("Bow1", "WeaponBasicSelect", 1));

        Assert.Equal(("Axe1", "Bow1"), (Run.curWeaponStart, Run.curWeaponBasicSelect));
    }

    [Fact]
    public void ADefeatPutsTheHalvedTallyIntoTheRewardBundleAlone()
    {
        Run.InitStage(0);
        // Set after entry, so its absence at the end cannot be put down to InitStage.
        _scene.Game.Rewards.curRewardInfo.gold = 500;
        for (var i = 0; i < 7; i++)
            Run.AfterKill(false, false);

        Run.Lose();

        // Seven kills at 2 each: 14, halved to 7.
        Assert.Equal((7, 0), (_scene.Game.Rewards.curRewardInfo.heroExp, (int)_scene.Game.Rewards.curRewardInfo.gold));
    }
}

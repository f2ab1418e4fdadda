/*
 * Checks which cards LegionManager.SetCurCardList passes to the card manager for the selected
 * skin. Each test builds its own StatScene, changes the hero row or saved record first, makes the
 * call and then reads the card manager's lists. Skin cards, upgrade cards and the player's saved
 * picks land in three separate lists, so each is tested alone.
 */
using Orvanel.Game.cards;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The selected skin's cards handed to the card manager: its own cards by grade, its unique option and its upgrades.</summary>
public sealed class LegionCardsTests
{
    private const string Skin = StatScene.PlayerSkin;

    // enhancement grade, cardslotstart, unique option, unique value, the skin's own cards handed over (name:level)
    public static TheoryData<int, int, string, float, string[]> SkinCases => new()
    {
        { 1, 2, "None", 0f, ["C1:1", "C2:2"] },
        { 1, 0, "None", 0f, [] },
        { 0, 1, "None", 0f, [] },
        { 3, 2, "None", 0f, ["C1:1", "C2:2", "C3:3", "C4:4"] },
        { 9, 2, "None", 0f, ["C1:1", "C2:2", "C3:3", "C4:4", "C5:5"] },
        { 1, 1, "CriticalDmg", 2.9f, ["C1:1", "CriticalDmg:2"] },
    };

    /// <summary>
    /// The open cards number slot start + grade − 1, limited to the cards the row lists. Grade 3
    /// with start 2 opens 4, grade 9 would open 10 but stops at the 5 listed, and grade 0 with
    /// start 1 opens none. The unique value 2.9 is cut to level 2, not rounded.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkinCases))]
    public void TheSkinHandsOverOneMoreOwnCardAGradeAndItsUniqueOption(int enhanceGrade, int slotStart, string unique, float uniqueValue, string[] expected)
    {
        using var scene = new StatScene();
        scene.SetHeroRow(Skin, r =>
        {
            (r.Cardslotstart, r.Uniqueopt, r.Uniquevalue) = (slotStart, unique, uniqueValue);
            (r.Cardlist, r.Cardvaluelist) = (["C1", "C2", "C3", "C4", "C5"], [1, 2, 3, 4, 5]);
        });
        scene.SetHeroRecord(Skin, 1, enhanceGrade);

        scene.Legion.SetCurCardList();

        Assert.Equal(expected, scene.Cards.cardListCharacter.Select(c => c.cardName + ":" + c.cardLv));
        Assert.All(scene.Cards.cardListCharacter, c => Assert.Equal(c.cardName == unique ? "GeneralStats" : "Race", c.cardType));
    }

    [Fact]
    public void EachUpgradeWithALevelBecomesACardNamedByTheUpgradeList()
    {
        using var scene = new StatScene();
        // Position in the level list picks the name: the 3 at index 1 goes with names[1] and the 1
        // at index 9 with names[9]. Zero levels yield no card.
        scene.SetHeroRecord(Skin, 5, 1, [0, 3, 0, 0, 0, 0, 0, 0, 0, 1]);
        var names = scene.Data.charactorHero.dataArray.First(r => r.KEY == Skin).Upgradelist;

        scene.Legion.SetCurCardList();

        Assert.Equal([StatScene.Card(names[1], "GeneralStats", 3), StatScene.Card(names[9], "GeneralStats", 1)], scene.Cards.cardListCharacterUpgrade);
    }

    // mode, whether the saved stat-card picks go along
    public static TheoryData<Mode, bool> ModeCases => new()
    {
        { Mode.GAME_STATE_SINGLE, true },
        { Mode.GAME_STATE_RAID, true },
        { Mode.GAME_STATE_DUNGEON, false },
        { Mode.GAME_STATE_ARENA, true },
        { Mode.GAME_STATE_PVP, false },
    };

    [Theory]
    [MemberData(nameof(ModeCases))]
    public void OnlyTheSavedProgressModesHandOverTheSavedPicks(Mode mode, bool handed)
    {
        using var scene = new StatScene();
        // A marker list the test owns: if the mode hands nothing over, this same object must still
        // be in place afterwards.
        var own = new List<CardInfo>();
        scene.Cards.cardListPlayer = own;
        scene.SetOwnedCards(StatScene.Card("CardSTR", "Stats", 1));
        scene.SetMode(mode);

        scene.Legion.SetCurCardList();

        Assert.Same(handed ? scene.Save.equippedInfo.playerCardListPlayer : own, scene.Cards.cardListPlayer);
    }

    [Fact]
    public void ASelectedKeyWithoutAHeroFallsBackToTheDefaultSkin()
    {
        using var scene = new StatScene();
        scene.Save.userDataPlayer.curSelectSkinKey = "NoSuchHero";
        scene.SetHeroRecord("NormalUndead1", 1, 1);

        scene.Legion.SetCurCardList();

        var row = scene.Data.charactorHero.dataArray.First(r => r.KEY == "NormalUndead1");
        // At grade 1 the count is Cardslotstart + 1 − 1, so the expected names are simply the
        // first Cardslotstart entries.
        Assert.Equal(row.Cardlist.Take(row.Cardslotstart), scene.Cards.cardListCharacter.Select(c => c.cardName));
    }
}

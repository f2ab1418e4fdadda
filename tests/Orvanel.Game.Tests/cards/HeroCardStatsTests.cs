/*
 * Runs HeroCard.UpdateStats on the player's card in a StatScene and checks what it leaves in the
 * UnitStatsCalulated block passed by ref. A test first adds the card rows or owned cards it needs,
 * then points curCardDic at a dictionary, and only then updates. The card's kind selects the pass,
 * and its row says which stat to raise and how. The last test watches a side effect of the same
 * call, the clearing and restarting of the cards' timed buffs.
 */
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>The five passes that add a unit's card stats to its calculated block.</summary>
public sealed class HeroCardStatsTests
{
    // card kind, row group, value way, Valuestring, Valuestring2, Perlevel1, Perlevel2, level, stat read, value after
    // (the sheet's INT is 50 and WIS 5; the Armor row caps at 30; CriticalPer's row adds 1.5 a level from 10)
    public static TheoryData<string, string, string, string, string, float, float, int, string, float> PassCases => new()
    {
        { "GeneralStats", "Stats", "", "", "", 0f, 0f, 4, "CriticalPer", 16f },
        { "GeneralStats", "Stats", "", "", "", 0f, 0f, 100, "Armor", 30f },
        { "ClassCard", "ClassCard", "GeneralStats", "Dodge", "", 3f, 5f, 2, "Dodge", 10f },
        { "WeaponCard", "WeaponCard", "GeneralStats", "Dodge", "", 3f, 5f, 2, "Dodge", 6f },
        { "Mastery2", "Mastery2", "GeneralStats", "Armor", "", 3f, 5f, 20, "Armor", 30f },
        { "WeaponMastery", "WeaponMastery", "GeneralStatsValue", "Dodge", "INT", 2f, 0f, 3, "Dodge", 3f },
        { "BossCard", "BossCard", "GeneralStatsValue", "Dodge", "LUK", 2f, 0f, 3, "Dodge", 0f },
        { "WeaponStart", "WeaponStart", "GeneralStats", "Wisdom", "Dodge", 2f, 0f, 3, "Dodge", 30f },
        { "Race", "Race", "GeneralStats", "Dodge", "", 4f, 1f, 3, "Dodge", 6f },
        { "JobCard", "JobCard", "GeneralStats", "Dodge", "", 4f, 1f, 3, "Dodge", 0f },
    };

    /// <summary>
    /// Perlevel1 times level is the usual amount, but ClassCard uses Perlevel2: 5 × 2 = 10.
    /// GeneralStatsValue takes that amount as a percentage of an attribute, 6 percent of INT 50 =
    /// 3, and adds nothing for LUK. The Wisdom row multiplies instead, 6 × WIS 5 = 30, and writes
    /// to Valuestring2. Race fits 4 + 1 × (3 − 1) = 6, and a JobCard adds nothing here.
    /// </summary>
    [Theory]
    [MemberData(nameof(PassCases))]
    public void EachCardKindAddsItsStatTheWayItsRowSays(string kind, string group, string way, string valuestring, string valuestring2,
        float per1, float per2, int lv, string stat, float expected)
    {
        using var scene = new StatScene();
        scene.SetStatsRow(UnitStatsType.Armor, r => { r.Ismax = true; r.Maxvalue = 30f; r.Cardupgradevalue = 1f; });
        scene.SetStatsRow(UnitStatsType.CriticalPer, r => { r.Ismax = false; r.Cardupgradevalue = 1.5f; });
        // A GeneralStats card carries the stat in its own name, whereas the other kinds take it
        // from their row, so any name will do for them.
        var name = kind == "GeneralStats" ? stat : "TestCard";
        var row = StatScene.CardRow(name, group, way, valuestring, valuestring2);
        (row.Perlevel1, row.Perlevel2) = (per1, per2);
        scene.AddCards(row);
        scene.Player.stateBase = new UnitStateBase { INT = 50f, WIS = 5f };
        // The player's cards are the card manager's merged ones, which the level values are read from.
        var card = scene.PlayerCard;
        scene.Cards.curCardDic[name] = StatScene.Card(name, kind, lv);
        card.curCardDic = scene.Cards.curCardDic;
        var block = new UnitStatsCalulated();

        card.UpdateStats(ref block);

        Assert.Equal(expected, block.statsDic[stat]);
    }

    [Fact]
    public void AGeneralStatsCardWhoseNameIsNoStatIsIgnored()
    {
        using var scene = new StatScene();
        scene.AddCards(StatScene.CardRow("Fortune", "Stats"));
        var card = scene.PlayerCard;
        card.curCardDic = new(StringComparer.Ordinal) { ["Fortune"] = StatScene.Card("Fortune", "GeneralStats", 3) };
        var block = new UnitStatsCalulated();
        // The update changes the block in place, so the comparison needs a copy of the values
        // taken beforehand.
        var before = new Dictionary<string, float>(block.statsDic);

        card.UpdateStats(ref block);

        Assert.Equal(before, block.statsDic);
    }

    // whether the player owns the timed-buff card PCE3, whether its timed buff runs after the passes
    public static TheoryData<bool, bool> TimedBuffCases => new()
    {
        { false, false },
        { true, true },
    };

    [Theory]
    [MemberData(nameof(TimedBuffCases))]
    public void CardTimedBuffsAreClearedAndStartedAgainOnlyForOwnedCards(bool owned, bool running)
    {
        using var scene = new StatScene();
        var hero = scene.Player;
        var buffs = hero.SceneObject.AddComponent<BuffManager>();
        buffs.Init();
        // The manager has to be in place and hold its buffs before the update, because the update
        // is what clears and starts them.
        hero.heroStateControl!.buffManager = buffs;
        buffs.AddTimeBuff("PCE3_Time", "PCE3", 10f, 1f, 0f, false);
        buffs.AddTimeBuff("Campfire", "Campfire", 10f, 1f, 0f, false);
        if (owned)
            scene.Cards.curCardDic["PCE3"] = StatScene.Card("PCE3", "PlayerCard", 1);
        var card = scene.PlayerCard;
        card.curCardDic = scene.Cards.curCardDic;
        var block = new UnitStatsCalulated();

        card.UpdateStats(ref block);

        Assert.Equal(running, buffs.buffs.ContainsKey("PCE3_Time"));
        // Campfire belongs to no card. It must survive in both cases, which a pass that simply
        // emptied the whole buff list would fail.
        Assert.True(buffs.buffs.ContainsKey("Campfire"));
    }
}

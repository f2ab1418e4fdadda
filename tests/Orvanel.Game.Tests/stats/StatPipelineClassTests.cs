/*
 * Works out the class bonus that ClassTypeAddStats adds to a block's damage and magic damage. The
 * theory calls it on a fresh block, so the block's figures are the bonus alone. The second test
 * runs CalculateStats, AddSkillPointStats and ClassTypeAddStats in that order on one block, since
 * the bonus reads the DamageMul that the middle call leaves in statsDic.
 */
using System.Numerics;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.stats;

/// <summary>The class bonus to damage and magic damage, and how upgraded multipliers reach it.</summary>
public sealed class StatPipelineClassTests
{
    // mode, class, CON, DEX, INT, upgrade level of Damage, of MagicDamage, damage added, magic damage added
    public static TheoryData<Mode, string, float, float, float, int, int, int, int> ClassCases => new()
    {
        { Mode.GAME_STATE_SINGLE, "Warrior", 100f, 0f, 0f, 3, 0, 18, 0 },
        { Mode.GAME_STATE_BOSS, "Rogue", 0f, 100f, 0f, 3, 0, 18, 0 },
        { Mode.GAME_STATE_RAID, "Mage", 0f, 0f, 100f, 3, 1, 18, 6 },
        { Mode.GAME_STATE_SINGLE, "", 100f, 100f, 100f, 3, 3, 0, 0 },
        { Mode.GAME_STATE_DUNGEON, "Warrior", 100f, 0f, 0f, 3, 0, 6, 6 },
        { Mode.GAME_STATE_ARENA, "Warrior", 100f, 0f, 0f, 3, 0, 18, 0 },
        { Mode.GAME_STATE_PVP, "Warrior", 100f, 0f, 0f, 3, 3, 0, 0 },
    };

    /// <summary>
    /// Three tenths of the class attribute is multiplied by 0.2 per upgrade level: 100 × 0.3 × 0.2
    /// × 3 = 18. An empty class or PVP mode gives nothing, and the dungeon row gives 6 for both
    /// figures, as one level would, despite saved levels of 3 and 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassCases))]
    public void TheClassBonusTakesThreeTenthsOfTheClassAttribute(Mode mode, string job, float con, float dex, float intel,
        int damageLevel, int magicLevel, int damage, int magic)
    {
        using var scene = new StatScene();
        scene.SetMode(mode);
        var block = new UnitStatsCalulated();
        var state = new UnitStateBase { CON = con, DEX = dex, INT = intel };

        block.ClassTypeAddStats(StatScene.Levels(("Damage", damageLevel), ("MagicDamage", magicLevel)), state, job);

        Assert.Equal((new BigInteger(damage), new BigInteger(magic)), (block.damage, block.maginDmg));
        Assert.Equal(BigInteger.Zero, block.maxHP);
    }

    [Fact]
    public void AnUpgradedDamageMultiplierScalesTheClassBonusButNotTheBaseDamage()
    {
        using var scene = new StatScene();
        scene.SetGeneral("StartStateFactor", ints: [5]);
        scene.SetStatsRow(UnitStatsType.DamageMul, r => { r.Ismax = false; r.Cardupgradevalue = 10f; });
        var levels = StatScene.Levels(("Damage", 3), ("DamageMul", 5));
        var state = StatScene.Attributes(10f);
        state.CON = 100f;
        var block = new UnitStatsCalulated();

        block.CalculateStats(levels, state, null, null, null, true);
        var baseDamage = block.damage;
        // Five levels at 10 each put 50 into DamageMul. The base of 26 was worked out before that
        // and stays as it is, while the bonus of 18 becomes 18 × 1.5 = 27.
        block.AddSkillPointStats(levels);
        block.ClassTypeAddStats(levels, state, "Warrior");

        Assert.Equal(new BigInteger(26), baseDamage);
        Assert.Equal(50f, block.statsDic["DamageMul"]);
        Assert.Equal(new BigInteger(26 + 27), block.damage);
    }
}

/*
 * Checks the arithmetic of a single UnitStatsCalulated block, with levels, attributes and bonuses
 * passed in by hand instead of read from a unit. CalculateStats produces the base figures,
 * AddSkillPointStats adds upgrade levels to the secondary stats, and ClassTypeAddStats adds the
 * class bonus; each test calls just one of them on a new block. The StatScene still has to exist,
 * as it supplies the mode, general settings and stat rows that the calculation reads. Expected
 * values are whole numbers because fractions are cut off.
 */
using System.Numerics;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.stats;

/// <summary>The base figures, upgrade stats and class bonus of one calculated block, worked to the last rounding.</summary>
public sealed class StatPipelineTests
{
    // mode, start level (StartStateFactor or DungeonModeStartValue), upgrade level of Damage/HP/MagicDamage,
    // STR = CON = INT, item DamageMul = HPMul = MagicDamageMul, damage, maxHP, DamageMul left in the block
    public static TheoryData<Mode, int, int, float, float, int, int, float> PlayerBaseCases => new()
    {
        { Mode.GAME_STATE_SINGLE, 5, 1, 10f, 0f, 22, 330, 0f },
        { Mode.GAME_STATE_BOSS, 5, 1, 10f, 0f, 22, 330, 0f },
        { Mode.GAME_STATE_RAID, 5, 1, 10f, 50f, 33, 495, 50f },
        { Mode.GAME_STATE_DUNGEON, 4, 7, 10f, 0f, 10, 150, 0f },
        { Mode.GAME_STATE_DUNGEON, 4, 7, 10f, 50f, 10, 157, 5f },
    };

    /// <summary>
    /// An item multiplier of 50 turns 22 into 33 and 330 into 495. In the dungeon only a tenth of
    /// it counts and 5 stays in the block: 10 × 1.05 = 10.5, cut to 10, and 150 × 1.05 = 157.5, cut
    /// to 157.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayerBaseCases))]
    public void ThePlayersBaseFiguresFollowTheModesStartLevelAndMultipliers(Mode mode, int start, int level, float attribute,
        float itemMul, int damage, int maxHP, float damageMul)
    {
        using var scene = new StatScene();
        scene.SetMode(mode);
        // Both settings get the same start value, so the mode alone decides which one is used and
        // each row needs a single start column.
        scene.SetGeneral("StartStateFactor", ints: [start]);
        scene.SetGeneral("DungeonModeStartValue", ints: [start]);
        var block = new UnitStatsCalulated();
        var items = StatScene.Stats(("DamageMul", itemMul), ("HPMul", itemMul), ("MagicDamageMul", itemMul));

        block.CalculateStats(StatScene.Levels(("Damage", level), ("HP", level), ("MagicDamage", level)), StatScene.Attributes(attribute), items, null, null, true);

        Assert.Equal(new BigInteger(damage), block.damage);
        Assert.Equal(new BigInteger(maxHP), block.maxHP);
        Assert.Equal(new BigInteger(damage), block.maginDmg);
        Assert.Equal(damageMul, block.statsDic["DamageMul"]);
    }

    [Fact]
    public void TheItemStatsNameTheKeysThatOwnedItemAndRosterBonusesAreAddedOn()
    {
        using var scene = new StatScene();
        var block = new UnitStatsCalulated();
        var state = StatScene.Attributes(10f);
        state.DEX = 7f;
        state.WIS = 3f;
        state.moveSpeed = 4f;
        state.attackRange = 6f;

        // Armor is the only key here, so it sums to 1 + 2 + 4 = 7, while the roster's Dodge of 9
        // is dropped for want of an item entry.
        var items = new Dictionary<string, float> { ["Armor"] = 1f };

        block.CalculateStats(StatScene.Levels(), state, items, StatScene.Stats(("Armor", 2f)), StatScene.Stats(("Armor", 4f), ("Dodge", 9f)), true);

        Assert.Equal(7f, block.statsDic["Armor"]);
        Assert.Equal(0f, block.statsDic["Dodge"]);
        // With no upgrade levels or item bonus for them, AttackSpeed equals DEX and CoolDown
        // equals WIS.
        Assert.Equal(7f, block.statsDic["AttackSpeed"]);
        Assert.Equal(3f, block.statsDic["CoolDown"]);
        Assert.Equal((4f, 6f), (block.moveSpeed, block.attackRange));
    }

    // upgrade level of Damage, of DamageMul, STR, damage
    public static TheoryData<int, int, float, int> EnemyCases => new()
    {
        { 9, 0, 75f, 225 },
        { 9, 20, 75f, 270 },
        { 0, 0, 10.5f, 12 },
    };

    /// <summary>
    /// Damage is STR times 1.2 at level 0 plus 0.2 for each level: 75 × 3 = 225 at level 9, and
    /// 10.5 × 1.2 = 12.6, cut to 12. Twenty DamageMul levels add 20 %, giving 270.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyCases))]
    public void OtherUnitsTakeTheirFiguresFromTheirOwnLevelsAlone(int level, int mul, float str, int damage)
    {
        using var scene = new StatScene();
        var block = new UnitStatsCalulated();

        // The item multiplier of 500 is a decoy: with the player flag false it changes neither the
        // damage nor the DamageMul entry.
        block.CalculateStats(StatScene.Levels(("Damage", level), ("DamageMul", mul)), StatScene.Attributes(str), StatScene.Stats(("DamageMul", 500f)), null, null, false);

        Assert.Equal(new BigInteger(damage), block.damage);
        Assert.Equal(0f, block.statsDic["DamageMul"]);
    }

    // case, whose block, upgrade level of DamageMul/HPMul/MagicDamageMul, item DamageMul/HPMul/MagicDamageMul
    public static TheoryData<string, bool, int, float> NegativeMultipliers => new()
    {
        { "an enemy's grade levels", false, -200, 0f },
        { "the player's item stats", true, 0, -300f },
        { "just past -100 %", true, 0, -101f },
    };

    [Theory]
    [MemberData(nameof(NegativeMultipliers))]
    public void AMultiplierBelowMinus100FloorsDamageMaximumHpAndMagicDamageAtZero(string _, bool isPlayer, int levelMul, float itemMul)
    {
        using var scene = new StatScene();
        scene.SetGeneral("StartStateFactor", ints: [5]);
        var block = new UnitStatsCalulated();
        var levels = StatScene.Levels(("Damage", 3), ("HP", 3), ("MagicDamage", 3), ("DamageMul", levelMul), ("HPMul", levelMul), ("MagicDamageMul", levelMul));
        var items = StatScene.Stats(("DamageMul", itemMul), ("HPMul", itemMul), ("MagicDamageMul", itemMul));

        // Attributes of 100 keep the −101 % case meaningful: damage of 260 × −0.01 is −2.6, which
        // truncation would leave at −2, so only a real floor gives 0. With attributes of 10, −0.26
        // would truncate to 0 by itself.
        block.CalculateStats(levels, StatScene.Attributes(100f), items, null, null, isPlayer);

        Assert.Equal((BigInteger.Zero, BigInteger.Zero, BigInteger.Zero), (block.damage, block.maxHP, block.maginDmg));
    }

    [Fact]
    public void AClassBonusUnderANegativeMultiplierTakesDamageNoLowerThanZero()
    {
        using var scene = new StatScene();
        var block = new UnitStatsCalulated();
        // Set directly, since no CalculateStats runs here and the block's damage starts at 0. A
        // bonus of 18 × (1 − 6) = −90 would otherwise take it below zero.
        block.statsDic["DamageMul"] = -600f;
        block.statsDic["MagicDamageMul"] = -600f;
        var warrior = StatScene.Attributes(100f);

        block.ClassTypeAddStats(StatScene.Levels(("Damage", 3), ("MagicDamage", 3)), warrior, "Warrior");

        Assert.Equal((BigInteger.Zero, BigInteger.Zero), (block.damage, block.maginDmg));
    }

    // ismax, maxvalue, cardupgradevalue, upgrade level, value added to Armor
    public static TheoryData<bool, float, float, int, float> CapCases => new()
    {
        { true, 30f, 2f, 20, 30f },
        { false, 30f, 2f, 20, 40f },
        { true, 50f, 2f, 20, 40f },
        { true, 30f, 1.5f, 0, 0f },
    };

    /// <summary>
    /// Twenty levels at 2 each make 40, cut to the maximum of 30 only when Ismax is set; a maximum
    /// of 50 leaves 40 alone, and level 0 adds nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(CapCases))]
    public void UpgradeLevelsOfSecondaryStatsAddTheirCardValueUpToTheCap(bool isMax, float max, float perLevel, int level, float added)
    {
        using var scene = new StatScene();
        scene.SetStatsRow(UnitStatsType.Armor, r => { r.Ismax = isMax; r.Maxvalue = max; r.Cardupgradevalue = perLevel; });
        var block = new UnitStatsCalulated();

        block.AddSkillPointStats(StatScene.Levels(("Armor", level)));

        Assert.Equal(added, block.statsDic["Armor"]);
    }

    [Fact]
    public void UpgradeLevelsOfDamageHpAndMagicDamageAddNoStatButAttackSpeedDoes()
    {
        using var scene = new StatScene();
        var block = new UnitStatsCalulated();

        block.AddSkillPointStats(StatScene.Levels(("Damage", 5), ("HP", 5), ("MagicDamage", 5), ("AttackSpeed", 2)));

        // These three levels belong to the base figures that CalculateStats works out, so adding
        // them here as well would count them twice.
        Assert.Equal((0f, 0f, 0f), (block.statsDic["Damage"], block.statsDic["HP"], block.statsDic["MagicDamage"]));
        // Reads the value from the loaded row, whose index is the enum's number, so the
        // expectation follows the table if its balance changes.
        Assert.Equal(2 * scene.Data.statsData.dataArray[(int)UnitStatsType.AttackSpeed].Cardupgradevalue, block.statsDic["AttackSpeed"]);
    }
}

/*
 * Casts the timed stat buffs of owned cards with AddStatsBuff and checks what each one writes to
 * the player's hero. Own, and FollowUp for companion cards, must run before the cast, since
 * strength and duration come from the card's row and level. Most results are read through Slot
 * from the hero's buff totals, the others from health, shield or the BuffManager entry named after
 * the card. A buff ends only when a test runs the host past its duration.
 */
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>The timed stat buffs of owned cards on the player's hero.</summary>
public sealed class CardStatBuffTests : IDisposable
{
    private readonly StatScene _stats = new();
    private readonly BuffManager _buffs;

    public CardStatBuffTests()
    {
        _buffs = UnitScene.Buffs(_stats.Player);
        // Pinning the draw at 0 makes any roll in a cast come out the same on each run.
        _stats.Player.random = new FixedRandom(0f);
    }

    public void Dispose() => _stats.Dispose();

    private HeroBuffAbillity Cards => _stats.Player.buffAbillity!;

    /// <summary>
    /// The totals are keyed by stat name, and the name is found by using the enum value as an
    /// index, so UnitStatsNames.All has to stay in the order of UnitStatsType.
    /// </summary>
    private float Slot(UnitStatsType stat) => _stats.Player.stateCalulated.statsBuffDic[UnitStatsNames.All[(int)stat]];

    // weapon class → the HeadShotDmg a potion's "ClassBow0_6" grants (its level value 7)
    [Theory]
    [InlineData(ClassAttackType.Sword, 0f)]
    [InlineData(ClassAttackType.Bow, 7f)]
    [InlineData(ClassAttackType.Dagger, 7f)]
    public void ARangedCardBuffsOnlyRangedClasses(ClassAttackType weapon, float buff)
    {
        // Dagger passes as a ranged class here along with Bow; with a Sword the cast leaves the
        // slot at 0.
        PlayerManager.instance!.curAttackType = weapon;
        Own("ClassBow0_6", r => (r.Value1, r.Perlevel1) = (5f, 7f));

        Cards.AddStatsBuff("ClassBow0_6", 0f);

        Assert.Equal(buff, Slot(UnitStatsType.HeadShotDmg));
    }

    [Fact]
    public void AFuryCardCostingMoreThanTheHealthLeftLeavesOneHealthAndStillBuffs()
    {
        // Value3 is a cost in percent of maximum health: 30 percent of 1000 is 300, more than the
        // 200 left. Health stops at 1 and the critical buff of Value2 is still granted.
        Own("WarriorSwordBlood2", r => (r.Value1, r.Value2, r.Value3) = (5f, 25f, 30f), "SkillCard");
        UnitScene.Health(_stats.Player, 1000, 200);

        Cards.AddStatsBuff("WarriorSwordBlood2", 0f);

        Assert.Equal((1, 25f), ((int)_stats.Player.curHP, Slot(UnitStatsType.CriticalPer)));
    }

    [Fact]
    public void ACardBuffingTwoStatsKeepsBothAndLosesBothWhenItEnds()
    {
        // One cast fills two slots, AttackSpeed from Value2 and Lucky2Per from Value3, and both
        // share the 2 s of Value1. The 2.6 s run below covers that and the half-second tick that
        // ends it.
        Own("WarriorSwordBlood4", r => (r.Value1, r.Value2, r.Value3) = (2f, 20f, 10f), "SkillCard");

        Cards.AddStatsBuff("WarriorSwordBlood4", 0f);
        Assert.Equal((20f, 10f), (Slot(UnitStatsType.AttackSpeed), Slot(UnitStatsType.Lucky2Per)));

        _stats.Game.Host.RunFor(2.6);
        Assert.Equal((0f, 0f), (Slot(UnitStatsType.AttackSpeed), Slot(UnitStatsType.Lucky2Per)));
    }

    // levels of the follow-ups RAE2 and RAE3 → BarriorDmg and ManaGen buffs beside the shield
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(0, 1, 0f, 6f)]
    [InlineData(2, 1, 5f, 6f)]
    public void AnElfRaceSkillShieldsAndEachOwnedFollowUpAddsItsBuff(int rae2, int rae3, float barrior, float manaGen)
    {
        Own("RAE0", r => (r.Value1, r.Value2, r.Perlevel1) = (5f, 10f, 0f), "SkillCard");
        // A follow-up is worth Value2 plus Perlevel1 for each level above the first: RAE2 at level
        // 2 gives 4 + 1 = 5, RAE3 at level 1 gives 6.
        FollowUp("RAE2", rae2, value2: 4f, perlevel1: 1f);
        FollowUp("RAE3", rae3, value2: 6f, perlevel1: 1f);
        UnitScene.Health(_stats.Player, 1000, 1000);
        // Clearing the shield first means that any shield found afterwards came from this cast.
        _stats.Player.curSH = 0;

        Cards.AddStatsBuff("RAE0", 0f);

        Assert.True(_stats.Player.curSH > 0);
        Assert.Equal((barrior, manaGen), (Slot(UnitStatsType.BarriorDmg), Slot(UnitStatsType.ManaGen)));
    }

    [Fact]
    public void TheRaceFactorsGrowTheOrcsLifeSteal()
    {
        // Life steal is Value2 plus Perlevel1, 10 + 5 = 15, raised by the 50 percent RacePer to
        // 22.5. The duration stays at the 6 s of Value1.
        Own("RAO0", r => (r.Value1, r.Value2, r.Perlevel1) = (6f, 10f, 5f), "SkillCard");
        UnitScene.Set(_stats.Player, UnitStatsType.RacePer, 50f);

        Cards.AddStatsBuff("RAO0", 0f);

        Assert.Equal(22.5f, Slot(UnitStatsType.Blood));
        Assert.Equal(6f, _buffs.buffs["RAO0"].Duration);
    }

    [Fact]
    public void AMasteryBuffLastsLongerWithItsPicksLevel()
    {
        Own("MAG1_2", r => (r.Value1, r.Value4, r.Perlevel1) = (30f, 4f, 0.5f), "MasteryCard2");
        // The level that counts is this pick's 3, not the 1 that Own stored: 4 s + 2 × 0.5 s = 5
        // s, while the strength stays at Value1 30.
        _stats.Cards.SetMastery2Info("MAG1_2", 3);

        Cards.AddStatsBuff("MAG1_2", 0f);

        Assert.Equal((5f, 30f), (_buffs.buffs["MAG1_2"].Duration, Slot(UnitStatsType.IceBallPer)));
    }

    [Fact]
    public void AKeyWithoutABuffAndAnUnownedCardDoNothing()
    {
        // This card is owned but has no stat buff, and DG6 has no owned entry; both casts must
        // pass silently and leave no entry behind.
        Own("ClassSword1_2", r => r.Perlevel1 = 100f);

        Cards.AddStatsBuff("ClassSword1_2", 0f);
        Cards.AddStatsBuff("DG6", 0f);

        Assert.Empty(_buffs.buffs);
    }

    private void Own(string card, Action<CardData> numbers, string type = "WeaponCard", int level = 1)
    {
        var row = StatScene.CardRow(card, type);
        numbers(row);
        _stats.AddCards(row);
        _stats.Cards.curCardDic[card] = StatScene.Card(card, type, level);
    }

    /// <summary>
    /// At level 0 the row exists but the card is not owned, so a missing buff is down to ownership
    /// and not to missing data.
    /// </summary>
    private void FollowUp(string card, int level, float value2, float perlevel1)
    {
        var row = StatScene.CardRow(card, "SkillCard");
        (row.Value2, row.Perlevel1) = (value2, perlevel1);
        _stats.AddCards(row);
        if (level > 0)
            _stats.Cards.curCardDic[card] = StatScene.Card(card, "SkillCard", level);
    }
}

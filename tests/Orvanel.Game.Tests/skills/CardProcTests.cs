/*
 * Puts hand-made card rows on a real card manager and drives the hit procs of the player's
 * HeroBuffAbillity directly, without a fight. A test first owns a card through Own, then sets
 * whatever the proc depends on, such as weapon class, stats or a fixed random source, and only
 * then calls the proc. Results are read from the returned factor, from the hero's mana or stat
 * slots, or from the entries the proc left in a unit's BuffManager. Time passes only where a test
 * runs the host, so a buff stays on until then.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>The hit procs of owned cards on the player's hero, with the real card manager and hand-made card rows.</summary>
public sealed class CardProcTests : IDisposable
{
    private readonly StatScene _stats = new();
    private readonly BuffManager _buffs;

    /// <summary>
    /// The manager returned here is the hero's own, so the stacks and counters that the procs write
    /// can be read back through the field.
    /// </summary>
    public CardProcTests() => _buffs = UnitScene.Buffs(_stats.Player);

    public void Dispose() => _stats.Dispose();

    private HeroBuffAbillity Cards => _stats.Player.buffAbillity!;

    [Fact]
    public void TheThreeHitCounterAddsItsValueOnTheThirdHitAndStartsAgain()
    {
        // Perlevel1 20 at level 1 is a bonus of 0.2, and Value1 3 is the hit that pays it: 1, 1,
        // 1.2, then 1 as a new round begins.
        Own("DG7", r => (r.Value1, r.Value3, r.Perlevel1) = (3f, 0f, 20f));

        // Each call gets a new f of 1, because the factor is passed by reference and a shared one
        // would carry the third hit's bonus into the fourth.
        var factors = Enumerable.Range(0, 4).Select(_ => { var f = 1f; return Cards.ThreeHit(ref f); }).ToArray();

        Assert.Equal([1f, 1f, 1.2f, 1f], factors);
    }

    [Fact]
    public void OnlyTheSfwm5CounterOwnedKeepsItsFactorThroughTheMswm4Call()
    {
        // With Value1 1 the first hit already completes the count, adding 30 / 100 = 0.3 to ap.
        // MSWM4 is not owned, so its call on the same variable has to leave that 0.3 alone.
        Own("SFWM5", r => (r.Value1, r.Perlevel1) = (1f, 30f));
        var ap = 0f;

        Cards.MagicThreeHit("SFWM5", ref ap);
        Cards.MagicThreeHit("MSWM4", ref ap);

        Assert.Equal(0.3f, ap, 4);
    }

    [Fact]
    public void StacksOfABowCardAreSpentAllAtOnceForOnePercentEach()
    {
        // Four hits stack four times 5 percent, so the first read gives 1 + 4 × 0.05 = 1.2. That
        // read also empties the counter, which is why the second one falls back to the neutral
        // factor 1.
        Own("ClassBow0_4", r => r.Perlevel1 = 5f);
        for (var i = 0; i < 4; i++)
            Cards.NormalAttackAddDmg("ClassBow0_4");

        Assert.Equal(1.2f, Cards.GetNormalAttackAddDmg("ClassBow0_4"), 4);
        Assert.Equal(0, _buffs.GetCountBuffCount("ClassBow0_4"));
        Assert.Equal(1f, Cards.GetNormalAttackAddDmg("ClassBow0_4"));
    }

    [Fact]
    public void TheDaggersMomentumGrowsWithEachHitUpToItsCap()
    {
        PlayerManager.instance!.curAttackType = ClassAttackType.Dagger;
        // Each hit adds 2 percent and Value1 caps the stacks at 5, so the bonus climbs to 0.1 on
        // the fifth hit and stays there for the sixth and seventh.
        Own("DGWM3", r => (r.Value1, r.Value2, r.Perlevel1) = (5f, 3f, 2f));

        var bonuses = Enumerable.Range(0, 7).Select(_ => Cards.AddAttackDmg("DGWM3")).ToArray();

        Assert.Equal([0.02f, 0.04f, 0.06f, 0.08f, 0.1f, 0.1f, 0.1f], bonuses.Select(b => MathF.Round(b, 4)));
    }

    [Fact]
    public void ACounterCountsNoHitsWhileItsBuffRunsAndAgainOnceItHasRunOut()
    {
        // Value1 2 makes the second hit start the buff, whose strength 16 is Value2 15 plus one
        // Perlevel1 step of 1. Value3 is its length of 4 s.
        Own("PCE1", r => (r.Value1, r.Value2, r.Value3, r.Perlevel1) = (2f, 15f, 4f, 1f));
        _stats.Save.equippedInfo.skillCardList.Add(StatScene.Card("PCE1", "SkillCard", 2));

        Cards.AddAttackDmg("PCE1");
        Assert.Equal(16f, Cards.AddAttackDmg("PCE1"));
        Assert.Equal(16f, _stats.Player.stateCalulated.statsBuffDic["SkillCriticalPer"]);
        // Two hits would be enough to complete another round, so a counter still at 0 after them
        // shows that hits under the running buff are dropped, not stored for later.
        Cards.AddAttackDmg("PCE1");
        Cards.AddAttackDmg("PCE1");
        Assert.Equal(0, _buffs.GetCountBuffCount("PCE1_C"));

        // Buffs end on the half-second tick, so 4.6 s is long enough to pass the end of a 4 s buff
        // wherever the tick falls.
        _stats.Game.Host.RunFor(4.6);
        Assert.Equal(0f, _stats.Player.stateCalulated.statsBuffDic["SkillCriticalPer"]);
        Cards.AddAttackDmg("PCE1");
        Assert.Equal(1, _buffs.GetCountBuffCount("PCE1_C"));
    }

    // weapon class, card → mana gained on the hero's finishing refund
    [Theory]
    [InlineData(ClassAttackType.Sword, "SWWM1", true)]
    [InlineData(ClassAttackType.Axe, "SWWM1", false)]
    [InlineData(ClassAttackType.Axe, "AXWM1", true)]
    [InlineData(ClassAttackType.Bow, "SWWM1", false)]
    public void AManaCardRefundsOnlyTheClassItIsFor(ClassAttackType weapon, string card, bool gains)
    {
        PlayerManager.instance!.curAttackType = weapon;
        Own(card, r => r.Perlevel1 = 5f);
        _stats.Player.maxMP = 100f;
        // Starting at 10 of 100 leaves room below the cap, so a refund shows up as a gain; the
        // amount itself is not checked.
        _stats.Player.curMP = 10f;

        Cards.AddMana(card);

        Assert.Equal(gains, _stats.Player.curMP > 10f);
    }

    // stat of the attacker, big boss → the debuff's strength on the target (0: none)
    [Theory]
    [InlineData("Slow", 0f, false, 0f)]
    [InlineData("Slow", 30f, false, 30f)]
    [InlineData("HealBan", 40f, false, 40f)]
    [InlineData("Poison", 40f, false, 0f)]
    public void ADebuffCarriesTheAttackersOwnStat(string kind, float stat, bool _, float strength)
    {
        var target = Enemy();
        // Every kind but HealBan gets its number in the Slow stat and is read back with IsSlow.
        // The Poison row therefore shows that a kind without a debuff does not fall through to the
        // slow, even with 40 in the stat.
        UnitScene.Set(_stats.Player, kind == "HealBan" ? UnitStatsType.HealBan : UnitStatsType.Slow, stat);

        Cards.SetDebuff(kind, target.SceneObject);

        var buffs = target.heroStateControl!.buffManager!;
        Assert.Equal(strength, kind == "HealBan" ? buffs.IsHealBan() : buffs.IsSlow());
    }

    [Fact]
    public void ABigBossBansHealsButAnOrdinaryEnemyDoesNot()
    {
        var boss = Enemy();
        boss.heroStateControl!.isBigBoss = true;
        // Boss and grunt carry the same HealBan of 50, so the isBigBoss flag is what separates the
        // two outcomes.
        UnitScene.Set(boss, UnitStatsType.HealBan, 50f);
        var grunt = Enemy();
        UnitScene.Set(grunt, UnitStatsType.HealBan, 50f);
        UnitScene.Buffs(_stats.Player);

        boss.buffAbillity!.SetDebuff("HealBan", _stats.Player.SceneObject);
        Assert.Equal(50f, _stats.Player.heroStateControl!.buffManager!.IsHealBan());
        // The boss's ban has to go first, or the grunt's check would read the 50 left over from
        // it.
        _stats.Player.heroStateControl.buffManager.ForceRemoveBuff("HealBan");
        grunt.buffAbillity!.SetDebuff("HealBan", _stats.Player.SceneObject);
        Assert.Equal(0f, _stats.Player.heroStateControl.buffManager.IsHealBan());
    }

    [Fact]
    public void APoisonTicksAreTheHerosHitsOfItsAbilityPowerTimesThePoisonFactor()
    {
        Own("ClassDagger0_0", r => (r.Value1, r.Perlevel1) = (4f, 0.5f));
        _stats.Player.stateCalulated.maginDmg = 1000;
        var target = Enemy();

        Cards.FinishFire("ClassDagger0_0", target.SceneObject);

        // Value1 becomes the duration of 4 s and Perlevel1 the share of ability power each tick
        // deals. The expected damage is worked out from GetAbilPower, so it follows the hero's
        // stats. The source must be the hero's control, since a tick counts as the hit of whoever
        // put the entry on.
        var entry = target.heroStateControl!.buffManager!.buffs["ClassDagger0_0"];
        Assert.Equal((Buff.BuffType.BuffDot, 4f), (entry.buffType, entry.Duration));
        Assert.Equal(Utility.MultiWithFloat(_stats.Player.GetAbilPower(), 0.5f), entry.value1);
        Assert.Same(_stats.Player.heroStateControl, entry.source);
    }

    // card, integer roll draw (0 with the fixed source), chance in the row → whether the burn lands
    [Theory]
    [InlineData("MSWM2", 0f, false)]
    [InlineData("MSWM2", 100f, true)]
    [InlineData("ClassStaff1_5", 100f, true)]
    public void ABurnLandsByItsCardsRollAndGivesTheTargetItsStrength(string card, float chance, bool burns)
    {
        // The chance goes into both Value1 and Perlevel1, so the row carries it whichever of the
        // two a card rolls against. A draw of 0 does not beat a chance of 0 but does beat 100.
        Own(card, r => (r.Value1, r.Value2, r.Perlevel1) = (chance, 3f, chance));
        _stats.Player.random = new FixedRandom(50f);
        var target = Enemy();

        Cards.FinishFire(card, target.SceneObject);

        // The strength is the constant BurnStrength, not a number from the row; a burn that missed
        // reads as 0.
        Assert.Equal(burns ? HeroBuffAbillity.BurnStrength : 0f, target.heroStateControl!.buffManager!.IsBurn());
    }

    // stun card's chance v (perlevel1 at level 1) → stun seconds (Value1 = 2)
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(100f, 2f)]
    public void AStunCardStunsByItsIntegerRoll(float chance, float seconds)
    {
        Own("SW8", r => (r.Value1, r.Perlevel1) = (2f, chance));
        // The roll must be under the chance: a draw of 0 fails against 0 and passes against 100,
        // which returns the 2 s of Value1.
        _stats.Player.random = new FixedRandom(0f);

        Assert.Equal(seconds, Cards.StunTime("SW8"));
    }

    // operation run on an enemy unit that owns nothing of its own: the player's cards never act for it
    [Fact]
    public void AnEnemyGetsNothingFromThePlayersCards()
    {
        // Chances of 100 and a Value1 of 1 would let procs fire at once if the player's cards
        // counted for the enemy, so the neutral answers below come from who is asking.
        foreach (var card in new[] { "DG7", "PCE6", "ClassDagger0_0", "SW8", "TH2" })
            Own(card, r => (r.Value1, r.Perlevel1) = (1f, 100f));
        var enemy = Enemy();
        var cards = enemy.buffAbillity!;
        var factor = 1f;

        Assert.Equal((1f, false, 0f, 0f), (cards.ThreeHit(ref factor), cards.Thunder(), cards.StunTime("SW8"), cards.MagicHit()));
        cards.FinishFire("ClassDagger0_0", _stats.Player.SceneObject);
        Assert.Empty(enemy.heroStateControl!.buffManager!.buffs);
    }

    /// <summary>
    /// Owning takes two steps: the row with its numbers goes into the card data, and an entry of
    /// the same name and type goes into curCardDic with the level. The numbers are set before the
    /// row is added, and a call without a level owns the card at 1.
    /// </summary>
    private void Own(string card, Action<CardData> numbers, string type = "WeaponCard", int level = 1)
    {
        var row = StatScene.CardRow(card, type);
        numbers(row);
        _stats.AddCards(row);
        _stats.Cards.curCardDic[card] = StatScene.Card(card, type, level);
    }

    /// <summary>
    /// The unit gets its own BuffManager and full health of 1000, because the tests read the
    /// debuffs from that manager straight after the proc.
    /// </summary>
    private HeroAbillity Enemy()
    {
        var enemy = _stats.MakeEnemy(1, 0);
        UnitScene.Buffs(enemy);
        UnitScene.Health(enemy, 1000, 1000);
        return enemy;
    }
}

/*
 * Follows boss cards from their names to the unit's stats, and pins down when enemies and bosses
 * recompute. AddBossCards supplies three card rows; the first test feeds their names to
 * BossControll.StartGame and reads the resulting dictionary and Armor. The other two tests change
 * unitLv between starts and compare damage, which shows whether a recomputation took place.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

/// <summary>Boss cards, and when enemies and bosses recompute their stats.</summary>
public sealed class StatPipelineBossTests
{
    // whether the unit is the big boss, the Armor its boss card leaves on it
    public static TheoryData<bool, float> BossCases => new()
    {
        { true, 7f },
        { false, 0f },
    };

    [Theory]
    [MemberData(nameof(BossCases))]
    public void TheBossesCardsAreOneEntryANameAndOnlyTheBigBossFoldsThem(bool isBigBoss, float armor)
    {
        using var scene = new StatScene();
        AddBossCards(scene);
        var boss = scene.MakeEnemy(unitLv: 1, heroEnhGrade: 0, isBigBoss: isBigBoss);
        var control = boss.SceneObject.AddComponent<BossControll>();
        // The list holds a repeated name, a TimeBuff card and a name with no row. The repeat stays
        // one entry at level 1, and the last two leave no entry, so two keys remain.
        control.bossSkillName = ["BossArmor", "BossSmash", "BossArmor", "BossRush", "NoSuchCard"];

        control.StartGame();

        var cards = boss.heroCard!.curCardDic;
        Assert.Equal(["BossArmor", "BossSmash"], cards.Keys);
        Assert.Equal(new CardInfo { cardName = "BossArmor", cardType = "BossCard", cardLv = 1 }, cards["BossArmor"]);
        Assert.Equal("BossActive", cards["BossSmash"].cardType);
        Assert.Equal(armor, boss.stateCalulated.statsDic["Armor"]);
    }

    [Fact]
    public void AnEnemyRecomputesOnceAtItsFirstStart()
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 9, heroEnhGrade: 20, enemyScaleFactor: 1.5f);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 50f, CON = 4f };

        scene.Game.Host.RunFrames(1);
        var first = enemy.stateCalulated.damage;
        // The level rises from 9 to 99 after the first frame; damage staying at 270 over three
        // more frames shows that later frames do not recompute.
        enemy.heroInfo!.unitLv = 99;
        scene.Game.Host.RunFrames(3);

        Assert.Equal(new BigInteger(270), first);
        Assert.Equal(first, enemy.stateCalulated.damage);
    }

    [Fact]
    public void ABossRecomputesAtEveryBattleStart()
    {
        using var scene = new StatScene();
        AddBossCards(scene);
        var boss = scene.MakeEnemy(unitLv: 9, heroEnhGrade: 0, isBigBoss: true);
        boss.stateBaseCharactor = new UnitStateBase { STR = 50f, CON = 4f };
        boss.SceneObject.AddComponent<BossControll>().bossSkillName = ["BossArmor"];
        var control = boss.SceneObject.GetComponent<HeroStateControl>()!;
        scene.Game.Host.RunFrames(1);

        // Each GameStart reads the current level: STR 50 gives 50 × 3 = 150 at level 9 and 50 × 5
        // = 250 at level 19. Armor still reads 7 after the second start, so the card is not added
        // twice.
        control.GameStart();
        var first = boss.stateCalulated.damage;
        boss.heroInfo!.unitLv = 19;
        control.GameStart();

        Assert.Equal(new BigInteger(150), first);
        Assert.Equal(new BigInteger(250), boss.stateCalulated.damage);
        Assert.Equal(7f, boss.stateCalulated.statsDic["Armor"]);
    }

    private static void AddBossCards(StatScene scene)
    {
        // Lifting the cap on Armor lets the card's 7 per level arrive whole, whatever maximum the
        // row holds.
        scene.SetStatsRow(UnitStatsType.Armor, r => r.Ismax = false);
        var armor = StatScene.CardRow("BossArmor", "BossCard", "GeneralStats", "Armor");
        armor.Perlevel1 = 7f;
        scene.AddCards(armor, StatScene.CardRow("BossSmash", "BossCard", "BossActive"), StatScene.CardRow("BossRush", "BossCard", "TimeBuff"));
    }
}

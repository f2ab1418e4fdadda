/*
 * Checks when the school cards' effects go ahead: who sends them, which cards are owned, whether
 * the roll passes, and the number that GenSkillEffect answers. xUnit builds a new instance for
 * each case, so _scene starts fresh and Dispose releases it. What happened is read from Spawned,
 * which finds armed areas, and from Flying for the light arrows. The key list feeds both the
 * theory data and OwnEverySchoolCard, so a key added to it is tested and owned together.
 */
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.scenes;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>When the school cards' skill effects go ahead and what they answer, on a hero whose integer rolls come up 0.</summary>
public sealed class SchoolEffectTests : IDisposable
{
    private readonly ShotScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static readonly string[] Keys =
        ["PCE1", "PCE5", "PCE6", "PCE13", "PCL0", "PCL2", "PCL4", "PCD0", "PCD1", "PCD5", "PCD7", "PCLF2", "PCLF19", "PCLF3"];

    public static TheoryData<string> SchoolKeys => [.. Keys];

    [Theory]
    [MemberData(nameof(SchoolKeys))]
    public void AFoesOrADyingHerosEffectAnswers0AndSpawnsNothing(string key)
    {
        OwnEverySchoolCard();
        _scene.Foe(10f);
        // These chances are set after the cards are owned, since owning one works the stats out
        // again. With a foe in reach and sure rolls, only the hero's flags can stop an effect.
        UnitScene.Set(_scene.Sheet, UnitStatsType.ShadowPerFinish, 100f);
        UnitScene.Set(_scene.Sheet, UnitStatsType.ShadowPerNormal, 100f);

        // The two refusals are tried one at a time: first not the player's hero, then the player's
        // hero again but dying.
        _scene.Hero.isPlayer = false;
        var asFoe = _scene.Cards.GenSkillEffect(key);
        (_scene.Hero.isPlayer, _scene.Hero.isDying) = (true, true);
        var asDying = _scene.Cards.GenSkillEffect(key);
        // Arrows of a volley fly with a delay, so time must pass before their absence means
        // anything.
        _scene.Stats.Game.Host.RunFor(0.8);

        Assert.Equal((0f, 0f), (asFoe, asDying));
        Assert.Empty(Spawned(_scene));
        Assert.Empty(_scene.Flying("Light"));
    }

    [Theory]
    [InlineData("PCX1")]
    [InlineData("pcl2")]
    [InlineData("")]
    public void AKeyWithoutAnEntryAnswers0(string key)
    {
        OwnEverySchoolCard();

        // An unknown key, the empty one included, gets an answer and does not throw.
        Assert.Equal(0f, _scene.Cards.GenSkillEffect(key));
    }

    [Fact]
    public void TheLightCounterFiresOneBigArrowOnItsThirdCallAndStartsAgain()
    {
        _scene.Own("PCL2", value1: 3f);
        _scene.Foe(30f);

        // Select is lazy; ToArray makes all four calls here, in order, before the arrows and the
        // counter are checked.
        var results = Enumerable.Range(0, 4).Select(_ => _scene.Cards.GenSkillEffect("PCL2")).ToArray();

        Assert.Equal([0f, 0f, 1f, 0f], results);
        Assert.Single(_scene.Flying("Light"));
        // The third call reaches Value1 and clears the counter, so the fourth leaves it at 1.
        Assert.Equal(1, _scene.Buffs.GetCountBuffCount("PCL2"));
    }

    // key, answer when its roll fails: a back dash answers 1 regardless
    [Theory]
    [InlineData("PCD0", 0f)]
    [InlineData("PCD1", 0f)]
    [InlineData("PCD7", 0f)]
    [InlineData("PCD5", 1f)]
    public void AShadowBlastWhoseRollFailsSpawnsNothing(string key, float answer)
    {
        // Chances of 0 never pass an integer roll, not even one that comes up 0.
        _scene.Own("PCD7", value1: 0f);
        _scene.Own("PCD5", value1: 0f);
        // With a foe in reach, a missing target cannot be the reason that nothing spawns.
        _scene.Foe(10f);

        Assert.Equal(answer, _scene.Cards.GenSkillEffect(key));
        Assert.Empty(Spawned(_scene));
    }

    [Fact]
    public void ADoubleHitsBlastAnswers1WithoutItsTemplateAnd0WhenNothingCouldSpawn()
    {
        // The integer roll of 0 passes a chance of 50, so neither answer below comes from a failed
        // roll.
        UnitScene.Set(_scene.Sheet, UnitStatsType.ShadowPerNormal, 50f);
        var withoutBlast = GameStartup.Data.Tables.Effect.dataArray.Where(r => r.Name != HeroBuffAbillity.ShadowBlastEffect);

        // The blast lands on a foe: with none in reach nothing spawns.
        var nobodyThere = _scene.Cards.GenSkillEffect("PCD1");
        // There is still no foe when the template is taken away, yet the answer changes from 0 to
        // 1. A missing template therefore counts as a blast that went ahead, whether or not a
        // target exists.
        AnimManager.instance!.UseTables(GameStartup.Data.Tables.AnimStruct, new Effect { dataArray = [.. withoutBlast] });
        var noTemplate = _scene.Cards.GenSkillEffect("PCD1");

        Assert.Equal((0f, 1f), (nobodyThere, noTemplate));
        Assert.Empty(Spawned(_scene));
    }

    [Fact]
    public void AnUnownedRockfallAnswers0SoTheThornCardDropsTheRocksInstead()
    {
        _scene.Own("PCLF19", value1: 20f);
        _scene.Foe(10f);

        var rockfall = _scene.Cards.GenSkillEffect("PCLF2");
        // Checked between the two calls, so that the rocks found at the end can only come from the
        // thorn card.
        Assert.Empty(Spawned(_scene));
        var thorns = _scene.Cards.GenSkillEffect("PCLF19");

        Assert.Equal((0f, 1f), (rockfall, thorns));
        // The thorn card spawns the rockfall's effect, so the name is that of PCLF2 although
        // PCLF19 was sent.
        Assert.Equal("Effect/PCLF2", Assert.Single(Spawned(_scene)).SceneObject.Name);
    }

    // game mode, skill level, integer roll, volley fires: the chance is 30 + m × 5 × (level - 1), m 10 in the dungeon
    [Theory]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 1, 29, true)]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 1, 30, false)]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 3, 39, true)]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 3, 40, false)]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_DUNGEON, 3, 99, true)]
    public void TheVolleyAfterASkillRollsAgainstItsLevelledChance(ZRGameManager.GAME_MODE mode, int level, int roll, bool fires)
    {
        var row = _scene.Own("PCL4", value1: 0f, perlevel1: 5f);
        row.Value4 = 30f;
        // The level that raises the chance is that of this equipped skill card.
        _scene.Stats.Save.equippedInfo.skillCardList.Add(StatScene.Card("PCL4", "SkillCard", level));
        _scene.Stats.SetMode(mode);
        _scene.Foe(30f);
        var rolls = new ScriptedRandom();
        // The roll must be below the chance. At level 3 in single mode m is 1, so the chance is 30
        // + 1 × 5 × 2 = 40: 39 fires and 40 does not. In the dungeon it is 30 + 10 × 5 × 2 = 130,
        // which even 99 passes.
        rolls.Answer(roll);
        _scene.Sheet.random = rolls;

        var answer = _scene.Cards.GenSkillEffect("PCL4");
        _scene.Stats.Game.Host.RunFor(0.7);

        // The answer is 1 even when the roll fails and no arrow flies; it tells that the card is
        // owned, not that it fired.
        Assert.Equal(1f, answer);
        Assert.Equal(fires ? 3 : 0, _scene.Flying("Light").Count);
    }

    [Fact]
    public void AnUnownedVolleyCardAnswers0()
    {
        _scene.Foe(30f);

        Assert.Equal(0f, _scene.Cards.GenSkillEffect("PCL4"));
    }

    // Every card of the schools, each of its chances sure to pass.
    private void OwnEverySchoolCard()
    {
        foreach (var key in Keys)
            _scene.Own(key, value1: 100f).Valuestring2 = key == "PCLF3" ? "PCLF3" : "";
    }

    /// <summary>
    /// Keeps only areas that have been given a hit; an area without attackInfo was never armed and
    /// does not count as a blast. SchoolEffectRecordTests reads its areas through this too.
    /// </summary>
    internal static List<AOEDamage> Spawned(ShotScene scene)
    {
        var areas = new List<AOEDamage>();
        scene.Stats.Game.Loaded.FindComponents(areas);
        return [.. areas.Where(area => area.attackInfo is not null)];
    }
}

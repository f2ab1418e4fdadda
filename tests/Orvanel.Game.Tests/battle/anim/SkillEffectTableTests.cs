/*
 * Runs AnimationContol.Skill for one shipped card at a time and compares its answer, the effect
 * objects in the scene and the hero's buffs with a table row. The constructor puts a foe at 5,
 * inside the hero's reach of 10, so the casts have a target. One test looks at the hit record
 * armed on an area instead, and the last checks effect records by name without casting anything.
 */
using Orvanel.Game.data;
using Orvanel.Game.Tests.skills;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>The immediate effect of a cast, by card name: what it shows and which buff it puts on the hero.</summary>
public sealed class SkillEffectTableTests : IDisposable
{
    private readonly SkillCastScene _scene = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so a cast cannot see the buffs or effects of the
    /// case before it.
    /// </summary>
    public SkillEffectTableTests() => _scene.Foe(5f);

    public void Dispose() => _scene.Dispose();

    // card → whether it has an immediate effect, the effect it shows (first match of the tables) and the buff it adds
    [Theory]
    [InlineData("MSDeath2", true, "Effect/PCE5", "MSDeath2")]
    [InlineData("WarriorAxeBurst1", true, "Effect/AuraBuff", "WarriorAxeBurst1")]
    [InlineData("MageFrost1", true, "Effect/MAG1_2", "MageFrost1")]
    [InlineData("RAH0", true, "Effect/AuraBuff", null)]
    [InlineData("PCD10", true, "Effect/PHI1_3", "PCD10")]
    [InlineData("PCD19", true, "Effect/PHI1_3", "PCD19")]
    [InlineData("PCDH12", true, "Effect/PHI4_3", "PCDH12")]
    [InlineData("PCLF10", true, "Effect/AuraHeal", "PCLF10")]
    [InlineData("RogueAssasin1", true, null, "RogueAssasin1")]
    [InlineData("MSKnight2", true, "Effect/HolyBurst", null)]
    [InlineData("PCE12", true, "Effect/SKY3_3", null)]
    [InlineData("PCE19", true, null, null)]
    [InlineData("RogueCombat1", true, null, null)]
    [InlineData("ClassSword1", false, null, null)]
    public void EachCardMakesItsOwnImmediateEffect(string name, bool handled, string? effect, string? buff)
    {
        var card = _scene.OwnShipped(name, level: 2);
        var row = _scene.Shots.Stats.Cards.GetCardData(name)!;

        Assert.Equal(handled, _scene.Attacks.Skill(row, card));

        // Distinct folds repeats of one name, so a row fixes which effects appear but not how many
        // objects show them.
        var shown = MasteryEffectTests.Auras(_scene.Shots, "Effect/").Select(obj => obj.Name).Distinct().ToList();
        // A null effect expects an empty list: PCE19 must answer true and still show nothing.
        Assert.Equal(effect is null ? [] : new List<string> { effect }, shown);
        // A null buff is not checked at all, so the RAH0 row does not claim that its cast adds no
        // buff.
        if (buff is not null)
            Assert.True(_scene.Buffs.buffs.ContainsKey(buff), $"{name} added no {buff} buff");
    }

    // card → the area its cast arms: a skill hit of the hero's side
    [Theory]
    [InlineData("MSKnight2", "Effect/HolyBurst")]
    [InlineData("PCE12", "Effect/SKY3_3")]
    public void AnAreaSkillArmsItsAreaWithASkillHit(string name, string effect)
    {
        var card = _scene.OwnShipped(name, level: 2);

        _scene.Attacks.Skill(_scene.Shots.Stats.Cards.GetCardData(name)!, card);

        var area = Assert.Single(SchoolEffectTests.Spawned(_scene.Shots));
        Assert.Equal((effect, true, true), (area.SceneObject.Name, area.attackInfo!.isSkill, area.isPlayer));
    }

    [Fact]
    public void EveryEffectTheCastsNameIsARecordWithALook()
    {
        var names = new[]
        {
            "MSDeath0_Body", "MSDeath2_Body", "WarriorAxeBurst1_Body", "WarriorAxeBurst2_Body", "MageFrost1_Body", "RogueSniper2_Body",
            "RAH0_Body", "RAE0_Body", "RAO0_Body", "RAU0_Body", "PCD19_Active", "PCD18_Active", "MSKnight2",
        };
        // Active cards that name a record in Valuestring2 join the fixed list, so a new card row
        // is checked here without an edit.
        var cards = _scene.Shots.Stats.Cards.cardDB.dataArray.Where(row => row.Isactive && row.Valuestring2.Length > 0).Select(row => row.Valuestring2);

        foreach (var name in names.Concat(cards))
            Assert.True(Orvanel.Game.battle.anim.AnimManager.instance!.CreateAttackAnimStructData(name).HasEffect, $"{name} has no look");
    }
}

using System.Numerics;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

/// <summary>The hit each school blast arms its area with, on a hero of 1000 attack and 2000 ability power.</summary>
public sealed class SchoolEffectRecordTests : IDisposable
{
    private readonly ShotScene _scene = new(roll: 50f);

    public SchoolEffectRecordTests()
    {
        Own("PCE6", 0f, 0.2f, 0.4f);
        Own("PCE13", 0f, 0.3f, 0.5f);
        Own("PCD5", 100f, 1.2f, 0.1f);
        Own("PCD7", 100f, 0f, 0f);
        Own("PCLF2", 1f, 0f, 0f);
        Own("PCLF19", 1f, 0f, 0f);
        Own("PCLF3", 100f, 0.3f, 0.1f).Valuestring2 = "PCLF3";
        // The hero's stats come after the cards: owning one works them out again.
        _scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        _scene.Sheet.stateCalulated.maginDmg = new BigInteger(2000);
        foreach (var (stat, value) in new[]
        {
            (UnitStatsType.CriticalPer, 0f), (UnitStatsType.LuckyPer, 0f), (UnitStatsType.Lucky2Per, 0f), (UnitStatsType.Lucky2Dmg, 50f),
            (UnitStatsType.ShadowDmg, 20f), (UnitStatsType.ShadowCritical, 30f), (UnitStatsType.CriticalDmg, 50f),
            (UnitStatsType.ShadowPerFinish, 50f), (UnitStatsType.ShadowPerNormal, 50f),
        })
            UnitScene.Set(_scene.Sheet, stat, value);
        _scene.Foe(10f);
    }

    public void Dispose() => _scene.Dispose();

    // key, effect spawned, physical and magic damage, skill flag, tag, lucky factor. A blast built as a skill hit carries
    // all its damage as magic; the shadows swell the magic part of a proc's blast and the physical part of a dash's.
    [Theory]
    [InlineData("PCE6", "Effect/PCE3", 200, 800, true, "Elemental", 0f)]
    [InlineData("PCE13", "Effect/PCE13", 0, 1300, true, "Elemental", 0f)]
    [InlineData("PCD0", "Effect/PCD0", 0, 1200, false, "Dark", 0f)]
    [InlineData("PCD1", "Effect/PCD0", 0, 1200, false, "Dark", 0f)]
    [InlineData("PCD7", "Effect/PCD0", 0, 1200, false, "Dark", 0f)]
    [InlineData("PCD5", "Effect/PCD14", 1440, 200, false, "Dark", 0f)]
    [InlineData("PCLF2", "Effect/PCLF2", 500, 0, false, "Jungle", 1.5f)]
    [InlineData("PCLF19", "Effect/PCLF2", 500, 0, false, "Jungle", 1.5f)]
    [InlineData("PCLF3", "Effect/PCLF3", 300, 200, false, "Jungle", 0f)]
    public void EachBlastArmsItsAreaWithItsOwnHit(string key, string effect, int damage, int magic, bool isSkill, string tag, float lucky2)
    {
        _scene.Cards.GenSkillEffect(key);

        var area = Assert.Single(SchoolEffectTests.Spawned(_scene));
        var hit = area.attackInfo!;
        Assert.Equal((effect, true), (area.SceneObject.Name, area.isPlayer));
        Assert.Equal((new BigInteger(damage), new BigInteger(magic)), (hit.damage, hit.magicDamage));
        Assert.Equal((isSkill, tag, lucky2), (hit.isSkill, string.Join(",", hit.damageType), hit.lucky2));
        Assert.Same(_scene.Hero, hit.srcUnit);
    }

    // chance of a critical hit, critical factor of the blast: the shadows add 0.3 to a critical one only
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(100f, 1.8f)]
    public void TheShadowsSharpenOnlyACriticalBlast(float criticalPer, float critical)
    {
        UnitScene.Set(_scene.Sheet, UnitStatsType.CriticalPer, criticalPer);

        _scene.Cards.GenSkillEffect("PCD1");

        Assert.Equal(critical, Assert.Single(SchoolEffectTests.Spawned(_scene)).attackInfo!.critical, 4);
    }

    private CardData Own(string key, float value1, float adfactor, float apfactor)
    {
        var row = _scene.Own(key, value1);
        (row.Adfactor, row.Apfactor) = (adfactor, apfactor);
        return row;
    }
}

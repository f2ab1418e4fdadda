/*
 * Checks how AnimManager turns the animation and effect tables into attack chains, a dictionary of
 * clips by name, and effect records. Most tests build small tables with AnimRow and EffectRow,
 * hand them to an AnimScene and read the registry it exposes; some go on to a unit that uses the
 * result. The last test loads the shipped tables and checks that the names in them resolve.
 */
using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.art.sounds;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.battle.anim.AnimScene;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class AnimManagerTests
{
    [Fact]
    public void AttackAndFinishingRowsJoinTheirClassChainsInTableOrderAndSkillsOnlyTheDictionary()
    {
        var table = new AnimStruct
        {
            dataArray = [AnimRow("A1", "Normal", "Sword"), AnimRow("F1", "Finish", "Sword", "Finish1"), AnimRow("A2", "Normal", "Sword", "Attack2"), AnimRow("S1", "Skill", "Sword", "Skill1")],
        };
        using var scene = new AnimScene(table);
        var registry = scene.Registry;

        Assert.Equal(["A1", "A2"], registry._ClipAttackList["Sword"]);
        Assert.Equal(["F1"], registry._ClipFinishAttack["Sword"]);
        // The keys are sorted before the comparison because a dictionary promises no order; the
        // chains above are compared as they stand, since their order matters.
        Assert.Equal(["A1", "A2", "F1", "S1"], registry.animDic.Keys.Order());
        Assert.Equal("Attack2", registry.animDic["A2"].animClip?.Name);
        Assert.Equal("", registry.animDic["A2"].name);
    }

    [Fact]
    public void AClassWithoutAttackRowsIsNamedInOneWarningAndItsUnitsStandIdle()
    {
        // Every class except Zombie gets a Normal row, so Zombie is the only one that can raise
        // the warning.
        var table = new AnimStruct { dataArray = [.. Enum.GetNames<ClassAttackType>().Where(c => c != "Zombie").Select(c => AnimRow("A" + c, "Normal", c))] };
        // A finishing row does not count as an attack row: the warning must still come.
        table.dataArray = [.. table.dataArray, AnimRow("FZombie", "Finish", "Zombie")];
        using var scene = new AnimScene(table);
        var unit = scene.Unit(Vector3.Zero);
        unit.classAttack!.SetType(ClassAttackType.Zombie);

        // The full list of warnings is compared, so a second warning of any kind would fail the
        // test too.
        Assert.Equal(["The animation table has no \"Normal\" attack rows for the Zombie class: their units stand idle."],
            scene.Host.Logged.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
        Assert.Empty(unit.classAttack.GetCurAttackList());
    }

    [Fact]
    public void ARepeatedNameKeepsTheLaterRecordAndAppearsOnceForEachRowInItsChain()
    {
        var table = new AnimStruct { dataArray = [AnimRow("A1", "Normal", "Axe", "Attack1"), AnimRow("A1", "Normal", "Axe", "Attack3")] };
        using var scene = new AnimScene(table);

        // The chain gains an entry per row while the dictionary keeps one record per name, so both
        // entries lead to the later clip, Attack3.
        Assert.Equal(["A1", "A1"], scene.Registry._ClipAttackList["Axe"]);
        Assert.Equal("Attack3", scene.Registry.animDic["A1"].animClip?.Name);
    }

    [Fact]
    public void AHitEffectNamingNoEffectRowGivesARecordWithNothingToSpawn()
    {
        var table = new AnimStruct { dataArray = [AnimRow("A1", "Normal", "Sword", hit: "Missing")] };
        using var scene = new AnimScene(table, new Effect { dataArray = [EffectRow("Hit", GenShootEffectType.Center)] });
        var unit = scene.Unit(Vector3.Zero);

        var hit = scene.Registry.animDic["A1"].hitEffect;

        Assert.False(hit.HasEffect);
        // Spawning from such a record must be harmless: it returns null and plays no sound.
        Assert.Null(unit.GenAnimEffect(hit, false, false, 0f));
        Assert.Empty(scene.Audio.Played);
    }

    [Fact]
    public void AnEffectRecordTakesTheFirstRowOfItsNameWithItsTemplateNumbersAndSound()
    {
        var first = EffectRow("Hit", GenShootEffectType.EnemyPos, destroyTime: 0.6f, offset: [1f, 2f, 3f, 4f]);
        first.Delay = 0.2f;
        first.Camerashakestring = "Small";
        first.Rotate = [10f, 20f, 30f];
        // A second row of the same name with another template and position shows that the first
        // one wins, unlike animation rows, where the later record replaces the earlier.
        var effects = new Effect { dataArray = [first, EffectRow("Hit", GenShootEffectType.Origin, template: "Effect/KillBurst")] };
        using var scene = new AnimScene(effects: effects);

        var record = scene.Registry.CreateAttackAnimStructData("Hit");

        Assert.Equal(("Effect/HitSlash", GenShootEffectType.EnemyPos, "Small", 0.2f, 0.6f), (record.effect?.Name, record.genPos, record.cameraShake, record.delay, record.destroyTime));
        // The offset takes the first three of the row's four numbers, so the 4 is dropped. The
        // record's rotation is expected to be zero although the row gives 10, 20, 30.
        Assert.Equal((new Vector3(1f, 2f, 3f), Vector3.Zero, "Test"), (record.offset, record.rotate, record.audio?.Name));
    }

    // name asked for: none of these is a row's name, since the look-up is exact
    [Theory]
    [InlineData("Nothing")]
    [InlineData("hit")]
    [InlineData("")]
    public void ANameWithoutARowGivesTheEmptyRecord(string name)
    {
        using var scene = new AnimScene(effects: new Effect { dataArray = [EffectRow("Hit", GenShootEffectType.Origin)] });

        var record = scene.Registry.CreateAttackAnimStructData(name);

        Assert.Equal(EffectObject.Empty, record);
        // Spells out the empty record's values, because comparing with EffectObject.Empty alone
        // would not notice a change to Empty itself.
        Assert.Equal((null, GenShootEffectType.HandRight, 0f, (AudioClip?)null), (record.effect, record.genPos, record.destroyTime, record.audio));
    }

    [Fact]
    public void ASecondRegistryLeavesTheFirstInPlace()
    {
        using var scene = new AnimScene();

        // AnimScene has already made a registry, so this one comes second and must not take over
        // the shared instance.
        scene.Loaded.CreateObject("Second").AddComponent<AnimManager>();

        Assert.Same(scene.Registry, AnimManager.instance);
    }

    [Fact]
    public void EveryClipTemplateAndSoundTheShippedTablesNameResolves()
    {
        using var scene = new AnimScene();
        var tables = GameStartup.Data.Tables;
        scene.Registry.UseTables(tables);
        var sounds = SoundRecipes.All.Select(r => GameSounds.PathOf(r.Name)).ToHashSet();

        // Each check collects the names that fail, so a failure lists the rows to mend. A row
        // missing from the dictionary would throw at the look-up instead.
        Assert.Empty(tables.AnimStruct.dataArray.Where(r => scene.Registry.animDic[r.Name].animClip is null).Select(r => r.Name));
        Assert.Empty(tables.Effect.dataArray.Where(r => scene.Registry.CreateAttackAnimStructData(r.Name).effect is not SceneObject).Select(r => r.Name));
        // An effect row may leave its sound empty, so only rows that name one are checked against
        // the recipes' paths.
        Assert.Empty(tables.Effect.dataArray.Where(r => r.Audiosource.Length > 0 && !sounds.Contains(r.Audiosource)).Select(r => r.Audiosource));
        // The check also runs the other way: each look whose path starts with Effect/ must be
        // named by at least one effect row, so adding a look without a row fails here.
        Assert.All(EffectCatalogue.Looks.Keys.Where(p => p.StartsWith("Effect/", StringComparison.Ordinal)),
            path => Assert.Contains(tables.Effect.dataArray, r => r.Effectstring == path));
    }
}

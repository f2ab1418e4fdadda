/*
 * Checks how choosing a weapon class puts clips on the animator's attack and finish states.
 * SetType binds the class's table rows by position: Normal rows to Attack0, Attack1 and so on,
 * Finish rows to Finish0 onwards. The tests play each state and read its clip name, which shows
 * the class that bound it. A player unit starts with no attack state bound, so its tests call
 * SetType first; other units are bound when created.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.battle.anim.AnimScene;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class ClassAttackBindingTests : IDisposable
{
    // Sword: three attacks and a finish; Bow: two shots on clips of their own, so a binding shows which class it came from.
    private readonly AnimScene _scene = new(new AnimStruct
    {
        dataArray =
        [
            AnimRow("S1", "Normal", "Sword", "Attack1"), AnimRow("S2", "Normal", "Sword", "Attack2"), AnimRow("S3", "Normal", "Sword", "Attack3"),
            AnimRow("SF", "Finish", "Sword", "Finish1"), AnimRow("B1", "Normal", "Bow", "Shoot"), AnimRow("B2", "Normal", "Bow", "Skill1"),
            AnimRow("Skill", "Skill", "Bow", "Win"),
        ],
    });

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void SwitchingFromBowToSwordDropsTheExtraRangeAndRebindsEveryAttackState()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        var attack = unit.classAttack!;
        attack.SetType(ClassAttackType.Bow);
        // Read before the next SetType, which takes the bow's 25 back to 0.
        var bowRange = unit.heroAbillity!.addRange;

        attack.SetType(ClassAttackType.Sword);

        Assert.Equal((25f, 0f), (bowRange, unit.heroAbillity.addRange));
        Assert.Equal(["Attack1", "Attack2", "Attack3", "Finish1"], States(unit.anim!, "Attack0", "Attack1", "Attack2", "Finish0"));
    }

    [Fact]
    public void AClassOfThreeAttacksBindsExactlyAttack0ToAttack2()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);

        unit.classAttack!.SetType(ClassAttackType.Sword);

        string[] bound = ["Attack0", "Attack1", "Attack2", "Finish0"];
        // Each name is one past the end of its list: Sword has three Normal rows and one Finish
        // row, so indexes 3 and 1 stay unbound.
        string[] unbound = ["Attack3", "Finish1"];
        Assert.All(bound, state => Assert.True(unit.anim!.HasState(state), state));
        Assert.All(unbound, state => Assert.False(unit.anim!.HasState(state), state));
    }

    [Fact]
    public void StatesPastAShorterClassesListsKeepTheirOldClips()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        unit.classAttack!.SetType(ClassAttackType.Sword);

        unit.classAttack.SetType(ClassAttackType.Bow);

        // Bow has two Normal rows and no Finish row, so only Attack0 and Attack1 are overwritten.
        // Its Skill row, clip Win, takes no attack state, and the last two clips are still the
        // sword's.
        Assert.Equal(["Shoot", "Skill1", "Attack3", "Finish1"], States(unit.anim!, "Attack0", "Attack1", "Attack2", "Finish0"));
    }

    [Fact]
    public void AUnitOtherThanThePlayerBindsItsTemplatesClassWhenCreated()
    {
        var unit = _scene.Unit(Vector3.Zero);

        // No SetType call comes before this; the clips are those of the Sword rows.
        Assert.Equal(["Attack1", "Attack2", "Attack3"], States(unit.anim!, "Attack0", "Attack1", "Attack2"));
    }

    [Fact]
    public void AClassNoRowNamesHasEmptyListsThatTheRegistryKeeps()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        unit.classAttack!.SetType(ClassAttackType.BossGolem);

        var attacks = unit.classAttack.GetCurAttackList();
        var finishes = unit.classAttack.GetCurFinishList();

        Assert.Equal((0, 0), (attacks.Count, finishes.Count));
        // The lists handed out are the registry's own objects, not copies, so changing one would
        // change what the registry holds for the class.
        Assert.Same(attacks, _scene.Registry._ClipAttackList["BossGolem"]);
        Assert.Same(finishes, _scene.Registry._ClipFinishAttack["BossGolem"]);
        Assert.False(unit.anim!.HasState("Attack0"));
    }

    [Fact]
    public void ARecordLookUpGivesACopyOrTheEmptyRecord()
    {
        var attack = _scene.Unit(Vector3.Zero).classAttack!;

        var copy = attack.GetAttackAnim("S1");
        // Changes only the local copy; looking the record up again must still give a range of 0.
        copy.range = 99f;

        Assert.Equal(0f, attack.GetAttackAnim("S1").range);
        // An unknown name throws nothing: it gives a record whose clip is null, which a caller can
        // test for.
        Assert.Null(attack.GetAttackAnim("Nothing").animClip);
        Assert.False(attack.IsShoot());
    }

    /// <summary>
    /// Plays each state in turn and reads the clip it runs, so the animator is left in the last
    /// state named.
    /// </summary>
    private static List<string?> States(Animator animator, params string[] states) =>
        [.. states.Select(state =>
        {
            animator.Play(state);
            return animator.CurrentClip?.Name;
        })];
}

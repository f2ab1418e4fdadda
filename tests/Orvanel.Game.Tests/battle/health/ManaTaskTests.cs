/*
 * Checks the task that gives the player's hero mana over time. The first gain comes at the moment
 * of the start and the next ones a second apart, and the weapon class is looked at again on each
 * tick. The tests therefore change the class or start the task twice, run the host's clock and
 * compare the total.
 */
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.battle.health;

public sealed class ManaTaskTests : IDisposable
{
    private readonly FightScene _fight = new();

    public void Dispose() => _fight.Dispose();

    // weapon class at the start, class from 1.5 s on, mana after 2.1 s (ticks at 0, 1 and 2 s)
    [Theory]
    [InlineData(ClassAttackType.Staff, ClassAttackType.Staff, 3f)]
    [InlineData(ClassAttackType.Sword, ClassAttackType.MagicSword, 1f)]
    [InlineData(ClassAttackType.MagicSword, ClassAttackType.Bow, 2f)]
    [InlineData(ClassAttackType.Axe, ClassAttackType.Dagger, 0f)]
    public void TheHerosWeaponClassAtEachTickDecidesItsManaPoint(ClassAttackType first, ClassAttackType later, float mana)
    {
        var hero = _fight.Unit();
        var sheet = hero.heroAbillity!;
        // The maximum is far above the few points gained, so it cannot cut the result.
        sheet.maxMP = 100f;
        sheet.curMP = 0f;
        var weapon = hero.animationContol!.classAttack!;
        weapon.type = first;

        hero.GenMana();
        _fight.Host.RunFor(1.5);
        weapon.type = later;
        _fight.Host.RunFor(0.6);

        // Staff gains on all three ticks. Sword to MagicSword gains just at 2 s, MagicSword to Bow
        // at 0 and 1 s, and Axe to Dagger on none.
        Assert.Equal(mana, sheet.curMP, 4);
    }

    [Fact]
    public void OnlyThePlayerHeroGainsManaAndAStartedTaskIsNotDoubled()
    {
        var hero = _fight.Unit();
        var foe = _fight.Unit(isPlayer: false);
        foreach (var unit in new[] { hero, foe })
        {
            unit.heroAbillity!.maxMP = 100f;
            unit.heroAbillity.curMP = 0f;
            unit.animationContol!.classAttack!.type = ClassAttackType.Staff;
        }

        hero.GenMana();
        // GenHealth acts here as a second start: its immediate point and the one from GenMana make
        // 2, and the shared tick at 1 s makes 3.
        hero.GenHealth();
        foe.GenMana();
        _fight.Host.RunFor(1.1);

        // Each start gains at once, then one task ticks on: two tasks would have made it 4.
        Assert.Equal(3f, hero.heroAbillity!.curMP, 4);
        Assert.Equal(0f, foe.heroAbillity!.curMP);
    }
}

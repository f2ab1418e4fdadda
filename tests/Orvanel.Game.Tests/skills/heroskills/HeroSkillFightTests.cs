using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle.spawn;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>A first ladder battle run headless with each tribe's hero as the player's skin: its own skill shows in the fight.</summary>
public sealed class HeroSkillFightTests : IDisposable
{
    private const double Timeout = 90;

    // The attack records come from the animation tables, so the hero's blows land.
    private readonly BattleField _field = new(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(BattleField.Tables));

    public void Dispose() => _field.Dispose();

    // the player's skin, the script its tribe's skill gives it
    [Theory]
    [InlineData("NormalElf1", nameof(HeroHumanArcher))]
    [InlineData("NormalUndead1", nameof(HerpSkillPriest))]
    [InlineData("NormalUnderGround1", nameof(HeroFireGolem))]
    [InlineData("NormalOrc1", nameof(HeroFireGolem))]
    [InlineData("NormalHuman1", nameof(HumanSpear))]
    [InlineData("EpicOrc1", nameof(HeroOrcMutal))]
    [InlineData("LegendaryOrc1", nameof(HeroCata))]
    [InlineData("LegendaryElf1", nameof(HeroFireArcher))]
    [InlineData("MythUndead1", nameof(HeroUndeadDK))]
    public void ThePlayersHeroUsesItsOwnSkillInABattle(string skin, string script)
    {
        _field.Save.userDataPlayer.curSelectSkinKey = skin;
        // The hero fights on its own, as the auto battle has it: the field's hold is let go.
        AutoManager.instance!.holdHero = false;
        AutoManager.instance.moveToggle!.SetIsOnWithoutNotify(true);
        ZRGameManager.instance!.StartStageGen(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 0);
        var hero = PlayerManager.instance!.curPlayerSC!;
        var skill = hero.heroSkill;
        Assert.Equal(script, skill?.GetType().Name);

        Func<bool> shows = skill switch
        {
            HeroHumanArcher => () => BattleField.Soldiers().Any(s => s.isFrozen),
            HerpSkillPriest => () => hero.heroAbillity!.curSH > 0,
            HeroFireGolem golem => () => golem.HammersDropped > 0,
            HumanSpear spear => () => spear.isSkilling,
            SplashSkill splash => () => splash.Splashed > 0,
            HeroUndeadDK knight => () => knight.IsShielding,
            // The base script has no moment of its own: the hero fights on and fells a foe.
            HeroOrcMutal => () => BattleField.Soldiers().Any(s => s.isDying),
            _ => () => false,
        };
        _field.Host.RunUntil(shows, Timeout);

        Assert.True(shows(), $"{skin}'s {script} did not show in {Timeout} s of battle");
    }
}

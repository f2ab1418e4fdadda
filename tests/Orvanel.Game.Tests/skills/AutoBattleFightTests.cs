using Orvanel.Engine.Loop;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.debug.buffs;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.skills;

/// <summary>The ladder fought headless with every auto-battle switch on and a full skill bar: an idle player's fight.</summary>
public sealed class AutoBattleFightTests
{
    private const string ClassSkill = SkillBarShowcase.ClassSkill;

    // The sword's chosen skill: a first weapon carries none of its own.
    private const string WeaponSkill = "ClassSword0";

    // The ultimate's cooldown is a minute; two of them and the walk to the first wave.
    private const double FightSeconds = 200;

    [Fact]
    public void AutoBattleCastsEverySkillOnTheBarByItself()
    {
        using var main = new MainSceneHost("orvanel-auto-fight-");
        var casts = new List<string>();
        QuestManager.instance!.questEvent += key => casts.Add(key);
        EquipFullBar();
        foreach (var (key, _) in AutoManager.ToggleKeys)
            AutoManager.instance!.ToggleOf(key)!.IsOn = key is not ("forwardToggle" or "backDashToggle" or "dashToggle");
        var bar = ActiveManager.instance!;
        var race = RaceCard();
        var started = Time.time;
        string[] skills = [.. SkillBarShowcase.Actives, SkillBarShowcase.Ultimate, ClassSkill, race];

        // The weapon skill keeps no use time: the card being cast is looked at instead, more often than casts can follow
        // one another through the global cooldown.
        var weaponCast = false;
        while (Time.time - started < FightSeconds && !(skills.All(card => Used(bar, card, started)) && weaponCast))
        {
            main.Host.RunFor(0.5);
            weaponCast |= PlayerManager.instance!.curPlayerSC?.animationContol?.castingCard == WeaponSkill;
        }

        Assert.Equal([], skills.Where(card => !Used(bar, card, started)).ToArray());
        Assert.True(weaponCast, "the weapon skill was never cast");
        Assert.Contains("Use Active Skill", casts);
    }

    // The player's own picks, as the skill screen saves them, so each stage start equips them again.
    private static void EquipFullBar()
    {
        var save = SaveManager.instance!;
        var cards = CardManager.instance!;
        SkillBarShowcase.EquipSkills();
        cards.cardListMastery.Add(new CardInfo(ClassSkill, "ClassCard", 1));
        cards.cardListMastery.Add(new CardInfo(WeaponSkill, "WeaponBasicSelect", 1));
        OpenRaceSkill(save);
        cards.UpdateTotalCardList();
        PlayerManager.instance!.ChangeWeaponModel();
    }

    // A hero's second grade opens its race's active skill.
    private static void OpenRaceSkill(SaveManager save)
    {
        var heroes = save.heroSaveDataDB;
        var skin = save.userDataPlayer.curSelectSkinKey;
        var at = heroes.FindIndex(hero => hero.unitStringKey == skin);
        Assert.True(at >= 0, $"no record of the hero {skin}");
        heroes[at] = heroes[at] with { enhanceGrade = 2 };
        LegionManager.instance!.SetCurCardList();
    }

    private static string RaceCard()
    {
        Assert.True(CardManager.instance!.SetCurCardDataSkillRace(out var race), "the hero has no race skill");
        return race.cardName;
    }

    private static bool Used(ActiveManager bar, string card, double since) =>
        bar.skillUseTimeDic.TryGetValue(card, out var at) && at > since;
}

using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills;

namespace Orvanel.Game.debug.buffs;

/// <summary>Fills the skill bar for the showcase: every slot open, three active skills, an ultimate and a class skill, each part-way through its cooldown.</summary>
public static class SkillBarShowcase
{
    /// <summary>The three active skills the showcase equips, one per slot.</summary>
    public static readonly string[] Actives = ["PCE11", "PCL12", "PCE13"];

    public const string Ultimate = "PCE19";
    public const string ClassSkill = "WarriorSwordBlood2";

    /// <summary>Equips the cards, rebuilds the bar and spends some of each cooldown, so the sweeps stand at different places.</summary>
    public static void Fill(HeroStateControl hero)
    {
        if (!SaveManager.instance.IsAlive() || !CardManager.instance.IsAlive() || !ActiveManager.instance.IsAlive())
            return;
        EquipSkills();
        var cards = CardManager.instance!;
        cards.curCardDic[ClassSkill] = new CardInfo(ClassSkill, "ClassCard", 1);
        var bar = ActiveManager.instance!;
        bar.InitBtn();
        // The first slot is ready; the others were just used, so they sweep for a while yet.
        var now = Time.time;
        bar.skillUseTimeDic[Actives[0]] = now - 100f;
        bar.skillUseTimeDic[Actives[1]] = now;
        bar.skillUseTimeDic[Actives[2]] = now;
        bar.skillUseTimeDic[Ultimate] = now - 20f;
        bar.skillUseTimeDic[ClassSkill] = now;
        hero.Potion();
    }

    /// <summary>Opens every slot and equips <see cref="Actives"/> and <see cref="Ultimate"/> as the skill screen saves them, so each stage start equips them again.</summary>
    public static void EquipSkills()
    {
        var save = SaveManager.instance!;
        save.userDataPlayer.userLv = 50;
        var saved = save.equippedInfo;
        saved.skillCardList = [.. Actives.Append(Ultimate).Select(name => new CardInfo(name, "PlayerCard", 3))];
        saved.equipedActiveList = [.. Actives];
        saved.equipedUltimateList = [Ultimate];
        CardManager.instance!.SetCurCardDataSkill();
    }
}

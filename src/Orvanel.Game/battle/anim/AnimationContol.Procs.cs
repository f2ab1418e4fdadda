using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.anim;

// The card procs of the player's blows, in their fixed order; the procs decide themselves whether the card is owned.
// Other units' blows run none: an enemy's double strike must not pay the hero's mana.
public partial class AnimationContol
{
    private static readonly string[] CounterCards = ["DGWM4", "ClassMagicSword1_8", "ClassMagicSword0_8", "PCE1", "ClassDagger1_6", "ClassBow1_6", "ClassBow1_7"];
    private static readonly string[] FinishCounterCards = ["DGWM4", "ClassMagicSword1_8", "ClassDagger1_6", "ClassBow1_6", "ClassBow1_7", "ClassMagicSword0_8", "PCE1"];
    private static readonly string[] HitManaCards = ["DGWM0", "BWWM0", "TH6"];
    private static readonly string[] FinishManaCards = ["SWWM1", "AXWM1"];
    private static readonly string[] SpeedCards = ["ClassAxe1_2", "ClassSword0_2", "ClassSword1_2"];
    private static readonly string[] FinishManaGenCards = ["ClassAxe1_0", "ClassAxe0_1", "ClassSword0_0", "ClassSword1_0"];
    private static readonly string[] StackCards = ["ClassAxe1_7", "ClassSword1_8", "ClassBow0_4"];
    private static readonly string[] HitBurnCards = ["MSWM2", "SFWM2", "ClassMagicSword0_4", "ClassStaff1_5", "ClassDagger1_0"];
    private static readonly string[] FinishBurnCards = ["MSWM2", "SFWM2", "ClassMagicSword0_4", "ClassStaff1_5", "ClassDagger0_0"];
    private static readonly string[] FinishEffects = ["PCLF3", "PCD0", "PHI1_2", "SKY1_2", "SKY2_1"];
    private static readonly string[] HitChargeCards =
        ["RogueAssasin2", "RogueCombat1", "MSKnight2", "MSDeath2", "WarriorSwordArm4", "BowMulty4", "RogueCombat5", "MSDeath4", "WarriorSwordArm0", "RogueCombat3"];
    private static readonly string[] FinishChargeCards =
        ["MageFire2", "WarriorAxeMagic4", "MSKnight1", "RogueAssasin2", "MSKnight2", "MSDeath2", "MSDeath1", "MSDeath4", "WarriorSwordArm0", "RogueCombat3"];
    private static readonly string[] ThunderCards = ["MSDeath2", "WarriorSwordArm4", "BowMulty4", "RogueCombat5"];

    /// <summary>The procs of a normal blow, an extra strike that is not a finish, and a card's light arrow.</summary>
    public void OnHit()
    {
        if (!IsPlayer || heroBuffAbillity is not { } cards)
            return;
        foreach (var card in CounterCards)
            cards.AddAttackDmg(card);
        cards.BarriorNone("TH3");
        foreach (var card in HitManaCards)
            cards.AddMana(card);
        foreach (var card in SpeedCards)
            cards.AddStatsBuff(card, 0f);
        foreach (var card in StackCards)
            cards.NormalAttackAddDmg(card);
        foreach (var card in HitBurnCards)
            cards.FinishFire(card, hitTarget);
        cards.GenSkillEffect("PCL2");
        AddClassCharges(HitChargeCards);
        cards.SetDebuff("HealBan", hitTarget);
        cards.SetDebuff("Slow", hitTarget);
        ThunderRoll(ThunderCards.Length);
        if (cards.Thunder())
            cards.GenSkillEffect("PCE6");
        if (stateControl?.buffManager is { } buffs && buffs.GetCountBuffCount("ClassAxe0") > 0)
        {
            buffs.GetValueBuffAndUse("ClassAxe0", 1);
            cards.GenSkillEffect("ClassAxe0");
        }
        QuestManager.Send(QuestKeys.BasicAttack);
    }

    /// <summary>The procs of a finishing blow and of its extra strikes.</summary>
    /// <remarks>The blow's camera shake and stone jolt are the damage intake's, so they are not repeated here.</remarks>
    public void OnHitFinish()
    {
        if (!IsPlayer)
            return;
        FinishMana(ClassAttackType.Axe);
        FinishMana(ClassAttackType.Sword);
        QuestManager.Send(QuestKeys.FinishBlow);
        if (heroBuffAbillity is not { } cards)
            return;
        foreach (var card in FinishManaCards)
            cards.AddMana(card);
        foreach (var card in FinishCounterCards)
            cards.AddAttackDmg(card);
        foreach (var card in FinishManaGenCards)
            cards.AddStatsBuff(card, 0f);
        cards.GetMana("TH1");
        foreach (var card in SpeedCards)
            cards.AddStatsBuff(card, 0f);
        foreach (var card in StackCards)
            cards.NormalAttackAddDmg(card);
        foreach (var card in FinishBurnCards)
            cards.FinishFire(card, hitTarget);
        foreach (var effect in FinishEffects)
            cards.GenSkillEffect(effect);
        AddClassCharges(FinishChargeCards);
        ThunderRoll(ThunderCards.Length);
        if (cards.Thunder())
            cards.GenSkillEffect("PCE6");
    }

    /// <summary>The procs at the start of every skill strike.</summary>
    public void OnSkillHit()
    {
        if (!IsPlayer || heroBuffAbillity is not { } cards)
            return;
        AddClassCharges(HitChargeCards);
        cards.GenSkillEffect("SKY1_3");
        ThunderRoll(1);
        if (cards.Thunder())
            cards.GenSkillEffect("PCE6");
    }

    // Every blow of these class cards earns the bar's class skill a charge; the bar keeps only its own card's.
    private static void AddClassCharges(string[] cards)
    {
        if (!ActiveManager.instance.IsAlive())
            return;
        foreach (var card in cards)
            ActiveManager.instance!.AddClassCount(card, 1, false);
    }

    // When the TunderPer roll comes up, the first `count` lightning cards strike.
    private void ThunderRoll(int count)
    {
        if (heroBuffAbillity is not { } cards || heroAbillity is not { } sheet)
            return;
        var chance = sheet.stateCalulated.GetValue(UnitStatsType.TunderPer);
        if (chance <= 0f || chance <= (sheet.random ?? Application.Random).Range(0, 100))
            return;
        for (var i = 0; i < count; i++)
            cards.GenSkillEffect(ThunderCards[i]);
    }

    // A finishing blow's extra mana for the heavy weapons; only the class the hero fights with takes it.
    private static void FinishMana(ClassAttackType type)
    {
        if (PlayerManager.instance.IsAlive() && PlayerManager.instance!.AddMana(-3f, type) && core.PlayerInfoUpdater.instance.IsAlive())
            core.PlayerInfoUpdater.instance!.UpdateState();
    }
}

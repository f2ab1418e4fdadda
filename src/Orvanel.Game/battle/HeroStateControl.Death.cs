using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

// A unit's fall: its bar goes, it is pushed back and falls, rolls the mode's drops, tells the battle, and goes after the mode's delay.
public sealed partial class HeroStateControl
{
    /// <summary>What the unit drops, rolled as it dies and paid with its kill; never reset.</summary>
    public int isRuby;

    public int isDia;
    public int isChest;
    public int isPotion;
    public int isRandomChest;
    public int isSkill;
    public int isContact;

    // Whose blow felled the unit, told with its fall; null when it fell without one.
    private HeroStateControl? _killer;

    /// <summary>The death routine; the caller starts it as a task on this unit.</summary>
    public IEnumerable<Wait> Die()
    {
        var cleared = DeathSteps();
        yield return Wait.Seconds(cleared ? 0f : 0.1f);
    }

    /// <summary>The unit dies at once, without a hit: the stage's kill-all.</summary>
    /// <remarks>It is marked dying like any fallen unit, so that no blow in the frames before it goes can kill it, and pay it, twice.</remarks>
    public void DieDirect()
    {
        if (isDying)
            return;
        Fall();
        StartTask(Die());
    }

    /// <summary>Cards of the player's that strike when the hero kills a frozen foe, fired in this order.</summary>
    public static readonly string[] FrozenKillCards = ["MageFrost1", "MSDeath0", "WarriorSwordBlood5", "WarriorAxeMagic1"];

    /// <summary>The kill procs of a frozen victim of the player's hero.</summary>
    public void AfterDie(AttackInfo info)
    {
        if (!isFrozen || info.srcUnit is not { isPlayer: true } killer || killer.heroBuffAbillity is not { } cards || !CardManager.instance.IsAlive())
            return;
        foreach (var card in FrozenKillCards)
        {
            if (CardManager.instance!.GetEquipedCardDataByWay(card).value > 0f)
                cards.GenSkillEffect(card);
        }
    }

    // The damage intake's lethal step.
    private void StartDying(AttackInfo info, BigInteger total)
    {
        _killer = info.srcUnit;
        Fall();
        DeathBursts();
        ShakeBattleCamera(view.TargetCamera_Platform.CameraShakeType.Weak);
        AfterDie(info);
        StartTask(Die());
        OnEventDie?.Invoke(total);
    }

    // Out of the fight for everyone at once: its bar is freed and its group goes once none of it stands.
    private void Fall()
    {
        isDying = true;
        overLay?.UpdateHP(0f);
        if (!isPlayer)
            ReleaseGroupWhenFallen();
    }

    // Answers whether this death cleared the stage.
    private bool DeathSteps()
    {
        overLay?.Hide();
        overLay = null;
        dieStartTime = Time.time;
        if (!isPlayer)
            animationContol?.Knockback(1f, 5f, true);
        animationContol?.Die();
        var hasFall = animationContol?.die is not null;
        var mode = CurrentBattleMode;
        if (mode.RemainSeconds is not { } remains)
            return false;
        mode.RollDrops(this);
        GenRewardEffect();
        if (isPlayer)
            return LoseUnlessLegion(hasFall);
        // The removal is only queued, for the frame's end or the mode's delay, so the hearers below still find the unit as it fell.
        SceneObjects.Destroy(SceneObject, hasFall ? remains : 0f);
        var fell = new UnitFell(this, _killer, mode);
        BattleEvents.UnitFell.Raise(fell);
        return fell.ClearedStage;
    }

    private bool Lose()
    {
        BattleEvents.HeroFell.Raise(new HeroFell(this));
        animationContol?.DiePlayer();
        return false;
    }

    // Every soldier may die within the group's linger: the group goes as soon as none is left standing, not only with its last child.
    private void ReleaseGroupWhenFallen()
    {
        if (SceneObject.Parent is not { } group || group.GetComponent<UnitSet>() is not { } set)
            return;
        foreach (var soldier in group.Children)
        {
            if (soldier.GetComponent<HeroStateControl>() is { isDying: false })
                return;
        }
        if (LegionManager.instance.IsAlive() && LegionManager.instance!.curRocateHeroEnemy.TryGetValue(set.unitIdx, out var placed) && ReferenceEquals(placed, group))
            LegionManager.instance.curRocateHeroEnemy.Remove(set.unitIdx);
        SceneObjects.Destroy(group, GroupLingerSeconds);
    }
}

using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

// A unit's fall: its bar goes, it is pushed back and falls, pays what the mode pays, and goes after the mode's delay.
public sealed partial class HeroStateControl
{
    /// <summary>How long a fallen unit stays on the field, by mode, when it has a fall to play.</summary>
    public const float SingleRemainSeconds = 6f;

    public const float BossRemainSeconds = 10f;
    public const float DungeonRemainSeconds = 5f;

    /// <summary>What the unit drops, rolled as it dies and paid with its kill; never reset.</summary>
    public int isRuby;

    public int isDia;
    public int isChest;
    public int isPotion;
    public int isRandomChest;
    public int isSkill;
    public int isContact;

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
        switch (CurrentMode)
        {
            case GAME_MODE.GAME_STATE_SINGLE:
                RollSingleStageDrops();
                GenRewardEffect();
                if (isPlayer)
                    return LoseUnlessLegion(hasFall);
                PayKill();
                SceneObjects.Destroy(SceneObject, hasFall ? SingleRemainSeconds : 0f);
                CountKill();
                return ClearCheck();
            case GAME_MODE.GAME_STATE_BOSS or GAME_MODE.GAME_STATE_RAID:
                RollPotion();
                GenRewardEffect();
                if (isPlayer)
                    return LoseUnlessLegion(hasFall);
                SceneObjects.Destroy(SceneObject, hasFall ? BossRemainSeconds : 0f);
                return ClearCheck();
            case GAME_MODE.GAME_STATE_DUNGEON:
                RollPotion();
                GenRewardEffect();
                if (isPlayer)
                    return LoseUnlessLegion(hasFall);
                if (DungeonModeManager.instance.IsAlive())
                    DungeonModeManager.instance!.AfterKill(isBigBoss, isBig && !isBigBoss);
                SceneObjects.Destroy(SceneObject, hasFall ? DungeonRemainSeconds : 0f);
                return ClearCheck();
            default:
                return false;
        }
    }

    private void PayKill()
    {
        if (RewardManager.instance.IsAlive())
            RewardManager.instance!.GetEnemyKillReward(GetCurAddStage(), isRuby, isDia, isChest, isSkill, isContact, isBig, enemyType);
        if (StageManager.instance.IsAlive())
            StageManager.instance!.AddBossPoint();
    }

    private static void CountKill()
    {
        if (SaveManager.instance is { } save)
        {
            save.AddMission(MissionNumber.KillEnemy, 1);
            save.AddMission(MissionNumber.KillEnemy2, 1);
        }
        QuestManager.Send("Kill Enemy");
    }

    private bool Lose()
    {
        if (instance.IsAlive())
            instance!.PopUpPlayerLosePanel();
        animationContol?.DiePlayer();
        return false;
    }

    // The stage boss's fall (the mode boss's in boss and raid battles) wins: every other enemy falls with it.
    private bool ClearCheck()
    {
        if (!StageManager.instance.IsAlive() || !StageManager.instance!.CheckClearStage(this))
            return false;
        StageManager.instance.DieAllEnemy();
        if (instance.IsAlive())
            instance!.PopUpPlayerWinPanel();
        if (PlayerManager.instance.IsAlive() && PlayerManager.instance!.curPlayerSC is { } hero)
            hero.animationContol?.WinPlayer();
        return true;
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

using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

public sealed partial class StageManager
{
    /// <summary>The preference that keeps the ladder on the stage just won.</summary>
    public const string RepeatStageKey = "repeatStage";

    /// <summary>Whether the death of <paramref name="unit"/> ends the battle as a win.</summary>
    public bool CheckClearStage(HeroStateControl unit) => CurrentBattleMode.CheckClearStage(isBossGen, unit);

    /// <summary>Every enemy still standing falls at once.</summary>
    public void DieAllEnemy()
    {
        foreach (var group in LegionManager.instance!.curRocateHeroEnemy.Values.ToList())
        {
            if (!group.IsAlive())
                continue;
            foreach (var soldier in group.Children.ToList())
                soldier.GetComponent<HeroStateControl>()?.DieDirect();
        }
    }

    /// <summary>The step after a result: the ladder moves on after a win (or stays, with the repeat toggle), stays after a loss, and the next battle starts.</summary>
    /// <remarks>Every result returns to the ladder: after a boss, raid or dungeon battle it resumes at the saved stage.</remarks>
    public void AfterStageClear(bool isClear, int addStageBefore, int addStageAfter) =>
        CurrentBattleMode.AfterStageClear(isClear, addStageBefore, addStageAfter);

    /// <summary>The ladder's step after a result: a win moves the saved stage on and grants the pending reward.</summary>
    internal static void AfterLadderResult(bool isClear, int addStageBefore, int addStageAfter)
    {
        var p = SaveManager.instance!.userDataPlayer;
        if (!isClear)
        {
            p.curStage = Math.Max(p.curStage, 0);
            return;
        }
        p.curStage += addStageBefore + 1;
        SetMaxStage(addStageBefore);
        if (IsRepeat && addStageAfter < 1)
            p.curStage--;
        GrantPending();
    }

    /// <summary>Grants the pending reward of the result.</summary>
    internal static void GrantPending()
    {
        RewardManager.instance!.GetReward(false);
    }

    /// <summary>A result panel's button: the after-result step at once, with no stages skipped in the next battle.</summary>
    public void AfterStageClearForce(bool isClear) => AfterStageClearForceBy(isClear, 0);

    /// <summary>The win panel's "+5" button: the after-result step at once, and the next battle 5 stages further on.</summary>
    public void AfterStageClearForce5(bool isClear) => AfterStageClearForceBy(isClear, 5);

    /// <summary>The win panel's "+10" button.</summary>
    public void AfterStageClearForce10(bool isClear) => AfterStageClearForceBy(isClear, 10);

    /// <summary>The win panel's "+50" button.</summary>
    public void AfterStageClearForce50(bool isClear) => AfterStageClearForceBy(isClear, 50);

    // The panel is still waiting, so the step starts the next battle; that battle's start ends the countdown unheard.
    private void AfterStageClearForceBy(bool isClear, int addStageAfter)
    {
        var game = ZRGameManager.instance!;
        game.isOpenPanel = true;
        AfterStageClear(isClear, game.tempAddStage, addStageAfter);
    }

    private static void SetMaxStage(int addStageBefore)
    {
        var p = SaveManager.instance!.userDataPlayer;
        if (p.maxStage < p.curStage)
        {
            p.maxStage = p.curStage;
            for (var i = 0; i < 1 + Math.Max(addStageBefore, 0); i++)
                QuestManager.Send(QuestKeys.MaxStageClear);
            online.AnalyticsManager.Report(a => a.LogStage(p.maxStage));
        }
        if (p.ladderStage < p.maxStage)
            p.ladderStage = p.maxStage;
    }
}

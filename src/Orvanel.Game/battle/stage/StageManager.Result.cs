using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

public sealed partial class StageManager
{
    /// <summary>The preference that keeps the ladder on the stage just won.</summary>
    public const string RepeatStageKey = "repeatStage";

    /// <summary>Whether the death of <paramref name="unit"/> ends the battle as a win.</summary>
    public bool CheckClearStage(HeroStateControl unit) => CurrentMode switch
    {
        GAME_MODE.GAME_STATE_SINGLE => isBossGen && unit.enemyType == EnemyType.STAGEBOSS,
        GAME_MODE.GAME_STATE_BOSS or GAME_MODE.GAME_STATE_RAID => isBossGen && unit.isBigBoss,
        _ => false,
    };

    /// <summary>Every enemy still standing falls at once.</summary>
    public void DieAllEnemy()
    {
        if (!LegionManager.instance.IsAlive())
            return;
        foreach (var group in LegionManager.instance!.curRocateHeroEnemy.Values.ToList())
        {
            if (!group.IsAlive())
                continue;
            foreach (var soldier in group.Children.ToList())
                soldier.GetComponent<HeroStateControl>()?.DieDirect();
        }
    }

    /// <summary>The step after a result: the ladder moves on after a win (or stays, with the repeat toggle), stays after a loss, and the next battle starts.</summary>
    public void AfterStageClear(bool isClear, int addStageBefore, int addStageAfter)
    {
        if (CurrentMode == GAME_MODE.GAME_STATE_SINGLE && SaveManager.instance.IsAlive())
        {
            var p = SaveManager.instance!.userDataPlayer;
            if (!isClear)
            {
                p.curStage = Math.Max(p.curStage, 0);
            }
            else
            {
                p.curStage += addStageBefore + 1;
                SetMaxStage(addStageBefore);
                if (IsRepeat && addStageAfter < 1)
                    p.curStage--;
                if (RewardManager.instance.IsAlive())
                    RewardManager.instance!.GetReward(false);
            }
        }
        if (instance.IsAlive() && ZRGameManager.instance is { isOpenPanel: true } game)
            game.StartStageGen(GAME_MODE.GAME_STATE_SINGLE, addStageAfter);
    }

    private static void SetMaxStage(int addStageBefore)
    {
        var p = SaveManager.instance!.userDataPlayer;
        if (p.maxStage < p.curStage)
        {
            p.maxStage = p.curStage;
            for (var i = 0; i < 1 + Math.Max(addStageBefore, 0); i++)
                QuestManager.Send("Max Stage Clear");
        }
        if (p.ladderStage < p.maxStage)
            p.ladderStage = p.maxStage;
    }
}

using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The boss mode: the chosen boss's level goes up with each win.</summary>
public sealed class BossFightMode(GAME_MODE id) : BossBattleMode(id, isRaid: false)
{
    protected override string ClearQuest => QuestKeys.BossModeClear;

    // The card says what the boss page says of the boss.
    public override string BossCardTerm => ui.panels.PanelBoss.BossFallbackTerm;

    protected override void StartSpawner(SpawnManager spawner, BossModeManager bosses) => spawner.StartBossModeGen(bosses.curBossIdx, bosses.curBossName);

    protected override string BattleName(BossModeManager bosses) => $"boss {bosses.curBossName}";

    protected override string FellIn(BossModeManager bosses) => $"to boss {bosses.curBossName}";

    public override void SaveWin(ZRGameManager game, SaveManager save)
    {
        var player = save.userDataPlayer;
        // The boss's own place in the level list, not the level fought: a boss at level 3 is not boss 4.
        if (BossModeManager.instance.IsAlive())
        {
            var bosses = BossModeManager.instance!;
            if ((uint)bosses.bossIdx < (uint)player.curBossModeListLv.Count)
                player.curBossModeListLv[bosses.bossIdx]++;
            bosses.MakeBossList(bosses.curBossName);
        }
        online.AnalyticsManager.Report(a => a.LogBoss(player.curBossModeLv));
        save.SaveServer(save.SAVEAFTERSTAGE);
    }
}

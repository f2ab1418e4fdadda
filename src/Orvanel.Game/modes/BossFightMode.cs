using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The boss mode: the chosen boss's level goes up with each win.</summary>
public sealed class BossFightMode(GAME_MODE id) : BossBattleMode(id, isRaid: false)
{
    protected override string ClearQuest => QuestKeys.BossModeClear;

    protected override void StartSpawner(SpawnManager spawner, BossModeManager bosses) => spawner.StartBossModeGen(bosses.curBossIdx, bosses.curBossName);

    protected override string BattleName(BossModeManager bosses) => $"boss {bosses.curBossName}";

    public override void SaveWin(ZRGameManager game, SaveManager save)
    {
        var player = save.userDataPlayer;
        var boss = ChosenBoss();
        if ((uint)boss < (uint)player.curBossModeListLv.Count)
            player.curBossModeListLv[boss]++;
        online.AnalyticsManager.Report(a => a.LogBoss(player.curBossModeLv));
        save.SaveServer(save.SAVEAFTERSTAGE);
    }
}

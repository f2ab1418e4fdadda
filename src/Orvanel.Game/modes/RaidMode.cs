using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The raid: one raid level for all bosses, raised with each win.</summary>
public sealed class RaidMode(GAME_MODE id) : BossBattleMode(id, isRaid: true)
{
    protected override string ClearQuest => "Raid Mode Clear";

    public override string BossBannerTerm => "ModeRaid";

    public override void StartEnemies()
    {
        if (!SpawnManager.instance.IsAlive() || !BossModeManager.instance.IsAlive())
        {
            base.StartEnemies();
            return;
        }
        var bosses = BossModeManager.instance!;
        SpawnManager.instance!.StartRaidModeGen(bosses.curBossIdx, bosses.curBossName);
        Log.Info($"Battle started: raid on {bosses.curBossName}, level {bosses.curBossIdx + 1}.");
    }

    public override void SaveWin(ZRGameManager game, SaveManager save)
    {
        var player = save.userDataPlayer;
        player.curRaidModeLv++;
        online.AnalyticsManager.Report(a => a.LogRaid(player.curRaidModeLv));
        save.SaveServer(save.SAVEAFTERSTAGE);
    }
}

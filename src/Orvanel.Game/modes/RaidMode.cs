using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The raid: one raid level for all bosses, raised with each win.</summary>
public sealed class RaidMode(GAME_MODE id) : BossBattleMode(id, isRaid: true)
{
    protected override string ClearQuest => QuestKeys.RaidModeClear;

    public override string BossBannerTerm => "ModeRaid";

    // The card says what the raid page says of the boss.
    public override string BossCardTerm => ui.panels.PanelBoss.RaidFallbackTerm;

    protected override void StartSpawner(SpawnManager spawner, BossModeManager bosses) => spawner.StartRaidModeGen(bosses.curBossIdx, bosses.curBossName);

    protected override string BattleName(BossModeManager bosses) => $"raid on {bosses.curBossName}";

    protected override string FellIn(BossModeManager bosses) => $"in the raid on {bosses.curBossName}";

    public override void SaveWin(ZRGameManager game, SaveManager save)
    {
        var player = save.userDataPlayer;
        player.curRaidModeLv++;
        online.AnalyticsManager.Report(a => a.LogRaid(player.curRaidModeLv));
        save.SaveServer(save.SAVEAFTERSTAGE);
    }
}

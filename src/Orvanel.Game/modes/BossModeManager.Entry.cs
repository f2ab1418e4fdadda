using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.modes;

// Where the mode panel starts a fight: the mode is chosen, the fight set up, the stage named, then the battle begins.
public sealed partial class BossModeManager
{
    /// <summary>The raid boss of the player's raid level, null when the units hold none.</summary>
    public static string? CurrentRaidBoss() =>
        SaveManager.instance is { } save ? BossRoster.RaidBoss(SpawnManager.RaidModeKeys(), save.userDataPlayer.curRaidModeLv) : null;

    /// <summary>Starts the fight against the boss in roster slot <paramref name="slot"/> (0 or 1) at that boss's level.</summary>
    /// <returns>False, with a warning, when there is no roster to fight from or the slot holds no boss.</returns>
    public bool StartBossFight(int slot)
    {
        if (SaveManager.instance is not { } save || !MakeRosterReady(save.userDataPlayer))
            return false;
        var player = save.userDataPlayer;
        if ((uint)slot >= (uint)player.curBossModeList.Count)
        {
            Log.Warning($"The boss roster has no slot {slot}.");
            return false;
        }
        var key = player.curBossModeList[slot];
        var number = BossRoster.BossNumber(key) ?? 0;
        var lv = (uint)(number - 1) < (uint)player.curBossModeListLv.Count ? player.curBossModeListLv[number - 1] : 0;
        return Enter(BossPanelSelect.Boss, BattleModes.Boss, () => InitStage(lv, key));
    }

    /// <summary>Starts the raid on the raid boss of the player's raid level.</summary>
    /// <returns>False, with a warning, when the units hold no raid boss.</returns>
    public bool StartRaid()
    {
        if (SaveManager.instance is not { } save || CurrentRaidBoss() is not { } key)
        {
            Log.Warning("The units hold no raid boss; the raid cannot be offered.");
            return false;
        }
        var lv = save.userDataPlayer.curRaidModeLv;
        return Enter(BossPanelSelect.Raid, BattleModes.Raid, () => InitStageRaid(lv, key));
    }

    private bool MakeRosterReady(SaveManager.UserDataPlayer player) =>
        player.curBossModeList is { Count: BossRoster.Size } || MakeBossList("");

    private bool Enter(BossPanelSelect select, BossBattleMode mode, Action setUp)
    {
        if (ZRGameManager.instance is not { } game)
            return false;
        curSelect = select;
        game.EnterMode(mode, setUp);
        return true;
    }
}

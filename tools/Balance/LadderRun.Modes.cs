using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;
using Orvanel.Game.ui.shell;

namespace Orvanel.Tools.Balance;

// The modes' turn: after every tenth ladder stage the player opens the mode panel, fights the boss of the lower level,
// then the raid, then a dungeon run, and goes back to the ladder. Each entry comes while the last result still counts down, as a player taps
// the panel at once: the entry settles that result, so the ladder's win and the boss's reward are each paid once there.
internal sealed partial class LadderRun
{
    /// <summary>Ladder stages between two turns in the modes.</summary>
    public const int ModesEvery = 10;

    private readonly List<ModeFight> _fights = [];
    private ModeFight? _awaitingPay;
    private ModePay _heldAtEntry;

    /// <summary>Whether the player takes a turn in the boss modes every <see cref="ModesEvery"/> stages.</summary>
    public bool Modes { get; init; }

    /// <summary>The boss and raid fights so far, in the order fought.</summary>
    public IReadOnlyList<ModeFight> Fights => _fights;

    /// <summary>Game time spent in the modes, their countdowns included.</summary>
    public double ModeSeconds { get; private set; }

    /// <summary>The player level that opens the home bar's button of the mode panel.</summary>
    public static int ModesLevel => HomeMenuBar.Entries.First(e => e.Panel == PanelEnum.PanelDungeon).LockLv;

    // Null when the turn went through, or why the run stops.
    private string? PlayModes(int stage)
    {
        if (SaveManager.instance!.userDataPlayer.userLv < ModesLevel || BossModeManager.instance is not { } bosses)
            return null;
        var started = Seconds;
        // The panel draws the roster before showing it.
        bosses.MakeBossList("");
        var why = Fight(stage, raid: false, () => bosses.StartBossFight(EasierSlot()))
            ?? Fight(stage, raid: true, bosses.StartRaid)
            ?? Dungeon(stage);
        ModeSeconds += Seconds - started;
        Spend();
        return why;
    }

    private string? Fight(int stage, bool raid, Func<bool> enter)
    {
        var bosses = BossModeManager.instance!;
        (_, _) = (_watcher.Take(), _watcher.TakeMode());
        var entered = enter();
        CloseLastFight();
        _heldAtEntry = ModePay.Held();
        var kind = raid ? "raid" : "boss fight";
        if (!entered)
        {
            _fights.Add(new ModeFight(stage, raid, "", 0, null, 0, default));
            return null;
        }
        var (boss, level, started) = (bosses.curBossName, bosses.curBossIdx + 1, Seconds);
        if (RunUntil(_watcher.TakeMode) is not { } won)
            return $"stuck: the {kind} on {boss} at level {level} had no result after {BattleTimeoutSeconds} s of game time.";
        var pay = won ? ModePay.Of(RewardManager.instance!.curRewardInfo) : default;
        var fight = new ModeFight(stage, raid, boss, level, won, Seconds - started, pay);
        _fights.Add(fight);
        if (won)
            _awaitingPay = fight;
        return null;
    }

    // A win waits for its pay until the next battle begins: the raid's entry, or the ladder's return.
    private void CloseLastFight()
    {
        if (_awaitingPay is { } fight)
            fight.Granted = fight.Pay.GrantedIn(ModePay.Held() - _heldAtEntry);
        _awaitingPay = null;
    }

    // A player takes on the weaker of the two bosses first.
    private static int EasierSlot()
    {
        var player = SaveManager.instance!.userDataPlayer;
        var levels = player.curBossModeList.Select(key => BossRoster.BossNumber(key) is { } n && n >= 1 && n <= player.curBossModeListLv.Count ? player.curBossModeListLv[n - 1] : 0).ToList();
        return levels.Count == 0 ? 0 : levels.IndexOf(levels.Min());
    }
}

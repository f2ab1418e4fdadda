using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.modes;

namespace Orvanel.Tools.Balance;

// The dungeon closes the modes' turn: a run at the highest open level, fought to the final boss or the hero's fall and
// left the way its panels leave it. The player takes each pick's leftmost offer, goes on after the king boss, and opens
// the end panel's chest before going back.
internal sealed partial class LadderRun
{
    /// <summary>Game time one dungeon run may take before the run calls it stuck: nine bosses and the picks between them.</summary>
    public const double DungeonTimeoutSeconds = 1800;

    private readonly List<DungeonTrip> _trips = [];

    /// <summary>The dungeon runs so far, in the order fought.</summary>
    public IReadOnlyList<DungeonTrip> Trips => _trips;

    private string? Dungeon(int stage)
    {
        if (DungeonModeManager.instance is not { } dungeon)
        {
            BackFromRefusal();
            return null;
        }
        var player = SaveManager.instance!.userDataPlayer;
        var level = player.dungeonStage;
        var (end, kingDown, kingsPassed) = ((DungeonStep?)null, false, 0);
        void Heard(DungeonStep step)
        {
            if (step is DungeonStep.Won or DungeonStep.Lost)
                end ??= step;
            else if (step == DungeonStep.ClearPanel)
                kingDown = true;
        }
        dungeon.runChanged += Heard;
        try
        {
            if (!dungeon.StartDungeon(level))
            {
                _trips.Add(new DungeonTrip(stage, level + 1, null, 0, 0, 0, 0, null, true));
                BackFromRefusal();
                return null;
            }
            // The entry settles the raid's countdown, which pays the raid.
            CloseLastFight();
            var started = Seconds;
            var result = RunUntil(() =>
            {
                if (kingDown)
                {
                    (kingDown, kingsPassed) = (false, kingsPassed + 1);
                    dungeon.CloseAndNext();
                }
                TakeLeftmostOffer(dungeon);
                return end;
            }, DungeonTimeoutSeconds);
            if (result is not { } step)
                return $"stuck: the dungeon run at level {level + 1} had no result after {DungeonTimeoutSeconds} s of game time.";
            var won = step == DungeonStep.Won;
            var run = dungeon.run;
            // The king's row and the row passed after it each count once, the final boss not at all.
            var bosses = run.curBossKillCount - kingsPassed + (won ? 1 : 0);
            var (expBefore, chestPoints) = (player.heroExp, run.curRewardChest);
            // The end panel's chest first, then the way back, which starts the ladder's battle at once.
            var endItem = EndItem(dungeon.MakeCurrentEquipIcon());
            dungeon.BackToLadder();
            _trips.Add(new DungeonTrip(stage, level + 1, won, bosses, Seconds - started, run.GrantedExp, chestPoints, endItem,
                player.heroExp - expBefore == run.GrantedExp));
            return null;
        }
        finally
        {
            dungeon.runChanged -= Heard;
        }
    }

    // A refused entry leaves the raid's countdown running: the ladder comes back as it ends, and pays the raid.
    private void BackFromRefusal()
    {
        RunUntilNextBattle();
        CloseLastFight();
    }

    private static string? EndItem(string? key) =>
        key is not null && ItemManager.instance is { } items && items.GetItem(key) is { } item ? $"{item.itemGrade} {item.itemSlotType}" : null;

    private static void TakeLeftmostOffer(DungeonModeManager dungeon)
    {
        if (dungeon.run.openPick is not null && CardManager.instance is { OfferSlots: [var first, ..] })
            first.SelectCardDungeon();
    }
}

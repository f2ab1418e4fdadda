using Orvanel.Game.data;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class SaveRepair
{
    // A roster naming a boss the unit table lacks, or one boss twice, could be fought but never refilled right: a beaten
    // duplicate's slot is drawn again beside itself. Emptied, it is drawn afresh when the boss tab opens; the bosses'
    // levels are kept by boss number, so no win is lost.
    private void RepairBossRoster(UserDataPlayer p)
    {
        var roster = p.curBossModeList;
        if (roster is null or { Count: 0 })
            return;
        var bosses = _tables.CharactorHero.dataArray.Where(row => row.TRIBE == TRIBE.BossMode).Select(row => row.KEY).ToHashSet();
        if (roster.Count == modes.BossRoster.Size && roster.Distinct().Count() == roster.Count && roster.All(bosses.Contains))
            return;
        Repaired("curBossModeList", $"was [{string.Join(", ", roster)}], not {modes.BossRoster.Size} different boss units of the CharactorHero table; emptied, to be drawn again");
        p.curBossModeList = [];
    }
}

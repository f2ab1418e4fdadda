using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.ui.dungeon;

// The stats page's words and numbers: a short view of the hero's key stats and attributes, or every stat it has.
public sealed partial class DungeonModePanel
{
    /// <summary>How many of the hero's stats the short view names: damage, health and magic damage lead the list.</summary>
    public const int KeyStatCount = 3;

    // What the stats page last showed: the hero's sheet and its three key numbers.
    private (HeroAbillity? Sheet, BigInteger Damage, BigInteger Health, BigInteger Magic) _shown;

    // A run's hero is made after its screen shows, and its picks change its stats: a look at the sheet and three numbers
    // each frame catches both, and the page is written again only when one differs.
    protected override void Update()
    {
        if (curSelect != DungeonSelectMenu.Stats || PlayerManager.CurrentSheet is not { } sheet)
            return;
        var stats = sheet.stateCalulated;
        if (!ReferenceEquals(sheet, _shown.Sheet) || stats.damage != _shown.Damage || stats.maxHP != _shown.Health || stats.maginDmg != _shown.Magic)
            InitStatsPanel();
    }

    private static void ShowColumns(IEnumerable<PanelCharacterStats.StatLine> lines, Label names, Label values)
    {
        var list = lines.ToList();
        names.Text = string.Join("\n", list.Select(l => Application.Localization.GetText(l.Term)));
        values.Text = string.Join("\n", list.Select(l => l.Value));
    }

    private void ShowStats(HeroAbillity sheet)
    {
        var stats = sheet.stateCalulated;
        _shown = (sheet, stats.damage, stats.maxHP, stats.maginDmg);
        if (statsDetail)
        {
            var all = PanelCharacterStats.Lines(sheet);
            detailList.Show(string.Join("\n", all.Select(l => Application.Localization.GetText(l.Term) + "  " + l.Value)));
            return;
        }
        ShowColumns(PanelCharacterStats.Lines(sheet, withAttributes: false).Take(KeyStatCount), keyStatNames, keyStatValues);
        ShowColumns(PanelCharacterStats.Lines(sheet, withStats: false), attributeNames, attributeValues);
    }
}

using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.ui.dungeon;

// The stats page's words and numbers: a short view of the hero's key stats and attributes, or every stat it has.
public sealed partial class DungeonModePanel
{
    /// <summary>How many of the hero's stats the short view names: damage, health and magic damage lead the list.</summary>
    public const int KeyStatCount = 3;

    private static void ShowColumns(IEnumerable<PanelCharacterStats.StatLine> lines, Label names, Label values)
    {
        var list = lines.ToList();
        names.Text = string.Join("\n", list.Select(l => Application.Localization.GetText(l.Term)));
        values.Text = string.Join("\n", list.Select(l => l.Value));
    }

    private void ShowStats(HeroAbillity sheet)
    {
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

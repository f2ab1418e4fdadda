using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.meter;

public sealed partial class PanelMeter
{
    /// <summary>A row in the sort: its group, its object and the group's damage.</summary>
    public readonly record struct sortItem(UnitSet unitSet, SceneObject panel, double damage);

    private readonly List<sortItem> _sort = [];

    /// <summary>"12346 ( 42.5% )": the damage as a whole amount and its percent of the side.</summary>
    public static string Figures(double damage, double percent) =>
        NumberText.Amount(damage) + " ( " + NumberText.Percent((float)percent) + " )";

    /// <summary>Brings every row up to its table: figures, bar, and the order by damage, highest first.</summary>
    /// <remarks>A side whose groups have dealt nothing yet shows each at 0 ( 0% ) rather than a division by zero.</remarks>
    public void InitUnitPanel()
    {
        if (dic is null || slotPanel is null)
            return;
        var total = 0d;
        foreach (var damage in dic.Values)
            total += damage;
        _sort.Clear();
        foreach (var (group, damage) in dic)
        {
            var share = total > 0d ? damage / total : 0d;
            if (!dicPanel.TryGetValue(group, out var row))
            {
                if (NewRow(group) is not { } made)
                    continue;
                row = made;
                dicPanel[group] = row;
            }
            Fill(row, damage, share);
            _sort.Add(new sortItem(group, row, damage));
        }
        _sort.Sort(static (a, b) => b.damage.CompareTo(a.damage));
        // Every child of the list is a row, so moving each to the end in turn leaves them in the sorted order.
        foreach (var item in _sort)
        {
            item.panel.SetAsLastSibling();
            item.panel.SetActive(true);
        }
    }

    private static void Fill(SceneObject row, double damage, double share)
    {
        var group = row.GetChild(2);
        if (group.GetChild(0).GetComponent<Slider>() is { } bar)
            bar.Value = (float)share;
        if (group.GetChild(4).GetComponent<Label>() is { } figures)
            figures.Text = Figures(damage, share * 100d);
    }

    private SceneObject? NewRow(UnitSet group)
    {
        if (damageSlot is null || slotPanel is null)
            return null;
        var row = SceneObjects.Instantiate(damageSlot, slotPanel);
        row.Transform.LocalScale = System.Numerics.Vector3.One;
        row.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (row.GetChild(0).GetComponent<Image>() is { } portrait)
            MeterPortrait.Show(portrait, group);
        if (row.GetChild(1).GetComponent<Label>() is { } name)
            core.Utility.SetLocalizeTerm(UnitKeyOf(group), name);
        return row;
    }

    /// <summary>Named for the player's hero, who has no unit key of his own.</summary>
    public const string HeroTerm = "MeterHero";

    private static string UnitKeyOf(UnitSet group) =>
        group.prefeb?.GetComponent<HeroAbillity>()?.unitKeyString is { Length: > 0 } key ? key
        : group.curHeroInfo?.unitStringKey is { Length: > 0 } infoKey ? infoKey
        : HeroTerm;
}
